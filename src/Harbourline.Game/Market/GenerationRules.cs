using Harbourline.App;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;

namespace Harbourline.Market;

/// <summary>The rules that the generation of offers and of orders have in common.</summary>
internal static class GenerationRules
{
    /// <summary>The value of the lowest key that reaches the level; past the last key, the value of that one.</summary>
    public static float AtLevel(this IReadOnlyDictionary<int, float> multipliers, int level) =>
        multipliers[multipliers.Keys.Where(key => key >= level).DefaultIfEmpty(multipliers.Keys.Max()).Min()];

    public static IEnumerable<GoodsType> UnlockedGoods(this IContainerService containers) =>
        EnumUtility.GetValues<GoodsType>().Where(containers.IsContainerForGoodUnlocked);

    /// <summary>Goes round the cities, giving each one thing at a time, until enough are placed or no city takes more.</summary>
    public static void DealRound(IReadOnlyList<ICity> cities, int expected, Func<ICity, bool> tryPlace, Log log)
    {
        for (var placed = 0; placed < expected;)
        {
            var before = placed;
            foreach (var city in cities)
            {
                if (placed < expected && tryPlace(city))
                    placed++;
            }

            if (placed == before)
            {
                log.Info("Finished early distribution");
                return;
            }
        }
    }

    /// <summary>A city drawn at random from those that have room, or null when none has.</summary>
    public static ICity? DrawCity(IEnumerable<ICity> cities, Func<ICity, bool> hasRoom, RandomSource random) =>
        cities.Where(hasRoom).ToList() is { Count: > 0 } candidates ? candidates.GetRandomElement(random) : null;
}
