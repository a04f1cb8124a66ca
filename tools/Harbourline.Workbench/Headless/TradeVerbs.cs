/*
 * Drives trade straight through the game's services, without the pointer. Settlements are given by
 * name, which is turned into a `SettlementId` for each lookup. `Buy`, `Deliver` and
 * `StartTransfer` only set work going and return before it is done, so a caller that needs the
 * result runs `FinishWork` before reading `StockOf`. Rewards come through popups instead, so
 * `ClaimRewards` keeps closing those until no fulfilled order is left.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Wallet;
using Harbourline.Logistics.Deliveries;
using Harbourline.Logistics.Transfers;
using Harbourline.Market.Offers;
using Harbourline.Market.Orders;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Headless;

/// <summary>Trades through the services, as the screens would. A verb starts the work; <c>FinishWork</c> waits for it.</summary>
public static class TradeVerbs
{
    extension(HeadlessGame game)
    {
        public IGoodsTransferManager Transfers => game.Resolve<IGoodsTransferManager>();

        public List<PricedGood> OffersOf(string city) =>
            game.Resolve<IGoodsForSaleProvider>().GetGoodsDistributedToCity(CityNamed(game, city));

        public IReadOnlyList<ActiveOrder> OrdersOf(string city) =>
            game.Resolve<IOrderService>().GetActiveOrdersForCity(SettlementId.FromName(city));

        public IStorage StorageOf(string settlement) =>
            game.Resolve<ISettlementProvider>().GetSettlement(SettlementId.FromName(settlement)).GetStorage();

        public int StockOf(string settlement, GoodsType goods) => game.StorageOf(settlement).GetCurrentAmountOfGoods(goods);

        /// <summary>Puts goods into a port's or a city's storage, for free.</summary>
        public HeadlessGame Stock(string settlement, GoodsType goods, int amount)
        {
            game.StorageOf(settlement).ReserveAndAddGoods(new GoodsData(goods, amount));
            return game;
        }

        /// <summary>Pays for goods of the city's offer; the trucks set out to collect them.</summary>
        public HeadlessGame Buy(string city, GoodsType goods, int amount)
        {
            // The steps follow one purchase: take the coins, put the goods into the seller's own
            // storage, mark them as sold, and announce them last, so that whoever hears the signal
            // finds the stock already there.
            var (seller, bought) = (CityNamed(game, city), new GoodsData(goods, amount));
            // The price is that of the first offer for these goods, and `First` throws when the
            // city offers none. At 5 coins a unit, 10 units cost 50.
            var price = game.OffersOf(city).First(offer => offer.goods.goodsType == goods).pricePerUnit;
            game.Resolve<IPlayerInventory>().SpendCurrency(Currencies.Soft, price * amount);
            seller.GetStorage().ReserveAndAddGoods(bought);
            game.Resolve<IGoodsForSaleProvider>().MarkGoodsAsSold(bought, seller);
            game.Stage.Signals.Fire(new GoodBoughtInCitySignal(bought, seller));
            return game;
        }

        /// <summary>Sends goods from the city's port to the city.</summary>
        public HeadlessGame Deliver(string city, GoodsType goods, int amount)
        {
            var port = game.Resolve<IConnectionService>().GetPortConnectedToCity(CityNamed(game, city));
            // The port is found from the city, so the caller names only the destination. The job
            // is given all the trucks that the port has available at this moment.
            game.Resolve<IDeliverCollectExecutor>().Execute(new TruckDisposition
            {
                toDeliver = new RequestedGoods(goods, amount),
                port = port.GetId(),
                city = SettlementId.FromName(city),
                trucksAmount = port.GetAvailableTrucks(),
            });
            return game;
        }

        public ActiveGoodsTransfer StartTransfer(ShipId ship, string port, GoodsData[]? load = null, GoodsData[]? unload = null)
        {
            var plan = new GoodsTransferDisposition(ship, SettlementId.FromName(port));
            // A list left out counts as empty, so a transfer may go one way only. `load` goes from
            // port to ship, and `unload` from ship to port.
            Array.ForEach(load ?? [], plan.TransferToShip);
            Array.ForEach(unload ?? [], plan.TransferToPort);
            var transfer = new ActiveGoodsTransfer(plan);
            game.Transfers.ExecuteTransfer(transfer);
            return transfer;
        }

        /// <summary>Runs until no truck job and no transfer is left running.</summary>
        public HeadlessGame FinishWork()
        {
            var trucks = game.Resolve<DeliverCollectDispositionMonitor>();
            // The ports are listed once, before the wait, so one that is unlocked while it lasts
            // is not watched. The cast is there for `IsBusy`, which is asked of `Storage`.
            var quays = game.Resolve<IPortsProvider>().GetUnlockedPorts().ConvertAll(port => (Storage)port.GetStorage());
            return game.RunUntil(() => trucks.RunningJobs.Count == 0 && !quays.Exists(quay => quay.IsBusy()), 900);
        }

        /// <summary>Runs until no order is left unpaid.</summary>
        public HeadlessGame ClaimRewards() =>
            game.ClosePopupsUntil(() => game.Resolve<IOrdersStorage>().GetFulfilledOrder() is null);

        /// <summary>Closes the popups as they come up, which grants whatever they offer.</summary>
        public HeadlessGame ClosePopupsUntil(Func<bool> condition)
        {
            var windows = game.Resolve<IUiManager>();
            // The check does work of its own: each time it is asked, it may close one popup before
            // it tests the condition. Popups that come up one after another are thus closed on
            // later checks.
            return game.RunUntil(() =>
            {
                // Both tests must hold for the same scene: it is the last window and has finished
                // loading. Other windows are left open.
                if (SceneNames.PopupBlockingScenes.Any(scene => windows.IsLastWindow(scene) && game.Stage.Scenes.IsLoaded(scene)))
                    windows.CloseLastWindow().Forget(game.Stage.Log);
                return condition();
            }, 60);
        }
    }

    private static ICity CityNamed(HeadlessGame game, string name) =>
        game.Resolve<ICityProvider>().GetCity(SettlementId.FromName(name));
}
