using Harbourline.App.Ui.Widgets;
using Harbourline.Economy.Goods;
using Harbourline.Economy.Upgrades;

namespace Harbourline.Workbench.Headless;

/// <summary>Loads, unloads and upgrades the selected ship of the open port, by pointer.</summary>
public static class CargoVerbs
{
    extension(HeadlessGame game)
    {
        public HeadlessGame OpenCargo() => game.Tap("Cargo").RunUntil(() => game.Shows("PortGoods/Tiles/0"), 3);

        /// <summary>In the cargo window. Without an amount, as much as the popup offers.</summary>
        public HeadlessGame PlanLoad(GoodsType goods, int? amount = null) =>
            game.Tap($"PortGoods/{goods}").Confirm("Load", amount);

        /// <inheritdoc cref="PlanLoad"/>
        public HeadlessGame PlanUnload(GoodsType goods, int? amount = null) =>
            game.Tap($"ShipGoods/{goods}").Confirm("Unload", amount);

        /// <summary>Starts the plan, and waits in the cargo window until it is done.</summary>
        public HeadlessGame RunPlan() => game.Tap("Start").RunUntil(() => !game.Shows("Stop"));

        /// <summary>From the port screen, and back to it when the goods are aboard.</summary>
        public HeadlessGame Load(GoodsType goods, int? amount = null) =>
            game.OpenCargo().PlanLoad(goods, amount).RunPlan().Leave("PortGoods");

        /// <summary>From the port screen, and back to it when the goods are ashore.</summary>
        public HeadlessGame Unload(GoodsType goods, int? amount = null) =>
            game.OpenCargo().PlanUnload(goods, amount).RunPlan().Leave("PortGoods");

        /// <summary>From the port screen, and back to it.</summary>
        public HeadlessGame Upgrade(UpgradeType track) => game.Tap("Upgrade").Tap($"{track}/Buy").Leave($"{track}/Levels");

        private HeadlessGame Leave(string content) => game.Tap("Close").RunUntil(() => !game.Shows(content), 3);

        private HeadlessGame Confirm(string popup, int? amount)
        {
            var chooser = game.RunUntil(() => game.Shows(popup), 1).Find(popup).Find<AmountChooser>()!;
            if (amount > chooser.GetChosenAmount())
                throw new InvalidOperationException($"Only {chooser.GetChosenAmount()} can be moved, not {amount}");
            while (chooser.GetChosenAmount() > amount)
                game.Tap($"{popup}/Less");
            return game.Tap($"{popup}/Confirm").RunUntil(() => !game.Shows(popup), 1);
        }
    }
}
