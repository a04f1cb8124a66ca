namespace Harbourline.App.Ui.Theming;

/// <summary>The sorting orders of the interface, from back to front.</summary>
public static class Layers
{
    public const int MapOverlay = 0;

    /// <summary>The port, the city and the send-ship screens, over which the HUD stays.</summary>
    public const int Settlement = 100;

    public const int Hud = 300;
    public const int Window = 600;
    public const int SelectedTab = 601;

    /// <summary>A popup that is part of a window's own layout.</summary>
    public const int WindowPopup = 700;

    public const int Fader = 750;
    public const int TutorialNotice = 760;
    public const int Dialog = 800;

    /// <summary>A part of the HUD that the dialog in front is about: the wallet while a reward is paid.</summary>
    public const int LiftedHud = 850;

    public const int Dialogue = 900;
    public const int TutorialOverlay = 29000;
    public const int TutorialHighlight = 30000;
    public const int TutorialPointer = 30100;
    public const int MinigameOverlay = 30900;
    public const int Minigame = 31000;
    public const int Curtain = 31500;
    public const int Loading = 32000;
    public const int FirstRun = 32100;
    public const int Console = 33000;
}
