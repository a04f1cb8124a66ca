using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Paths;

/// <param name="Tangent">Of length 1, toward the end of the path.</param>
/// <param name="Normal">Of length 1: up, tilted with the slope.</param>
/// <param name="Time">The fraction of the path's length that lies before it.</param>
public readonly record struct PathVertex(Vector3 Point, Vector3 Tangent, Vector3 Normal, float Time);

/// <summary>A chain of cubic beziers, sampled into evenly spaced vertices. It never changes, so games may share it.</summary>
public sealed class VertexPath
{
    private const int TraceStepsPerPiece = 64;

    /// <param name="controls">An anchor, then two handles and an anchor for each piece.</param>
    /// <param name="spacing">The longest step from one vertex to the next.</param>
    public VertexPath(IReadOnlyList<Vector3> controls, float spacing = 0.25f)
    {
        if (controls.Count < 4 || controls.Count % 3 != 1)
            throw new ArgumentException($"A bezier path has 3n + 1 points, not {controls.Count}", nameof(controls));

        var trace = Trace(controls);
        Length = trace[^1].Distance;
        var points = Resample(trace, (int)MathF.Ceiling(Length / spacing));
        Vertices = [.. points.Select((_, index) => VertexAt(points, index))];
    }

    public float Length { get; }
    public IReadOnlyList<PathVertex> Vertices { get; }

    private static List<(Vector3 Point, float Distance)> Trace(IReadOnlyList<Vector3> controls)
    {
        List<(Vector3 Point, float Distance)> trace = [(controls[0], 0)];
        for (var first = 0; first + 3 < controls.Count; first += 3)
        {
            for (var step = 1; step <= TraceStepsPerPiece; step++)
            {
                var t = (float)step / TraceStepsPerPiece;
                var u = 1 - t;
                var point = u * u * u * controls[first] + 3 * u * u * t * controls[first + 1]
                    + 3 * u * t * t * controls[first + 2] + t * t * t * controls[first + 3];
                trace.Add((point, trace[^1].Distance + Vector3.Distance(trace[^1].Point, point)));
            }
        }

        return trace;
    }

    private static Vector3[] Resample(List<(Vector3 Point, float Distance)> trace, int steps)
    {
        var points = new Vector3[Math.Max(steps, 1) + 1];
        for (int i = 0, next = 1; i < points.Length; i++)
        {
            var distance = trace[^1].Distance * i / (points.Length - 1);
            while (next < trace.Count - 1 && trace[next].Distance < distance)
                next++;

            var (from, to) = (trace[next - 1], trace[next]);
            points[i] = Vector3.Lerp(from.Point, to.Point, Interpolation.InverseLerp(from.Distance, to.Distance, distance));
        }

        return points;
    }

    private static PathVertex VertexAt(Vector3[] points, int index)
    {
        var last = points.Length - 1;
        var tangent = Vector3.Normalize(points[Math.Min(index + 1, last)] - points[Math.Max(index - 1, 0)]);
        var normal = Vector3.Normalize(Vector3.UnitY - tangent * tangent.Y);
        return new(points[index], tangent, normal, (float)index / last);
    }
}
