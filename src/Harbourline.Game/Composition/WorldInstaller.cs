using Harbourline.App.Persistence;
using Harbourline.Economy.Containers;

namespace Harbourline.Composition;

internal static class WorldInstaller
{
    public static Node Install(SceneBuilder scene)
    {
        scene.Bindings.Bind<ContainerService>();
        scene.Bindings.Bind<ContainerUnlocker>();
        return new Node().With(new ReactOnApplicationFocus());
    }
}
