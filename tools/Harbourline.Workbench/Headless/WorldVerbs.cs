using Harbourline.App.Configuration;
using Harbourline.Economy.Levels;
using Harbourline.Economy.Storages;
using Harbourline.Economy.Wallet;
using Harbourline.Engine.Entities;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Headless;

/// <summary>Looks at the world and sets it up through its services: nothing is paid, and no window opens.</summary>
public static class WorldVerbs
{
    extension(HeadlessGame game)
    {
        public MapNetwork Network => game.Resolve<MapNetwork>();
        public IShipService Ships => game.Resolve<IShipService>();
        public int Coins => game.Resolve<IPlayerInventory>().GetCurrency(Currencies.Soft);

        public IEnumerable<ShipId> Fleet =>
            game.Resolve<EntityWorld>().Components<ShipComponent>().Values.ToArray().Select(ship => new ShipId(ship.shipId));

        public Port Port(string name) => game.Network.PortNamed(name);

        public City City(string name) => game.Network.CityNamed(name);

        /// <summary>The ship at the first dock of a port.</summary>
        public ShipId ShipAt(string port) => game.Ships.GetShipsDockedAtPort(SettlementId.FromName(port))[0].shipId;

        public ILimitedCapacityStorage HoldOf(ShipId ship) => game.Resolve<IShipStorageRegistry>().GetShipStorage(ship);

        /// <summary>Ports and cities by name, whatever the player's level. Those that are open already are passed over.</summary>
        public HeadlessGame Unlock(params IEnumerable<string> names)
        {
            var unlocker = game.Resolve<ISettlementUnlocker>();
            foreach (var name in names)
            {
                var settlement = game.Resolve<ISettlementProvider>().GetSettlement(SettlementId.FromName(name));
                if (settlement.IsUnlocked())
                    continue;

                if (settlement is IPort port)
                    unlocker.UnlockPort(port);
                else
                    unlocker.UnlockCity((ICity)settlement);
            }

            return game;
        }

        public HeadlessGame UnlockEverything() =>
            game.Unlock(game.Network.Settlements.Select(settlement => settlement.GetName()));

        /// <summary>Gives the experience that a level takes, and applies the level-ups.</summary>
        public HeadlessGame ReachLevel(int level)
        {
            var progression = game.Resolve<IPlayerProgressionService>();
            var required = game.Resolve<IConfigProvider>().GetConfig<IPlayerProgressionConfig>().GetRequiredXPForLevel(level);
            progression.Experience = Math.Max(progression.Experience, required);
            while (progression.Level < level)
                progression.ApplyNextLevelUp();
            return game;
        }

        public HeadlessGame SendShip(ShipId ship, string from, string to)
        {
            game.Ships.SendShip(ship, SettlementId.FromName(from), SettlementId.FromName(to));
            return game;
        }

        /// <summary>Fills the three berths of the home port with its own ship and those of Mumbai and Mombasa.</summary>
        public HeadlessGame GatherShipsAtMuscat() =>
            game.Unlock("Mumbai", "Mombasa").SendShip(game.ShipAt("Mumbai"), "Mumbai", "Muscat")
                .Sail(game.ShipAt("Mombasa"), "Mombasa", "Muscat");

        /// <summary>Sends a ship, and runs until it has docked.</summary>
        public HeadlessGame Sail(ShipId ship, string from, string to) =>
            game.SendShip(ship, from, to).RunUntil(() => game.Ships.GetShipStatus(ship) == ShipStatus.Idle);
    }
}
