namespace Harbourline.Engine.Maths;

public static class Interpolation
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases an amount from 0 to 1 in and out.</summary>
    public static float SmoothStep(float amount) => amount * amount * (3 - 2 * amount);

    /// <summary>Turns an angle toward another by the shorter way. All in degrees.</summary>
    public static float MoveTowardsAngle(float current, float target, float maxStep) =>
        current + Math.Clamp(MathF.IEEERemainder(target - current, 360), -maxStep, maxStep);

    /// <summary>One step of a critically damped spring that gets most of the way in <paramref name="smoothTime"/>.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        var frequency = 2 / smoothTime;
        var decay = MathF.Exp(-frequency * deltaTime);
        var offset = current - target;
        var drift = (velocity + frequency * offset) * deltaTime;
        velocity = (velocity - frequency * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float deltaTime)
    {
        var spatialVelocity = new Vector3(velocity, 0);
        var result = SmoothDamp(new Vector3(current, 0), new Vector3(target, 0), ref spatialVelocity, smoothTime, deltaTime);
        velocity = spatialVelocity.AsVector2();
        return result.AsVector2();
    }

    /// <summary>A point of the Catmull-Rom curve through <paramref name="points"/>; each whole step is one of them.</summary>
    public static Vector3 CatmullRom(IReadOnlyList<Vector3> points, float position)
    {
        var last = points.Count - 1;
        var index = Math.Clamp((int)position, 0, last - 1);
        var t = position - index;
        var (a, b, c, d) = (points[Math.Max(index - 1, 0)], points[index], points[index + 1], points[Math.Min(index + 2, last)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
