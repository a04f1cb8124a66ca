namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>A way of making a note. It holds no state, so any number of scores may use it at once.</summary>
public abstract class Instrument(Envelope envelope)
{
    internal int FramesOf(Note note) => AudioClip.FramesIn(note.Duration + envelope.Release);

    /// <summary>Renders a note into the start of <paramref name="scratch"/>.</summary>
    internal Span<float> Play(Note note, Span<float> scratch, RandomSource random)
    {
        var sound = scratch[..FramesOf(note)];
        sound.Clear();
        Generate(sound, new Pitch(note), random);
        envelope.Apply(sound);
        return sound;
    }

    private protected abstract void Generate(Span<float> sound, Pitch pitch, RandomSource random);

    /// <summary>The frequency of a note in cycles a frame, as it slides. Each copy runs on by itself.</summary>
    private protected struct Pitch(Note note)
    {
        private readonly double _slide = Math.Pow(2, (note.EndPitch - note.Pitch) / (12 * note.Duration * AudioClip.SampleRate));
        private double _frequency = 440 * Math.Pow(2, (note.Pitch - 69) / 12.0) / AudioClip.SampleRate;
        private int _slideFrames = note.EndPitch == note.Pitch ? 0 : AudioClip.FramesIn(note.Duration);

        public float Next() => (float)(_slideFrames-- > 0 ? _frequency *= _slide : _frequency);
    }
}
