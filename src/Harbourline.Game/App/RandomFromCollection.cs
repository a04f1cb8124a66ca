/*
 * Picks one element by an index drawn between zero and the list's count, so the list must not be
 * empty.
 */
namespace Harbourline.App;

public static class RandomFromCollection
{
    public static T GetRandomElement<T>(this IReadOnlyList<T> list, RandomSource random) => list[random.Range(0, list.Count)];
}
