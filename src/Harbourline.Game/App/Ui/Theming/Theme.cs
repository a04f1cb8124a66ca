/*
 * Gathers the values from which the kit's pieces take their look, so that a change here reaches
 * all the layouts that use them. Sizes are constants, which lets methods use them as default
 * arguments, as the grid's gap does; colours are parsed once, when the class is initialised.
 */
namespace Harbourline.App.Ui.Theming;

/// <summary>The colours and sizes of the whole interface.</summary>
public static class Theme
{
    public static readonly Color Navy = Color.Parse("#12304A");
    public static readonly Color DeepBlue = Color.Parse("#1D4B70");
    public static readonly Color Paper = Color.Parse("#F5F9FC");
    public static readonly Color Frost = Color.Parse("#E1ECF4");
    public static readonly Color Cyan = Color.Parse("#01A9D1");
    public static readonly Color Crimson = Color.Parse("#CE173D");
    public static readonly Color Steel = Color.Parse("#5186A6");
    public static readonly Color Mist = Color.Parse("#BDCFD9");
    public static readonly Color Gold = Color.Parse("#FFC233");
    public static readonly Color Green = Color.Parse("#2EAD62");
    public static readonly Color Orange = Color.Parse("#F07C1E");
    public static readonly Color Violet = Color.Parse("#8E5BD6");
    /// <summary>
    /// Eight digits, so it carries its own alpha; a window makes it opaque for the foot of its sea.
    /// </summary>
    public static readonly Color Scrim = Color.Parse("#06388AD0");

    /// <summary>For dimming by only a half, where a less vivid blue would turn the desert olive.</summary>
    public static readonly Color Dusk = Color.Parse("#002EA6");

    public static readonly Color Sea = Color.Parse("#1787CB");

    /// <summary>
    /// Static fields are initialised from top to bottom, so the shadows must stay below Navy, or
    /// they would be made from an unset colour.
    /// </summary>
    public static readonly Shadow CardShadow = new(Navy.WithAlpha(0.16f), Blur: 12, Drop: 5);
    public static readonly Shadow FloatingShadow = new(Navy.WithAlpha(0.38f), Blur: 20, Drop: 8);

    public static readonly Vector2 BackdropSize = new(2560, 1440);

    public const float TitleSize = 54;
    public const float HeadingSize = 40;
    public const float BodySize = 32;
    public const float SmallSize = 26;

    /// <summary>Just over 14 pixels in a window of 1280 x 720.</summary>
    public const float SmallestSize = 22;

    public const float SmallGap = 12;
    public const float Gap = 24;
    public const float WideGap = 40;

    public const float CardRadius = 26;
    /// <summary>
    /// A header's band is inset by 5 and takes 5 less, 33, so that both curves share a centre.
    /// </summary>
    public const float PanelRadius = 38;
    /// <summary>
    /// Far beyond half the height of a bar, which is 20 for one of 40, so the ends become fully
    /// round.
    /// </summary>
    public const float Round = 9999;
    public const float ButtonHeight = 100;
    public const float BarHeight = 26;
    public const float HeaderHeight = 116;
}
