using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Ports;

namespace Harbourline.Composition;

internal static class PortInstaller
{
    public static Node Install(SceneBuilder scene)
    {
        var root = PortLayout.Build(scene.Resolve<Kit>(), out var controller);
        scene.Bindings.BindValue<ISelectedPortController>(controller);
        return root;
    }
}
