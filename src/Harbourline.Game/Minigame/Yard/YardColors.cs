/*
 * Holds the palette that the yard's models draw from, with the colours of the playing pieces also
 * gathered into a list by index. PieceModels uses an index into Cargo for the marking as well, so
 * the order of that list is part of the game's look.
 */
namespace Harbourline.Minigame.Yard;

/// <summary>
/// Pure red, yellow and blue are kept for the crates and trucks, so that the scenery never competes with them.
/// </summary>
internal static class YardColors
{
    /// <summary>
    /// Cargo lists these as 0, 1 and 2, which PieceModels marks with a disc, a triangle and a
    /// square.
    /// </summary>
    public static readonly Color Red = Color.Parse("#E5344F");
    public static readonly Color Yellow = Color.Parse("#FFC233");
    public static readonly Color Blue = Color.Parse("#2472D8");

    public static readonly Color Navy = Color.Parse("#1D3B57");
    public static readonly Color Steel = Color.Parse("#5186A6");
    public static readonly Color Mist = Color.Parse("#BDCFD9");
    public static readonly Color Paper = Color.Parse("#F5F9FC");
    public static readonly Color Cream = Color.Parse("#FFF3DA");
    public static readonly Color Glass = Color.Parse("#BFE8F9");
    public static readonly Color Teal = Color.Parse("#14B0B8");
    public static readonly Color Orange = Color.Parse("#F5913D");
    public static readonly Color Ice = Color.Parse("#9BD8F0");
    public static readonly Color Green = Color.Parse("#3DB35F");
    public static readonly Color Wood = Color.Parse("#D9A066");

    public static readonly Color Asphalt = Color.Parse("#8499B0");
    public static readonly Color Paving = Color.Parse("#F6E6C4");
    public static readonly Color Grass = Color.Parse("#8FD069");
    public static readonly Color Water = Color.Parse("#2CBFDD");

    /// <summary>By colour index.</summary>
    public static IReadOnlyList<Color> Cargo { get; } = [Red, Yellow, Blue];

    /// <summary>
    /// Static initialisers run from top to bottom, so both lists must stay below the colours they
    /// hold, or they would be filled with default values.
    /// </summary>
    public static IReadOnlyList<Color> Confetti { get; } = [Red, Yellow, Blue, Green, Color.White, Teal];
}
