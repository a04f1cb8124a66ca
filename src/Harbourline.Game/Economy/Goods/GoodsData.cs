using System.Diagnostics.CodeAnalysis;

namespace Harbourline.Economy.Goods;

/// <summary>An amount of one kind of goods.</summary>
public sealed record GoodsData(GoodsType goodsType, int amount);

public static class GoodsExtensions
{
    /// <summary>Stands for no kind at all.</summary>
    public const GoodsType None = (GoodsType)(-1);

    public static bool IsValid(this GoodsType type) => Enum.IsDefined(type);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this GoodsData? goods) => goods is null or { amount: 0 };
}
