using Harbourline.Minigame;

namespace Harbourline.Composition;

internal static class MainUIInstaller
{
    public static Node Install(SceneBuilder scene)
    {
        scene.Bindings.BindLazy<MiniGameLoader>();
        return new();
    }
}
