namespace Harbourline.Minigame.Board;

internal static class Reach
{
    /// <summary>The nearest within the radius; of two that are equally near, the later.</summary>
    public static T? ClosestTo<T>(this IEnumerable<T> candidates, Vector3 position, float maxRadius) where T : Component
    {
        T? closest = null;
        foreach (var candidate in candidates)
        {
            var distance = Vector3.Distance(candidate.Node.Position, position);
            if (distance <= maxRadius)
                (closest, maxRadius) = (candidate, distance);
        }

        return closest;
    }
}
