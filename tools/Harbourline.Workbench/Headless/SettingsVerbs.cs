/*
 * Builds the settings panel from the game's `Kit`, adds it on a HUD-layer canvas to the main UI
 * scene, which must be loaded, and steps the game once.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Theming;
using Harbourline.Menus.Settings;

namespace Harbourline.Workbench.Headless;

public static class SettingsVerbs
{
    /// <summary>Puts the settings panel on the screen by itself.</summary>
    public static HeadlessGame OpenSettings(this HeadlessGame game)
    {
        var kit = game.Resolve<Kit>();
        game.Stage.Scenes.Find(SceneNames.MainUi)!.Root.Add(new Canvas(Layers.Hud).Holding(kit.Panel(SettingsLayout.Panel(kit))));
        return game.Step();
    }
}
