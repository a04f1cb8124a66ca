/*
 * Defines a quest that advances by one for each fulfilled order whose goods pass its filter. The
 * base class subscribes Handler while the quest is active, and the filter also decides the wording
 * and which goods the quest is about.
 */
using Harbourline.App.Localisation;
using Harbourline.Economy.Goods;
using Harbourline.Market.Orders;

namespace Harbourline.Progression.Quests;

public sealed class CompleteOrderQuestData : QuestData
{
    public GoodsTypeFilter AcceptedGoods { get; init; }

    protected override string DescriptionKey => AcceptedGoods.Filter ? "COMPLETE_ORDER_TASK_SPECIFIC" : "COMPLETE_ORDER_TASK";
}

/// <summary>Counts orders as they are fulfilled, whenever their reward is claimed.</summary>
public sealed class CompleteOrderQuest(CompleteOrderQuestData data, SignalBus signals, Log log)
    : Quest<OrderFulfilledSignal>(data, signals), IGoodSpecificQuest
{
    protected override Action<OrderFulfilledSignal> Handler => OnOrderFulfilled;

    public bool IsAboutGood(GoodsType goods) => data.AcceptedGoods.IsForSpecificGood(goods);

    public override string GetLocalisedDescription(ILocalisationService localisation)
    {
        // The text is built by the base class and only logged on its way through.
        var description = base.GetLocalisedDescription(localisation);
        log.Info(description);
        return description;
    }

    private void OnOrderFulfilled(OrderFulfilledSignal signal)
    {
        // An order counts as 1 however many units it holds; one for other goods does not even
        // raise the progress event.
        if (data.AcceptedGoods.Contains(signal.fulfilledOrder.goods))
            Progress(1);
    }
}
