/*
 * Supplies the small and the big icon for a kind of goods from a table with a shared fallback.
 */
using Harbourline.App.Configuration;

namespace Harbourline.Economy.Goods;

public sealed record GoodsVisuals(Sprite smallIcon, Sprite bigIcon);

public interface IGoodsVisualsConfig : IConfig
{
    GoodsVisuals GetVisualsForGood(GoodsType type);
}

public sealed class GoodsVisualsConfig : AbstractConfig, IGoodsVisualsConfig
{
    public required GoodsVisuals DefaultVisuals { get; init; }
    public required IReadOnlyDictionary<GoodsType, GoodsVisuals> Goods { get; init; }

    /// <summary>
    /// A kind without an entry gets DefaultVisuals, so a miss does not throw.
    /// </summary>
    public GoodsVisuals GetVisualsForGood(GoodsType type) => Goods.GetValueOrDefault(type, DefaultVisuals);
}
