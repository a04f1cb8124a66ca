/*
 * Blends two vectors linearly by a fraction: 0.5 gives the midpoint.
 */
namespace Harbourline.App;

public static class MathUtilities
{
    /// <summary>Not clamped.</summary>
    public static Vector3 LerpFloat3(Vector3 a, Vector3 b, float percent) => a + (b - a) * percent;
}
