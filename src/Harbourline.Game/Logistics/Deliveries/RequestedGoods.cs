using System.Text.Json.Serialization;
using Harbourline.App.Persistence;
using Harbourline.Economy.Goods;

namespace Harbourline.Logistics.Deliveries;

/// <summary>One side of a truck job: the goods that go one way, and how far they have come.</summary>
public sealed class RequestedGoods(GoodsType type, int amount) : ICheckedRecord
{
    public GoodsData goods = new(type, amount);

    // Their difference is what the trucks on the road carry, which a restart puts back where it was loaded: a guess at
    // either would make goods or lose them.

    /// <summary>Units unloaded at their destination.</summary>
    [JsonRequired] public int amountAlreadyProvided;

    /// <summary>Units loaded onto trucks, those provided included.</summary>
    [JsonRequired] public int amountAlreadySent;

    /// <summary>An empty side.</summary>
    public RequestedGoods() : this(default, 0)
    {
    }

    public bool IsFinished() => amountAlreadySent >= goods.amount;

    public int GetRemainingAmount() => goods.amount - amountAlreadySent;

    public bool CanMerge(RequestedGoods? incoming) =>
        incoming is null or { goods.amount: 0 } || goods.amount == 0 || goods.goodsType == incoming.goods.goodsType;

    public void Merge(RequestedGoods? incoming)
    {
        if (incoming is { goods.amount: > 0 })
            goods = incoming.goods with { amount = goods.amount + incoming.goods.amount };
    }

    internal GoodsData Remaining() => goods with { amount = GetRemainingAmount() };

    internal GoodsData OnTrucks() => goods with { amount = amountAlreadySent - amountAlreadyProvided };

    internal void CutRemainingTo(int limit) =>
        goods = goods with { amount = amountAlreadySent + Math.Clamp(limit, 0, GetRemainingAmount()) };

    /// <summary>Takes units that were counted as provided out of the job, as if they had never been asked for.</summary>
    internal void Withdraw(int units)
    {
        goods = goods with { amount = goods.amount - units };
        amountAlreadySent -= units;
        amountAlreadyProvided -= units;
    }

    bool ICheckedRecord.IsSound() =>
        amountAlreadyProvided >= 0 && amountAlreadyProvided <= amountAlreadySent && amountAlreadySent <= goods.amount;
}
