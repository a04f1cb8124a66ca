using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Progression.Tutorial.Highlights;

/// <summary>
/// At the head of the screen there is no room above the notice for the harbour master, and the book's scenery has him already.
/// </summary>
public sealed class NoticeGuide(Banner banner, Widget guide) : Component
{
    private static readonly string[] BooksWithTheGuide = [SceneNames.OrderAndTaskBook, SceneNames.TaskBook];

    private IUiManager _uiManager = null!;

    public void Construct(IUiManager uiManager) => _uiManager = uiManager;

    protected override void LateUpdate() => guide.Active = !banner.IsAtTop && !_uiManager.IsLastWindow(BooksWithTheGuide);
}
