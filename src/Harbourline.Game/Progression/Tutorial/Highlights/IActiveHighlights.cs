/*
 * Stands between the code that adds and removes highlights and OnboardingHighlightView, which
 * listens to both events and reads the list each frame.
 */
namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>What the tutorial is pointing at now.</summary>
public interface IActiveHighlights
{
    event Action<OnboardingHighlightable>? OnActiveHighlightableAdded;
    event Action<OnboardingHighlightable>? OnActiveHighlightableRemoved;

    /// <summary>
    /// Order matters: the view hands out arrows from the front and shows the first caption it
    /// finds.
    /// </summary>
    IReadOnlyList<OnboardingHighlightable> ActiveHighlightables { get; }

    void AddActiveHighlightable(OnboardingHighlightable highlightable);
    void RemoveActiveHighlightable(OnboardingHighlightable highlightable);
}
