/*
 * Builds the main camera's node and binds what moves it. The one rig created here is shared: the
 * aspect-ratio fitter receives it, the opening view is set on it, and it is bound together with
 * the camera for other classes to resolve.
 */
using Harbourline.Engine.Rendering;
using Harbourline.Presentation.Cameras;
using Harbourline.Presentation.Transitions;
using Harbourline.World.Map.Terrain;

namespace Harbourline.Composition;

internal static class CameraInstaller
{
    // Muscat with its cities on the left, Mumbai on the right.
    private static readonly Vector3 OpeningView = CameraRig.TargetOver(new(63.5f, 0, 18.8f), height: 42);

    public static Node Install(SceneBuilder scene)
    {
        var camera = new Camera
        {
            FieldOfView = 30,
            Near = 4,
            Far = 400,
            Background = Scenery.DeepSea,
            Lighting = Scenery.Daylight,
        };
        var node = new Node("MainCamera").With(camera).With(new CameraRig(), out var rig)
            .With(new CameraAspectRatioFitter(camera, rig));
        // Gives the rig its opening target before it is bound.
        rig.Target = OpeningView;

        scene.Bindings.BindValue(camera).BindValue(rig);
        scene.Bindings.Bind<CameraController>();
        scene.Bindings.Bind<CameraSettlementTransition>();
        return node;
    }
}
