namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>One note, with its times in seconds. Its pitch, a MIDI number, slides to <paramref name="EndPitch"/>.</summary>
public readonly record struct Note(double Start, double Duration, int Pitch, int EndPitch, float Velocity);

/// <summary>What one instrument plays. <paramref name="Pan"/> runs from -1, left, to 1, right.</summary>
public sealed record ScorePart(Instrument Instrument, float Gain, float Pan, IReadOnlyList<Note> Notes);

/// <summary>A piece of music or an effect, as <see cref="ScoreReader"/> reads it.</summary>
/// <param name="Duration">Of its bars, in seconds.</param>
/// <param name="Tail">How long it rings on after its last bar. A loop has none: it rings on into its own beginning.</param>
/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
public sealed record Score(IReadOnlyList<ScorePart> Parts, double Duration, double? Tail, float Reverb)
{
    public bool Loops => Tail is null;
    public double Length => Duration + (Tail ?? 0);

    /// <summary>A loop is streamed as it plays; anything else is rendered whole.</summary>
    public AudioClip ToClip(string name) => Loops ? new(name, this) : new(name, (float)Length, () => Synthesiser.Render(this));
}
