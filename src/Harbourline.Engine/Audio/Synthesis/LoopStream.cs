namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>
/// What every playing of a looped score begins from, worked out once by rendering it through without keeping it: where each
/// part's chance begins, the notes that ring on over the seam into the beginning, and the room as the end leaves it.
/// </summary>
internal sealed class LoopPlan
{
    public LoopPlan(Score score)
    {
        Score = score;
        Frames = AudioClip.FramesIn(score.Length);
        Starts = [.. score.Parts.Select(part => part.Notes.Select(note => StartOf(note)).ToArray())];

        // A part need not list its notes in order: one that starts early is rendered, with those before it, in time.
        Earliest = [.. Starts.Select(EarliestFrom)];

        var tailStart = Math.Max(0, Frames - Reverb.LeadInFrames);
        var tail = new short[(Frames - tailStart) * AudioClip.Channels];
        var scratch = new float[Synthesiser.LongestNote(score)];
        var random = new RandomSource(LoopStream.Seed);
        List<Sounding> overSeam = [];
        PartValues = new long[score.Parts.Count];
        foreach (var (index, part) in score.Parts.Index())
        {
            PartValues[index] = random.Values;
            var (left, right) = Synthesiser.Balance(part);
            foreach (var (number, note) in part.Notes.Index())
            {
                var start = Starts[index][number];
                var sound = Synthesiser.Strike(part, note, scratch, random, out var gain);
                for (var frame = start; frame < start + sound.Length; frame++)
                {
                    var at = frame % Frames;
                    if (at < tailStart)
                        continue;

                    var value = sound[frame - start];
                    Synthesiser.Add(ref tail[(at - tailStart) * AudioClip.Channels], value * gain * left);
                    Synthesiser.Add(ref tail[(at - tailStart) * AudioClip.Channels + 1], value * gain * right);
                }

                // A note longer than the loop would come round more than once.
                for (var lap = 1; start + sound.Length > lap * Frames; lap++)
                    overSeam.Add(new(index, number, start - lap * Frames, gain, [.. sound]));
            }
        }

        if (score.Reverb > 0)
            (Room = new Reverb()).Listen(tail);
        OverSeam = [.. overSeam];
        new LoopStream(this).Read(Opening = new short[OpeningFrames * AudioClip.Channels]);
    }

    /// <summary>How much of the beginning is kept, so that a player can start it at once.</summary>
    public const int OpeningFrames = 1 << 16;

    public short[] Opening { get; }

    public Score Score { get; }
    public int Frames { get; }

    /// <summary>The first frame of each note of each part.</summary>
    public int[][] Starts { get; }

    /// <summary>The first frame of any note from each note on.</summary>
    public int[][] Earliest { get; }

    /// <summary>How many numbers of chance the parts before each part drew.</summary>
    public long[] PartValues { get; }

    public Sounding[] OverSeam { get; }

    /// <summary>Null for a score without reverb.</summary>
    public Reverb? Room { get; }

    private static int[] EarliestFrom(int[] starts)
    {
        var earliest = new int[starts.Length];
        for (int i = starts.Length - 1, least = int.MaxValue; i >= 0; i--)
            earliest[i] = least = Math.Min(least, starts[i]);
        return earliest;
    }

    // A note that begins on or after the end is heard from the beginning.
    private int StartOf(Note note) => AudioClip.FramesIn(note.Start) is var start && start >= Frames ? 0 : start;

    /// <summary>A note as it sounds, from its first frame in the loop's time, which is below 0 for a note from the end.</summary>
    public sealed record Sounding(int Part, int Number, int Start, float Gain, float[] Sound)
    {
        public int End => Start + Sound.Length;
    }
}

/// <summary>
/// Renders a looped score a stretch at a time, round and round, giving exactly the samples that it would give whole. Each
/// note is rendered as it begins and let go when it ends.
/// </summary>
public sealed class LoopStream
{
    internal const int Seed = 1;

    private readonly LoopPlan _plan;
    private readonly RandomSource[] _chance;
    private readonly int[] _next;
    private readonly List<Playing>[] _sounding;
    private readonly float[] _scratch;

