using Harbourline.App.Ui.Theming;
using Harbourline.Menus.Hud;
using Harbourline.Minigame;

namespace Harbourline.Composition;

internal static class MainUIInstaller
{
    public static Node Install(SceneBuilder scene)
    {
        var hud = HudLayout.Build(scene.Resolve<Kit>(), out var buffView, out var closeButton);
        scene.Bindings.BindInstance(buffView).BindInstance(closeButton).BindLazy<MiniGameLoader>();
        return hud;
    }
}
