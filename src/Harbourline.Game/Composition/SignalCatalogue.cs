/*
 * Declares on the signal bus the types of message that services and screens exchange about
 * selection, settlements, deliveries, orders, buffs and ships. ProjectContextInstaller calls it
 * once, ahead of its first binding. A signal is known by its type alone, and no handler is
 * attached here.
 */
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Levels;
using Harbourline.Logistics.Deliveries;
using Harbourline.Logistics.Transfers;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.Menus.Hud;
using Harbourline.Minigame;
using Harbourline.Presentation.Transitions;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Composition;

internal static class SignalCatalogue
{
    /// <summary>
    /// Has to run before services that use the bus are made. No line depends on another, so related
    /// signals can be kept together.
    /// </summary>
    public static void Declare(SignalBus signals)
    {
        signals.Declare<EntitySelectedSignal>();
        signals.Declare<PortClickedSignal>();
        signals.Declare<PortSelectedSignal>();
        signals.Declare<PortUnselectedSignal>();
        signals.Declare<PortUnlockedSignal>();
        signals.Declare<OnLockedPortClickedSignal>();
        signals.Declare<CityClickedSignal>();
        signals.Declare<CitySelectedSignal>();
        signals.Declare<CityUnselectedSignal>();
        signals.Declare<CityUnlockedSignal>();
        signals.Declare<OnLockedCityClickedSignal>();
        signals.Declare<GoodsTransferCompletedSignal>();
        signals.Declare<DeliverCollectStartedSignal>();
        signals.Declare<DeliverCollectMergedSignal>();
        signals.Declare<DeliverCollectCompletedSignal>();
        signals.Declare<GoodBoughtInCitySignal>();
        signals.Declare<TarvexCompletedSignal>();
        signals.Declare<TargetPortSelectionModeEnteredSignal>();
        signals.Declare<TargetPortSelectionModeExitedSignal>();
        // The only type in the list whose name does not end in "Signal", so a search for that
        // ending misses it.
        signals.Declare<TargetCitySelected>();
        signals.Declare<TargetPortSelectedSignal>();
        signals.Declare<TargetPortUnselectedSignal>();
        signals.Declare<HideSettlementDetailSignal>();
        signals.Declare<DeliverCollectBeforeCloseSignal>();
        signals.Declare<OrderFulfilledSignal>();
        signals.Declare<PlayerLevelChangedSignal>();
        // BuffService fires both buff signals: this one after the buff has joined its list, and
        // the expired one after the buff has left it.
        signals.Declare<BuffStartedSignal>();
        signals.Declare<BuffExpiredSignal>();
        signals.Declare<SendShipSignal>();
        signals.Declare<ShipStatusChangedSignal>();
        signals.Declare<ShipDockedSignal>();
        signals.Declare<ShipUpgradedSignal>();
        signals.Declare<MenuViewUpdatedSignal>();
    }
}
