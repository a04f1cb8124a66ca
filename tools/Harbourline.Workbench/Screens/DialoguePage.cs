/*
 * Opens the dialogue window over a new game on the map and reads on by none, one or two lines, so
 * that the pictures show different lines, the last one after only a short run.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class DialoguePage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("dialogue", options => Open(options).HearLine()),
        new("dialogue-picture", options => Open(options).ReadLine().HearLine()),
        new("dialogue-typing", options => Open(options).ReadLine().ReadLine().Run(0.6f)),
    ];

    private static HeadlessGame Open(HeadlessOptions options)
    {
        var game = HeadlessGame.OnMap(options);
        // The task is not awaited: Open returns at once, and the calls chained to it in Shots
        // carry the game on.
        game.Resolve<IUiManager>().ShowWindow(SceneNames.DialogueUI).Forget(game.Stage.Log);
        return game;
    }
}
