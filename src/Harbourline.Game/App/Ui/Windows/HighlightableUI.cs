namespace Harbourline.App.Ui.Windows;

/// <summary>Lifts its widget to a sorting order above the windows while one of the given windows is in front.</summary>
public sealed class HighlightableUI(int sortingOrder, params IReadOnlyList<string> highlightedInWindows) : Component
{
    private IUiManager _uiManager = null!;

    public void Construct(IUiManager uiManager) => _uiManager = uiManager;

    protected override void Start()
    {
        _uiManager.OnLoadedWindowsCountChanged += Evaluate;
        Evaluate(_uiManager.LoadedWindowsCount);
    }

    protected override void OnDestroy() => _uiManager.OnLoadedWindowsCountChanged -= Evaluate;

    private void Evaluate(int count) =>
        ((Widget)Node).SortingOrder = _uiManager.IsLastWindow(highlightedInWindows) ? sortingOrder : null;
}
