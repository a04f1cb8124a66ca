using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;

namespace Harbourline.Workbench.Play;

/// <summary>The pointer at a human's pace. Before each tap it takes a moment, and answers whatever has popped up.</summary>
public sealed class Hand(HeadlessGame game, RandomSource random)
{
    private const float QuickestTap = 0.9f;
    private const float SlowestTap = 1.7f;
    private const float DragTime = 0.4f;
    private const float PopupFadeTime = 0.6f;
    private const int MostDrags = 40;
    private const int MostPopups = 40;

    // It opens an unlock popup only when it means to pay.
    private static readonly (string Scene, string Button)[] Popups =
    [
        (SceneNames.UnlockPortPopup, "UnlockPopup/Confirm"),
        (SceneNames.UnlockCityPopup, "UnlockPopup/Confirm"),
        (SceneNames.OrderRewardUI, "Claim"),
        (SceneNames.TaskCompletedPopUp, "TaskCompleted/Continue"),
        (SceneNames.LevelUpPopUp, "LevelUp/Continue"),
    ];

    private readonly IUiManager _windows = game.Resolve<IUiManager>();

    /// <summary>The popups that it has answered. One can come down between a press and its release, and take the tap.</summary>
    public int Interruptions { get; private set; }

    // Two can open in the same moment, one over the other.
    private string? PopupButton => Popups
        .Where(popup => _windows.IsWindowOpen(popup.Scene) || game.Stage.Scenes.IsLoaded(popup.Scene))
        .OrderBy(popup => game.TryFind(popup.Button) is not { } button || game.PointOn(button) is null)
        .Select(popup => popup.Button)
        .FirstOrDefault();

    public Hand Tap(string path) => Do(() => game.Tap(path));

    public Hand Tap(Settlement settlement)
    {
        Do(() =>
        {
            for (var drags = 0; drags < MostDrags && game.FinishTransition().PointOn(settlement) is null; drags++)
                game.DragToward(settlement.Node.Position).Skim(DragTime);
            game.Tap(settlement);
        });
        game.FinishTransition();
        return this;
    }

    /// <summary>Brings the amount chooser in front down to an amount, with one tap on its slider.</summary>
    public Hand Choose(int amount) =>
        game.TryFind("Slider") is Slider slider && slider.Value <= amount ? this : Do(() => game.SlideTo(amount));

    /// <summary>Lets a moment pass, and then clears the screen of popups.</summary>
    public void Think()
    {
        Pause();
        AnswerPopups();
    }

    public void AnswerPopups()
    {
        for (var answered = 0; PopupButton is not null; answered++)
        {
            if (answered == MostPopups)
                throw new TimeoutException($"{PopupButton} does not close its popup");

            Interruptions++;
            Pause();
            if (PopupButton is { } button)
                game.Tap(button).Skim(PopupFadeTime);
        }
    }

    public void Pause() => game.Skim(random.Range(QuickestTap, SlowestTap));

    private Hand Do(Action gesture)
    {
        Think();
        try
        {
            gesture();
        }
        catch (OutOfReachException) when (PopupButton is not null)
        {
            return Do(gesture);
        }

        return this;
    }
}
