namespace Harbourline.Engine.Tweening;

/// <summary>Tweens and callbacks on one time line. Its own ease, linear unless set, bends that whole line.</summary>
public sealed class Sequence() : Tween(Ease.Linear)
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;

    /// <summary>Starts a tween when everything so far has ended.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        // In order of time, so that the later of two tweens on one value has the last word.
        _entries.Insert(_entries.FindLastIndex(entry => entry.Start <= time) + 1, new(time, tween));
        Duration = Math.Max(Duration, time + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastStart = Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, new Sequence().OnComplete(callback));

    protected internal override void Rewind()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            _entries[i].Tween.Rewind();
            _entries[i].IsDone = false;
        }
    }

    protected override void Show(float progress)
    {
        var (time, wasAlive) = (progress * Duration, IsAlive);
        foreach (var entry in _entries)
        {
            // A callback may have killed the sequence.
            if (entry.Start > time || IsAlive != wasAlive)
                break;
            if (entry.IsDone)
                continue;

            entry.IsDone = time >= entry.Start + entry.Tween.Duration;
            entry.Tween.Seek(entry.IsDone ? entry.Tween.Duration : time - entry.Start);
            if (entry.IsDone)
                entry.Tween.Completed?.Invoke();
        }
    }

    private sealed record Entry(float Start, Tween Tween)
    {
        public bool IsDone { get; set; }
    }
}
