namespace Harbourline.Engine.Audio.Synthesis;

/// <summary>
/// What every playing of a looped score begins from, worked out once by rendering it through without keeping it: where each
/// part's chance begins, what rings on over the seam into the beginning, and the room as the end leaves it.
/// </summary>
internal sealed class LoopPlan
{
    /// <summary>How much of the beginning is kept, so that a player can start it at once.</summary>
    public const int OpeningFrames = 1 << 16;

    public LoopPlan(Score score)
    {
        Score = score;
        Frames = AudioClip.FramesIn(score.Length);
        Starts = [.. score.Parts.Select(part => part.Notes.Select(StartOf).ToArray())];

        // A part need not list its notes in order: one that starts early is rendered, with those before it, in time.
        Earliest = [.. Starts.Select(EarliestFrom)];

        var tailStart = Math.Max(0, Frames - Reverb.LeadInFrames);
        var tail = new int[(Frames - tailStart) * AudioClip.Channels];
        List<int> overSeam = [];
        var scratch = new float[Synthesiser.LongestNote(score)];
        var random = new RandomSource(LoopStream.Seed);
        PartValues = new long[score.Parts.Count];
        foreach (var (index, part) in score.Parts.Index())
        {
            PartValues[index] = random.Values;
            var balance = Synthesiser.Balance(part);
            foreach (var (number, note) in part.Notes.Index())
            {
                var (start, earliest) = (Starts[index][number], Earliest[index][number]);
                var sound = Synthesiser.Strike(part, note, scratch, random, out var gain);
                Reach = Math.Max(Reach, start + sound.Length - earliest);
                for (var frame = start; frame < start + sound.Length; frame++)
                {
                    var (left, right) = LoopStream.Share(sound[frame - start], gain, balance);
                    var at = frame % Frames;
                    if (at >= tailStart)
                    {
                        tail[(at - tailStart) * AudioClip.Channels] += left;
                        tail[(at - tailStart) * AudioClip.Channels + 1] += right;
                    }

                    if (frame < Frames)
                        continue;

                    while (overSeam.Count <= at * AudioClip.Channels + 1)
                        overSeam.Add(0);
                    overSeam[at * AudioClip.Channels] += left;
                    overSeam[at * AudioClip.Channels + 1] += right;
                }
            }
        }

        OverSeam = [.. overSeam];
        if (score.Reverb > 0)
            (Room = new Reverb()).Listen([.. tail.Select(LoopStream.Clamp)]);
        new LoopStream(this).Read(Opening = new short[OpeningFrames * AudioClip.Channels]);
    }

    public Score Score { get; }
    public int Frames { get; }

    /// <summary>The first frame of each note of each part.</summary>
    public int[][] Starts { get; }

    /// <summary>The first frame of any note from each note on.</summary>
    public int[][] Earliest { get; }

    /// <summary>How many numbers of chance the parts before each part drew.</summary>
    public long[] PartValues { get; }

    /// <summary>How far past the time it is struck a note can sound, in frames.</summary>
    public int Reach { get; }

    /// <summary>What the notes that run past the end add to the beginning, interleaved.</summary>
    public int[] OverSeam { get; }

    /// <summary>Null for a score without reverb.</summary>
    public Reverb? Room { get; }

    public short[] Opening { get; }

    private static int[] EarliestFrom(int[] starts)
    {
        var earliest = new int[starts.Length];
        for (int i = starts.Length - 1, least = int.MaxValue; i >= 0; i--)
            earliest[i] = least = Math.Min(least, starts[i]);
        return earliest;
    }

    // A note that begins on or after the end is heard from the beginning.
    private int StartOf(Note note) => AudioClip.FramesIn(note.Start) is var start && start >= Frames ? 0 : start;
}

/// <summary>
/// Renders a looped score a stretch at a time, round and round, giving the samples that it gives whole. Each note is added,
/// as it is struck, to the frames ahead; so no more is held than the longest note.
/// </summary>
/// <remarks>
/// Whole, a score saturates each note as it adds it; here the sum is saturated once. The two differ only for a score that
/// clips on the way to a sum that does not, which no score of the game comes near.
/// </remarks>
public sealed class LoopStream
{
    internal const int Seed = 1;

