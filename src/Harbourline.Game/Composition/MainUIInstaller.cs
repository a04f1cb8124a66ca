/*
 * Builds the HUD from the kit, binds the buff view and close button it hands out along with a lazy
 * mini-game loader, and returns the root.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;
using Harbourline.Engine.Platform;
using Harbourline.Menus.Hud;
using Harbourline.Minigame;

namespace Harbourline.Composition;

internal static class MainUIInstaller
{
    public static Node Install(SceneBuilder scene)
    {
        var hud = HudLayout.Build(scene.Resolve<Kit>(), out var buffView, out var closeButton);
        scene.Bindings.BindInstance(buffView).BindInstance(closeButton).BindLazy<MiniGameLoader>();
        // With a console the HUD also carries a dependency on the debug console scene; otherwise
        // it is returned as built.
        return scene.Resolve<IApplication>().HasConsole ? hud.With(new SceneDependencies(SceneNames.DebugConsole)) : hud;
    }
}
