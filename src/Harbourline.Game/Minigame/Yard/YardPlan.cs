namespace Harbourline.Minigame.Yard;

/// <summary>
/// The measures that the board, its scenery and its camera share. Boxes come from the north; trucks drive east.
/// </summary>
internal static class YardPlan
{
    /// <summary>Shadows lie just above the paint on the ground.</summary>
    public const float ShadowHeight = 0.08f;

    public const int BoxesPerLane = 3;
    public const float BoxSize = 4;
    public const float BoxStep = 5;
    public const float FrontBoxZ = 8;
    public const float BeltStep = 10.5f;
    public const float BeltHeight = 1.5f;
    public const float SlatSpacing = BoxStep / 4;

    public const int MostColumns = 5;
    public const float TruckStep = 13.5f;
    public const float RowStep = 8;
    public const float RoadNorth = 1.6f;
    public const float RoadSouth = RoadNorth - 3 * RowStep;

    public const float WallZ = 21.5f;
    public const float WallHeight = 10;

    public static IReadOnlyList<float> BoxLaneXs { get; } = [-BeltStep, 0, BeltStep];
    public static IReadOnlyList<float> TruckLaneZs { get; } =
        [.. Enumerable.Range(0, 3).Select(row => RoadNorth - (row + 0.5f) * RowStep)];
}
