namespace Harbourline.Workbench.Play;

/// <summary>Game times, counted from the start of the run.</summary>
public sealed class Milestones
{
    /// <summary>When the first order was paid.</summary>
    public TimeSpan? FirstOrder { get; set; }

    public SortedDictionary<int, TimeSpan> Levels { get; } = [];

    /// <summary>When the last settlement was unlocked.</summary>
    public TimeSpan? End { get; set; }

    /// <summary>The longest time without a completed task or an unlock.</summary>
    public TimeSpan LongestLull { get; set; }
}
