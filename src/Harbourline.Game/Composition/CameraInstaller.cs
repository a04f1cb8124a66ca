namespace Harbourline.Composition;

internal static class CameraInstaller
{
    public static Node Install(SceneBuilder scene) => new();
}
