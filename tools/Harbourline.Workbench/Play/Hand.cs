using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;

namespace Harbourline.Workbench.Play;

/// <summary>The pointer at a human's pace. It takes a moment before each tap, and first answers whatever has popped up.</summary>
public sealed class Hand(HeadlessGame game, RandomSource random)
{
    private const float QuickestTap = 0.9f;
    private const float SlowestTap = 1.7f;
    private const float DragTime = 0.4f;
    private const int MostDrags = 40;

    private static readonly (string Window, string Button)[] Popups =
    [
        (SceneNames.OrderRewardUI, "Claim"),
        (SceneNames.TaskCompletedPopUp, "TaskCompleted/Continue"),
        (SceneNames.LevelUpPopUp, "LevelUp/Continue"),
    ];

    private readonly IUiManager _windows = game.Resolve<IUiManager>();

    /// <summary>The popups that it has answered. One can come down between a press and its release, and take the tap.</summary>
    public int Interruptions { get; private set; }

    private string? PopupButton => Array.Find(Popups, popup => _windows.IsWindowOpen(popup.Window)).Button;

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
        while (PopupButton is { } button)
        {
            Interruptions++;
            Pause();
            game.Tap(button).Skim(QuickestTap);
        }
    }

    private void Pause() => game.Skim(random.Range(QuickestTap, SlowestTap));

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
