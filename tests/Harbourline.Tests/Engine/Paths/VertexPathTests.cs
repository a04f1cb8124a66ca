/*
 * Samples a path through two curves that form a half circle, and compares length, points, tangents
 * and normals with the true circle.
 */
using Harbourline.Engine.Paths;

namespace Harbourline.Tests.Engine.Paths;

public class VertexPathTests
{
    [Fact]
    public void A_half_circle_is_sampled_evenly_from_end_to_end()
    {
        // With handles of about 0.5523 of the radius, a cubic curve comes very close to a quarter
        // circle.
        const float radius = 10, handle = radius * 0.5523f;
        Vector3[] controls =
        [
            new(radius, 0, 0), new(radius, 0, handle), new(handle, 0, radius),
            new(0, 0, radius), new(-handle, 0, radius), new(-radius, 0, handle), new(-radius, 0, 0),
        ];

        var path = new VertexPath(controls);

        Assert.Equal(MathF.PI * radius, path.Length, 0.02f);
        Assert.Equal((0, 1), (path.Vertices[0].Time, path.Vertices[^1].Time));
        Assert.All(path.Vertices, vertex =>
        {
            // Time has to grow evenly with distance, so it gives the angle: at 0.5 the point is
            // (0, 0, 10) and the tangent (-1, 0, 0).
            var (sin, cos) = MathF.SinCos(vertex.Time * MathF.PI);
            Assert.InRange(Vector3.Distance(new Vector3(cos, 0, sin) * radius, vertex.Point), 0, 0.02f);
            Assert.InRange(Vector3.Distance(new(-sin, 0, cos), vertex.Tangent), 0, 0.02f);
            Assert.Equal(Vector3.UnitY, vertex.Normal);
        });
    }
}
