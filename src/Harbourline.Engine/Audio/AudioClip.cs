using Harbourline.Engine.Audio.Synthesis;

namespace Harbourline.Engine.Audio;

/// <summary>A sound whose length is known at once, and whose samples are made only if a device asks for them.</summary>
public sealed class AudioClip
{
    // Ample for soft instruments, and a minute of music stays under 8 MB.
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private readonly Lazy<short[]> _samples;
    private readonly Lazy<LoopPlan>? _plan;

    public AudioClip(string name, float length, Func<short[]> render)
    {
        (Name, Length, _samples) = (name, length, new(render));
    }

    /// <summary>A looped score, which a device plays as it renders it rather than holding it whole.</summary>
    internal AudioClip(string name, Score score) : this(name, (float)score.Length, () => Synthesiser.Render(score))
    {
        _plan = new(() => new LoopPlan(score));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Interleaved left and right. The first call renders them.</summary>
    public short[] Samples => _samples.Value;

    public bool IsStreamed => _plan is not null;

    /// <summary>Whether a device can start it at once.</summary>
    public bool IsReady => _plan?.IsValueCreated ?? IsRendered;

    /// <summary>Does the slow part of starting it. Any thread may call this.</summary>
    public void Prepare() => _ = _plan is { } plan ? plan.Value : (object)Samples;

    /// <summary>The samples of a streamed clip from its beginning, round and round. The first call prepares it.</summary>
    public LoopStream OpenStream() =>
        new(_plan?.Value ?? throw new InvalidOperationException($"{Name} is not streamed"));

    internal short[] Opening => _plan!.Value.Opening;

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
