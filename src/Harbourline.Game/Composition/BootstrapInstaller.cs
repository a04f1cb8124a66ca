/*
 * Binds the frame-rate controller and returns a node whose Bootstrap gets the overlay of the
 * loading screen it holds.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.Composition.Startup;

namespace Harbourline.Composition;

internal static class BootstrapInstaller
{
    public static Node Install(SceneBuilder scene)
    {
        scene.Bindings.Bind<FpsController>();
        var loadingScreen = LoadingLayout.Build(scene.Resolve<Kit>(), out var loadingOverlay);
        return new Node().With(new Bootstrap(loadingOverlay)).Holding(loadingScreen);
    }
}
