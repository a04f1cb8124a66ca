/*
 * Passes presses on a button or a map object on to a tutorial tag. The base class attaches Trigger
 * to whichever sources it was given and asks CanTrigger at each press. Derived listeners override
 * CanTrigger to accept only certain goods, one tab or a port with a ship in it, so several items
 * can share a tag while only the matching one sets it off.
 */
using Harbourline.App.Ui.Tabs;
using Harbourline.Economy.Goods;
using Harbourline.Presentation.Cargo;
using Harbourline.Presentation.Common;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Progression.Tutorial.Tags;

/// <summary>Ties a tag to a button or a thing on the map, and decides whether this one counts.</summary>
public class OnboardingTagListener(OnboardingTag tag, Button? triggerButton = null, Clickable? triggerClickable = null)
    : Component
{
    public OnboardingTag Tag => tag;

    public virtual bool CanTrigger => true;

    public void Trigger()
    {
        if (CanTrigger)
            tag.Trigger();
    }

    protected override void Start()
    {
        // Either source may be null, and then nothing is attached. OnDestroy mirrors these two
        // lines.
        triggerButton?.Clicked += Trigger;
        triggerClickable?.onClick += Trigger;
    }

    protected override void OnDestroy()
    {
        triggerButton?.Clicked -= Trigger;
        triggerClickable?.onClick -= Trigger;
    }
}

public sealed class OnboardingTagListenerBuyGood(
    OnboardingTag tag, Button button, GoodsType acceptedGoodsType, GoodSimpleView view) : OnboardingTagListener(tag, button)
{
    public override bool CanTrigger => view.GoodsType == acceptedGoodsType;
}

public sealed class OnboardingTagListenerTransferGood(
    OnboardingTag tag, Button button, GoodsType acceptedGoodsType, TransferableGoodView view) : OnboardingTagListener(tag, button)
{
    /// <summary>
    /// The var pattern matches null as well and only gives the value a name, so the check for null
    /// or empty has to come before goodsType is read.
    /// </summary>
    public override bool CanTrigger =>
        view.GetModel()?.good is var goods && !goods.IsNullOrEmpty() && goods.goodsType == acceptedGoodsType;
}

public sealed class OnboardingTagListenerTab(OnboardingTag tag, Button button, int validTabIndex, Tab tabView)
    : OnboardingTagListener(tag, button)
{
    /// <summary>
    /// A tab without data compares null with the index, which is false.
    /// </summary>
    public override bool CanTrigger => tabView.TabData?.tabIndex == validTabIndex;
}

public sealed class OnboardingTagListenerShipAtPort(OnboardingTag tag, Button button, Clickable? clickable, Port port)
    : OnboardingTagListener(tag, button, clickable)
{
    private IShipService _shipService = null!;

    /// <summary>
    /// Asked afresh at each reading, so the answer follows ships as they come and go. Construct
    /// must have run first.
    /// </summary>
    public override bool CanTrigger => _shipService.GetShipsDockedAtPort(port.GetId()).Count > 0;

    public void Construct(IShipService shipService) => _shipService = shipService;
}
