/*
 * Lets a TutorialPlayer play the tutorial until it points at a certain control, then runs on a
 * little for the picture. PointingAt covers the steps that can be told by the target's path.
 * BackFromPort leaves the usual course to open a harbour during the voyage, and the waiting shot
 * stops at a named step.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class TutorialPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("tutorial-settlement", options => PointingAt("Ring", options)),
        new("tutorial-offer", options => PointingAt("Offers", options)),
        new("tutorial-reward", options => PointingAt("Claim", options)),
        new("tutorial-cargo", options => PointingAt("Cargo", options)),
        new("tutorial-send", options => PointingAt("PortSelectedUi", "Send", options)),
        new("tutorial-route", options => PointingAt("Destinations/Mumbai", options)),
        new("tutorial-set-sail", options => PointingAt("SendShipUI", "Send", options)),
        new("tutorial-upgrade", options => PointingAt("Speed/Buy", options)),
        new("tutorial-back", BackFromPort),
        new("tutorial-waiting", options => new TutorialPlayer(HeadlessGame.InTutorial(options)).PlayTo("collect-tools").Run(4)),
    ];

    // A player who looks into a harbour while the ship is at sea is asked to come back out when it docks.
    private static HeadlessGame BackFromPort(HeadlessOptions options)
    {
        var player = new TutorialPlayer(HeadlessGame.InTutorial(options));
        var game = player.PlayTo("voyage");
        var voyage = player.Tutorial.CurrentIndex;
        // Waits until the tutorial is at least two steps past the voyage, for example at 12 if
        // that was 10, and the dialogue is gone, so that the harbour is not opened while it is
        // still showing.
        player.PlayUntil(() => player.Tutorial.CurrentIndex > voyage + 1 && !game.Stage.Scenes.IsLoaded(SceneNames.DialogueUI))
            .OpenPort("Mumbai");
        // Both conditions are needed: the target must be a Close button, and the port window must
        // be the last one open. Without a target the comparison is false and play goes on.
        return player.PlayUntil(() => player.Target?.ToString().EndsWith("Close") == true
            && game.Resolve<IUiManager>().IsLastWindow(SceneNames.PortSelectedUi)).Run(1.6f);
    }

    /// <summary>
    /// Leaves the scene open, for controls whose path can be told by its ending.
    /// </summary>
    private static HeadlessGame PointingAt(string name, HeadlessOptions options) => PointingAt("", name, options);

    /// <summary>
    /// The start of the path tells apart controls that share a name: both PortSelectedUi and
    /// SendShipUI have a Send. While there is no target the pattern fails, and the player plays on.
    /// </summary>
    private static HeadlessGame PointingAt(string scene, string name, HeadlessOptions options)
    {
        var player = new TutorialPlayer(HeadlessGame.InTutorial(options));
        return player.PlayUntil(() => player.Target?.ToString() is { } path && path.StartsWith(scene) && path.EndsWith(name))
            .Run(1.6f);
    }
}
