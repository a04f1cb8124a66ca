/*
 * Holds the colours that the map's models have in common and the rule that greys them. Locked
 * weighs red, green and blue by 0.3, 0.55 and 0.15, which add up to 1, so black gives the dark end
 * of the grey range and pure white the light end.
 */
namespace Harbourline.World.Map.Models;

/// <summary>The colours that the models of the map share.</summary>
internal static class Paint
{
    public static readonly Color White = Color.Parse("#FBFDFF");
    public static readonly Color Cream = Color.Parse("#FFF1D6");
    public static readonly Color Navy = Color.Parse("#1D4263");
    public static readonly Color Glass = Color.Parse("#3D7FB0");
    public static readonly Color Steel = Color.Parse("#5186A6");
    public static readonly Color Mist = Color.Parse("#BDCFD9");
    public static readonly Color Cyan = Color.Parse("#12B5DC");
    public static readonly Color Teal = Color.Parse("#1FB9AE");
    public static readonly Color Crimson = Color.Parse("#E02B4B");
    public static readonly Color Gold = Color.Parse("#FFC233");
    public static readonly Color Orange = Color.Parse("#F5822A");
    public static readonly Color Green = Color.Parse("#3BB36A");
    public static readonly Color Sandstone = Color.Parse("#F0C987");
    public static readonly Color Ochre = Color.Parse("#EDA63F");
    public static readonly Color Terracotta = Color.Parse("#DD6844");
    public static readonly Color Asphalt = Color.Parse("#66748A");

    /// <summary>
    /// Must stay below the colours, since static fields are set in the order they are written. Port
    /// stacks cycle through all seven, but ship cargo takes only the first five, so the order
    /// matters.
    /// </summary>
    public static readonly IReadOnlyList<Color> Containers = [Orange, Cyan, Crimson, Gold, Green, Orange, White];

    /// <summary>The cool grey that a colour fades to while its settlement is locked.</summary>
    public static Color Locked(Color color) =>
        Color.Lerp(new(0.33f, 0.39f, 0.48f), new(0.93f, 0.95f, 0.98f), 0.3f * color.R + 0.55f * color.G + 0.15f * color.B);
}
