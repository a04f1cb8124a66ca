namespace Harbourline.Engine.Audio;

/// <summary>A sound whose length is known at once, and whose samples are made only if a device asks for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Interleaved left and right.</summary>
    public float[] Samples => _samples.Value;
}
