namespace Harbourline.World.Map;

/// <summary>Turns the authored curves of the map into points.</summary>
public static class Curves
{
    /// <summary>The cubic pieces of a curve, of four points each.</summary>
    public static IEnumerable<Vector2[]> Pieces(Vector2[] curve) =>
        Enumerable.Range(0, curve.Length / 3).Select(piece => curve[(3 * piece)..(3 * piece + 4)]);

    public static Vector2 PointOn(Vector2[] piece, float t) =>
        (1 - t) * (1 - t) * ((1 - t) * piece[0] + 3 * t * piece[1]) + t * t * (3 * (1 - t) * piece[2] + t * piece[3]);

    /// <summary>How often <paramref name="spacing"/> fits between two points; at least once.</summary>
    public static int Steps(Vector2 from, Vector2 to, float spacing) => Math.Max((int)MathF.Round(Vector2.Distance(from, to) / spacing), 1);

    /// <summary>Points along a curve from end to end, about <paramref name="spacing"/> apart.</summary>
    public static List<Vector2> Points(Vector2[] curve, float spacing) =>
    [
        curve[0],
        .. from piece in Pieces(curve)
           let steps = Steps(piece[0], piece[3], spacing)
           from step in Enumerable.Range(1, steps)
           select PointOn(piece, (float)step / steps),
    ];

    /// <summary>Points along a smooth line through the given ones, about <paramref name="spacing"/> apart.</summary>
    public static List<Vector2> Through(Vector2[] knots, float spacing)
    {
        var lifted = Array.ConvertAll(knots, knot => new Vector3(knot, 0));
        return
        [
            knots[0],
            .. from span in Enumerable.Range(0, knots.Length - 1)
               let steps = Steps(knots[span], knots[span + 1], spacing)
               from step in Enumerable.Range(1, steps)
               select Interpolation.CatmullRom(lifted, span + (float)step / steps).AsVector2(),
        ];
    }
}