    private const int StretchFrames = 1 << 12;

    private readonly LoopPlan _plan;
    private readonly RandomSource[] _chance;
    private readonly int[] _next;
    private readonly float[] _scratch;

    // The frames ahead, round and round, interleaved.
    private readonly int[] _ahead;
    private readonly int _aheadFrames;
    private Reverb? _room;
    private int _frame;

    internal LoopStream(LoopPlan plan)
    {
        _plan = plan;
        (_chance, _next) = (new RandomSource[plan.Score.Parts.Count], new int[plan.Score.Parts.Count]);
        _scratch = new float[Synthesiser.LongestNote(plan.Score)];
        _aheadFrames = Math.Max(plan.Reach, plan.OverSeam.Length / AudioClip.Channels) + StretchFrames;
        _ahead = new int[_aheadFrames * AudioClip.Channels];
        _frame = plan.Frames;
    }

    /// <summary>Fills <paramref name="samples"/>, whole frames interleaved, with the frames after those it gave last.</summary>
    public void Read(Span<short> samples)
    {
        while (!samples.IsEmpty)
        {
            if (_frame == _plan.Frames)
                BeginLap();
            var frames = Math.Min(Math.Min(samples.Length / AudioClip.Channels, _plan.Frames - _frame), StretchFrames);
            Render(samples[..(frames * AudioClip.Channels)]);
            samples = samples[(frames * AudioClip.Channels)..];
        }
    }

    /// <summary>What a note adds to each channel, rounded as the whole score rounds it.</summary>
    internal static (int Left, int Right) Share(float value, float gain, (float Left, float Right) balance) =>
        ((int)MathF.Round(value * gain * balance.Left), (int)MathF.Round(value * gain * balance.Right));

    internal static short Clamp(int sum) => (short)Math.Clamp(sum, short.MinValue, short.MaxValue);

    private void BeginLap()
    {
        _frame = 0;
        _room = _plan.Room?.Copy();
        for (var part = 0; part < _chance.Length; part++)
        {
            (_chance[part] = new RandomSource(Seed)).Skip(_plan.PartValues[part]);
            _next[part] = 0;
        }

        Array.Clear(_ahead);
        _plan.OverSeam.CopyTo(_ahead, 0);
    }

    private void Render(Span<short> samples)
    {
        var end = _frame + samples.Length / AudioClip.Channels;
        foreach (var (index, part) in _plan.Score.Parts.Index())
            StrikeUntil(index, part, end);

        for (var frame = _frame; frame < end; frame++)
        {
            var (at, to) = (frame % _aheadFrames * AudioClip.Channels, (frame - _frame) * AudioClip.Channels);
            (samples[to], samples[to + 1]) = (Clamp(_ahead[at]), Clamp(_ahead[at + 1]));
            (_ahead[at], _ahead[at + 1]) = (0, 0);
        }

        _room?.AddTo(samples, _plan.Score.Reverb);
        _frame = end;
    }

    // Notes are struck in the order of the part, since each draws on the chance that the one before it left.
    private void StrikeUntil(int index, ScorePart part, int end)
    {
        var (starts, earliest, balance) = (_plan.Starts[index], _plan.Earliest[index], Synthesiser.Balance(part));
        for (ref var next = ref _next[index]; next < starts.Length && earliest[next] < end; next++)
        {
            var sound = Synthesiser.Strike(part, part.Notes[next], _scratch, _chance[index], out var gain);

            // What runs past the end is heard at the beginning of the next lap, which adds it from the plan.
            var start = starts[next];
            for (var frame = start; frame < Math.Min(start + sound.Length, _plan.Frames); frame++)
            {
                var (left, right) = Share(sound[frame - start], gain, balance);
                var at = frame % _aheadFrames * AudioClip.Channels;
                _ahead[at] += left;
                _ahead[at + 1] += right;
            }
        }
    }
}
