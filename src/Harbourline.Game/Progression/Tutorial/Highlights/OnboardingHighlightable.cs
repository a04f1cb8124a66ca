using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;
using Harbourline.Progression.Tutorial.Tags;

namespace Harbourline.Progression.Tutorial.Highlights;

public record HighlightStyle
{
    /// <summary>The key of the line that says what to do.</summary>
    public string? Caption { get; init; }

    public int TutorialSortingOrder { get; init; } = Layers.TutorialHighlight;
    public bool ShowHighlightArrow { get; init; } = true;
    public float? OverriddenPointerDistance { get; init; }
    public Vector2 PointerPositionInCanvasOffset { get; init; }

    /// <summary>Has the arrow come from below, where it would otherwise hide a price or a reward.</summary>
    public bool PointsUp { get; init; }

    public bool ShowOverlay { get; init; } = true;

    /// <summary>
    /// The name of an ancestor of the button that the dimming leaves open, only to look at: the card of a popup, whose amount
    /// must read clearly while its button is the one thing to press.
    /// </summary>
    public string? Reveals { get; init; }
    public bool OnlyHighlightOnMap { get; init; }
}

/// <summary>
/// Lifts a button over the dimming while its tag is on, but only for as long as the player could press it without the tutorial.
/// So the dimming never holds the player in front of a button that is covered, disabled or gone.
/// </summary>
public sealed class OnboardingHighlightable(OnboardingTagListener tagListener, Button button, HighlightStyle style)
    : OnboardingTagBehaviour(tagListener)
{
    private IActiveHighlights _highlights = null!;
    private IUiManager _uiManager = null!;
    private int? _previousSorting;
    private bool _isActive;

    public Button Button => button;
    public HighlightStyle Style => style;

    /// <summary>The dimming leaves a round opening for what lies behind the button.</summary>
    public bool IsSpotlight { get; init; }

    /// <summary>What the spotlight shows beside the button while it is on show: the signs of a settlement.</summary>
    public IReadOnlyList<Widget> Lit { get; init; } = [];

    /// <summary>The ancestor that <see cref="HighlightStyle.Reveals"/> names, if there is one.</summary>
    public Widget? Revealed
    {
        get
        {
            for (var widget = button.ParentWidget; widget is not null && style.Reveals is not null; widget = widget.ParentWidget)
            {
                if (widget.Name == style.Reveals)
                    return widget;
            }

            return null;
        }
    }

    public void Construct(IActiveHighlights highlights, IUiManager uiManager) =>
        (_highlights, _uiManager) = (highlights, uiManager);

    protected override void OnIsActiveChanged(bool isActive) => UpdateHighlight();

    protected override void Deactivate()
    {
        Lower();
        DeactivateHighlight();
    }

    protected override void LateUpdate() => UpdateHighlight();

    private void UpdateHighlight()
    {
        if (!_isActive && !TagListener.Tag.IsActive)
            return;

        // Lifted, the button would be on top of whatever covers it.
        Lower();
        var isInPlace = !style.OnlyHighlightOnMap || _uiManager.LoadedWindowsCount == 0;
        if (TagListener.Tag.IsActive && TagListener.CanTrigger && isInPlace && CanBePressed())
            ActivateHighlight();
        else
            DeactivateHighlight();
    }

    private void ActivateHighlight()
    {
        if (style.ShowOverlay)
            (_previousSorting, button.SortingOrder) = (button.SortingOrder, style.TutorialSortingOrder);
        if (_isActive)
            return;

        _isActive = true;
        _highlights.AddActiveHighlightable(this);
    }

    private void DeactivateHighlight()
    {
        _isActive = false;
        _highlights.RemoveActiveHighlightable(this);
    }

    // A button that has been given another order meanwhile keeps that.
    private void Lower()
    {
        if (_isActive && button.SortingOrder == style.TutorialSortingOrder)
            button.SortingOrder = _previousSorting;
    }

    private bool CanBePressed()
    {
        if (!button.ActiveInHierarchy || !button.Interactable)
            return false;

        var isReached = false;
        var hit = Stage.Ui.HitTest(button.ScreenBounds.Centre, belowOrder: Layers.TutorialOverlay);
        for (var widget = hit; widget is not null; widget = widget.ParentWidget)
        {
            if (widget.IsFrozen)
                return false;
            isReached |= widget == button;
        }

        return isReached;
    }
}
