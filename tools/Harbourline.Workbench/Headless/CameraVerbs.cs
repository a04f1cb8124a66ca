using Harbourline.Presentation.Cameras;

namespace Harbourline.Workbench.Headless;

public static class CameraVerbs
{
    extension(HeadlessGame game)
    {
        /// <summary>Puts a point of the ground in the middle of the screen, at the present height unless one is given.</summary>
        public HeadlessGame LookAt(Vector3 point, float? height = null)
        {
            var camera = game.Resolve<ICameraController>();
            camera.MoveTargetPosition(CameraRig.TargetOver(point, height ?? camera.CurrentTargetPosition.Y));
            return game.Step();
        }
    }
}
