/*
 * Builds the selected-port screen and the send-ship window as two separate scenes, each binding
 * the object its layout hands out before returning the root.
 */
using Harbourline.App.Ui.Theming;
using Harbourline.Presentation.Ports;
using Harbourline.Presentation.Voyages;

namespace Harbourline.Composition;

internal static class PortInstaller
{
    public static Node Install(SceneBuilder scene)
    {
        var root = PortLayout.Build(scene.Resolve<Kit>(), out var controller);
        // Bound under the interface, so services ask for ISelectedPortController and not for the
        // concrete type.
        scene.Bindings.BindValue<ISelectedPortController>(controller);
        scene.Bindings.Bind<NextStepAdvisor>();
        return root;
    }

    public static Node InstallSendShip(SceneBuilder scene)
    {
        var root = SendShipLayout.Build(scene.Resolve<Kit>(), out var window);
        scene.Bindings.BindInstance(window);
        return root;
    }
}
