using System.Diagnostics.CodeAnalysis;
using Harbourline.App.Persistence;

namespace Harbourline.Economy.Goods;

/// <summary>An amount of one kind of goods.</summary>
public sealed record GoodsData(GoodsType goodsType, int amount) : ICheckedRecord
{
    // Far beyond any offer or order, and small enough that no sum or price overflows.
    private const int MostUnits = 10_000;

    public bool IsSound() => goodsType.IsValid() && amount is >= 0 and <= MostUnits;
}

public static class GoodsExtensions
{
    /// <summary>Stands for no kind at all.</summary>
    public const GoodsType None = (GoodsType)(-1);

    public static bool IsValid(this GoodsType type) => Enum.IsDefined(type);

    public static bool IsNullOrEmpty([NotNullWhen(false)] this GoodsData? goods) => goods is null or { amount: 0 };
}