    // The shared pool would hold on to a long note's room in every thread that rendered one.
    private readonly List<float[]> _spare = [];
    private Reverb? _room;
    private int _frame;

    internal LoopStream(LoopPlan plan)
    {
        _plan = plan;
        var parts = plan.Score.Parts.Count;
        (_chance, _next, _sounding) = (new RandomSource[parts], new int[parts], new List<Playing>[parts]);
        for (var i = 0; i < parts; i++)
            _sounding[i] = [];
        _scratch = new float[Synthesiser.LongestNote(plan.Score)];
        _frame = plan.Frames;
    }

    /// <summary>Fills <paramref name="samples"/> with the frames that follow those it gave last: whole frames, interleaved.</summary>
    public void Read(Span<short> samples)
    {
        while (!samples.IsEmpty)
        {
            if (_frame == _plan.Frames)
                BeginLap();
            var length = Math.Min(samples.Length, (_plan.Frames - _frame) * AudioClip.Channels);
            Render(samples[..length]);
            samples = samples[length..];
        }
    }

    private void BeginLap()
    {
        _frame = 0;
        _room = _plan.Room?.Copy();
        for (var part = 0; part < _chance.Length; part++)
        {
            (_chance[part] = new RandomSource(Seed)).Skip(_plan.PartValues[part]);
            _next[part] = 0;
            foreach (var playing in _sounding[part])
                Release(playing);
            _sounding[part].Clear();
        }

        // Borrowed, not owned: they are shared by every stream of the score.
        foreach (var note in _plan.OverSeam)
            _sounding[note.Part].Add(new(note.Number, note.Start, note.Gain, note.Sound, note.Sound.Length, IsOwned: false));
    }

    private void Render(Span<short> samples)
    {
        samples.Clear();
        var end = _frame + samples.Length / AudioClip.Channels;
        foreach (var (index, part) in _plan.Score.Parts.Index())
        {
            StrikeUntil(index, part, end);
            var (left, right) = Synthesiser.Balance(part);
            var sounding = _sounding[index];
            foreach (var (number, start, gain, sound, length, _) in sounding)
            {
                for (var frame = Math.Max(start, _frame); frame < Math.Min(start + length, end); frame++)
                {
                    var value = sound[frame - start];
                    var at = (frame - _frame) * AudioClip.Channels;
                    Synthesiser.Add(ref samples[at], value * gain * left);
                    Synthesiser.Add(ref samples[at + 1], value * gain * right);
                }
            }

            foreach (var playing in sounding.Where(playing => playing.Start + playing.Length <= end))
                Release(playing);
            sounding.RemoveAll(playing => playing.Start + playing.Length <= end);
        }

        _room?.AddTo(samples, _plan.Score.Reverb);
        _frame = end;
    }

    // Notes are struck in the order of the part, since each draws on the chance that the one before it left.
    private void StrikeUntil(int index, ScorePart part, int end)
    {
        var (starts, earliest) = (_plan.Starts[index], _plan.Earliest[index]);
        for (ref var next = ref _next[index]; next < starts.Length && earliest[next] < end; next++)
        {
            var sound = Synthesiser.Strike(part, part.Notes[next], _scratch, _chance[index], out var gain);
            var kept = Room(sound.Length);
            sound.CopyTo(kept);

            // Kept in the part's order, before any note from the end that is still ringing, and before its own next lap.
            var (sounding, number) = (_sounding[index], next);
            var at = sounding.FindIndex(playing => playing.Number >= number);
            sounding.Insert(at < 0 ? sounding.Count : at, new(next, starts[next], gain, kept, sound.Length, IsOwned: true));
        }
    }

    private float[] Room(int length)
    {
        var index = -1;
        for (var i = 0; i < _spare.Count; i++)
        {
            if (_spare[i].Length >= length && (index < 0 || _spare[i].Length < _spare[index].Length))
                index = i;
        }

        if (index < 0)
            return new float[length];

        var room = _spare[index];
        _spare.RemoveAt(index);
        return room;
    }

    private void Release(Playing playing)
    {
        if (playing.IsOwned)
            _spare.Add(playing.Sound);
    }

    private readonly record struct Playing(int Number, int Start, float Gain, float[] Sound, int Length, bool IsOwned);
}
