namespace Harbourline.Engine.Audio;

/// <summary>A sound whose length is known at once, and whose samples are made only if a device asks for them.</summary>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    // Ample for soft instruments, and a minute of music stays under 8 MB.
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private readonly Lazy<short[]> _samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Interleaved left and right. The first call renders them.</summary>
    public short[] Samples => _samples.Value;

    internal static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
