namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>
/// The loudness of a note, in seconds: it swells, sinks towards <paramref name="Sustain"/>, and is released after the note's
/// end. It begins and ends at exactly zero, so no note clicks.
/// </summary>
public readonly record struct Envelope(float Attack, float Release, float Decay = 1, float Sustain = 1)
{
    internal void Apply(Span<float> sound)
    {
        var attack = AudioClip.FramesIn(Attack);
        var release = AudioClip.FramesIn(Release);
        var sinking = 1 / (Decay * AudioClip.SampleRate);
        var level = 1f;
        for (var i = 0; i < sound.Length; i++)
        {
            level += (Sustain - level) * sinking;
            var rise = i < attack ? (float)i / attack : 1;
            var remaining = sound.Length - 1 - i;
            var fall = remaining < release ? (float)remaining / release : 1;
            sound[i] *= level * rise * rise * (3 - 2 * rise) * fall * fall;
        }
    }
}
