/*
 * Connects the buttons of the pause screen to the game. Pause and Continue send opposite values
 * through SetRunning and handle the timer themselves, Retry reloads the scene, and BackToWorldMap
 * unloads it before signalling that the game was left without success.
 */
using Harbourline.App.Ui;
using Harbourline.Minigame.Board;

namespace Harbourline.Minigame.Session;

public sealed record PauseParts(Widget Screen, Button Pause, Button Continue, Button Retry, Button WorldMap);

public sealed class PauseManager(
    PauseParts parts, GameplayDisplays displays, BoxManager boxes, TruckManager trucks, InputManager input)
    : Component
{
    public void Pause()
    {
        SetRunning(false);
        displays.Timer.Pause();
    }

    public void Continue()
    {
        // Done before the input runs again, so that a box held since before the pause is let go.
        input.ReleaseDrag(forced: true);
        SetRunning(true);
        displays.Timer.Continue();
    }

    public void Retry() => Stage.Scenes.ReloadTarvex();

    public async Flow BackToWorldMap()
    {
        await Stage.Scenes.UnloadMiniGame(SceneNames.Tarvex);
        Stage.Signals.Fire(new TarvexCompletedSignal(success: false));
    }

    protected override void OnCreate()
    {
        parts.Pause.Clicked += Pause;
        parts.Continue.Clicked += Continue;
        parts.Retry.Clicked += Retry;
        parts.WorldMap.Clicked += () => Run(BackToWorldMap());
    }

    private void SetRunning(bool isRunning)
    {
        foreach (var lane in boxes.BoxLanes)
            lane.running = isRunning;
        input.running = isRunning;
        (parts.Screen.Active, parts.Pause.Active) = (!isRunning, isRunning);
        // From here on states are flipped, not set. Two calls in a row with the same value would
        // leave the animations out of step with the flags above.
        displays.Onboarding.TogglePause();
        displays.Score.TogglePause();
        displays.Countdown.TogglePause();
        trucks.truckLanes.ForEach(lane => lane.TogglePause());
    }
}
