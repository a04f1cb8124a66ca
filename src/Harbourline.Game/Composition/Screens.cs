using Harbourline.App.Ui.Theming;

namespace Harbourline.Composition;

internal static class Screens
{
    /// <summary>A scene that is a layout and binds no services of its own.</summary>
    public static SceneDefinition Screen(string name, string? parent, Func<Kit, Node> layout) =>
        new(name, parent, scene => layout(scene.Resolve<Kit>()));
}
