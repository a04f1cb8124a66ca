namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>A soft room: delay lines of unrelated lengths that feed one another and lose their treble on every pass.</summary>
internal sealed class Reverb
{
    private const float DecaySeconds = 1.7f;
    private const float Brightness = 0.55f;

    // Keeps what is below about 200 Hz out of the room, where it would only be mud.
    private const float BassTracking = 0.04f;

    private readonly Line[] _lines;
    private float _bass;

    public Reverb()
    {
        _lines = [new(809), new(1021), new(1259), new(1493), new(1777), new(2053), new(2381), new(2699)];
    }

    private Reverb(Reverb other)
    {
        _lines = [.. other._lines.Select(line => line.Copy())];
        _bass = other._bass;
    }

    /// <summary>How much of a loop's end the room must hear before the loop begins, in frames.</summary>
    public static int LeadInFrames => AudioClip.FramesIn(2 * DecaySeconds);

    public void Apply(short[] samples, float amount, bool loops)
    {
        // A loop begins in a room that still rings with its end.
        if (loops)
            Listen(samples.AsSpan(Math.Max(0, samples.Length - LeadInFrames * AudioClip.Channels)));
        AddTo(samples, amount);
    }

    /// <summary>Lets the room ring with the samples without adding it to them.</summary>
    public void Listen(ReadOnlySpan<short> samples)
    {
        for (var i = 0; i < samples.Length; i += AudioClip.Channels)
            Step(samples[i] + samples[i + 1]);
    }

    /// <summary>Adds the room to the samples, which go on from those it heard last.</summary>
    public void AddTo(Span<short> samples, float amount)
    {
        for (var i = 0; i < samples.Length; i += AudioClip.Channels)
        {
            var (left, right) = Step(samples[i] + samples[i + 1]);
            Synthesiser.Add(ref samples[i], left * amount);
            Synthesiser.Add(ref samples[i + 1], right * amount);
        }
    }

    public Reverb Copy() => new(this);

    private (float Left, float Right) Step(float input)
    {
        // The offset is far below hearing, and keeps a silent room out of the slow denormal numbers.
        _bass += (input + 1e-6f - _bass) * BassTracking;
        input = (input - _bass) / _lines.Length;

        float left = 0, right = 0;
        for (var i = 0; i < _lines.Length; i += 2)
        {
            left += _lines[i].Read();
            right += _lines[i + 1].Read();
        }

        // A Householder reflection: every line feeds every other, and no energy is gained.
        var shared = (left + right) * 2 / _lines.Length;
        for (var i = 0; i < _lines.Length; i++)
            _lines[i].Feed((i % 4 < 2 ? input : -input) - shared);
        return (left, right);
    }

    private sealed class Line(int length)
    {
        private readonly float[] _delay = new float[length];
        private readonly float _feedback = MathF.Pow(0.001f, length / (DecaySeconds * AudioClip.SampleRate));
        private float _output;
        private int _position;

        public Line Copy()
        {
            var copy = new Line(_delay.Length) { _output = _output, _position = _position };
            _delay.CopyTo(copy._delay, 0);
            return copy;
        }

        public float Read() => _output += (_delay[_position] * _feedback - _output) * Brightness;

        public void Feed(float value)
        {
            _delay[_position] = _output + value;
            if (++_position == _delay.Length)
                _position = 0;
        }
    }
}
