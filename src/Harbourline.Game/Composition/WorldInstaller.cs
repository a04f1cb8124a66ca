namespace Harbourline.Composition;

internal static class WorldInstaller
{
    public static Node Install(SceneBuilder scene) => new();
}
