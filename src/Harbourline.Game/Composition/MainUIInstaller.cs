namespace Harbourline.Composition;

internal static class MainUIInstaller
{
    public static Node Install(SceneBuilder scene) => new();
}
