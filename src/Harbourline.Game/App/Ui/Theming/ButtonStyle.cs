namespace Harbourline.App.Ui.Theming;

/// <param name="Ink">The colour of its caption and glyph.</param>
public sealed record ButtonStyle(Color Top, Color Bottom, Color Lip, Color Ink)
{
    /// <summary>The one main action of a screen.</summary>
    public static ButtonStyle Primary { get; } = Of(Theme.Cyan, Color.White);

    public static ButtonStyle Secondary { get; } = new(Color.White, Theme.Frost, Theme.Mist.Darker(0.1f), Theme.Navy);
    public static ButtonStyle Danger { get; } = Of(Theme.Crimson, Color.White);
    public static ButtonStyle Reward { get; } = Of(Theme.Gold, Theme.Navy);
    public static ButtonStyle Dark { get; } = Of(Theme.DeepBlue, Color.White);
    /// <summary>A switch that is off: still to be pressed, but quiet.</summary>
    public static ButtonStyle Off { get; } = new(Theme.Frost, Theme.Frost.Darker(0.06f), Theme.Mist.Darker(0.2f), Theme.Steel);

    public static ButtonStyle Disabled { get; } =
        new(Theme.Frost.Darker(0.03f), Theme.Frost.Darker(0.03f), Theme.Mist, Theme.Steel);

    private static ButtonStyle Of(Color face, Color ink) => new(face.Lighter(0.2f), face.Darker(0.03f), face.Darker(0.3f), ink);
}
