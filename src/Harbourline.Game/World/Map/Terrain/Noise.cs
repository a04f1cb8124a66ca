namespace Harbourline.World.Map.Terrain;

internal static class Noise
{
    /// <summary>Rolls smoothly between 0 and 1, with about one hill to a unit. Always the same at the same point.</summary>
    public static float At(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Interpolation.SmoothStep(point.X - x), Interpolation.SmoothStep(point.Y - y));
        return float.Lerp(AlongRow(y), AlongRow(y + 1), up);

        float AlongRow(int row) => float.Lerp(Hash(x, row), Hash(x + 1, row), across);
    }

    /// <summary>Points that cover an area evenly, about <paramref name="spacing"/> apart, without standing in rows.</summary>
    public static IEnumerable<Vector2> Scatter(Rect area, float spacing)
    {
        for (var row = 0; row < area.Size.Y / spacing; row++)
        {
            for (var column = 0; column < area.Size.X / spacing; column++)
            {
                var (x, y) = (column + row % 2 / 2f + Hash(column, row) * 0.55f, row + Hash(~column, row) * 0.55f);
                yield return new(area.Min.X + x * spacing, area.Min.Y + y * spacing);
            }
        }
    }

    private static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }
}
