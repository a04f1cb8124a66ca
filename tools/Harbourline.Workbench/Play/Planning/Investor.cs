/*
 * Proposes unlocks and ship upgrades that fit a budget the caller sets. Planner passes the coins
 * it can spare to Unlocks and, for ordinary upgrades, first takes off SavingsGoal, so that ships
 * don't eat the money for settlements. The queries are lazy and read the game when enumerated, so
 * a result holds only until the next errand changes it.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Levels;
using Harbourline.Economy.Upgrades;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Play.Planning;

/// <summary>Spends what trade leaves over: on ports and cities first, and then on ships.</summary>
public sealed class Investor(HeadlessGame game, Survey survey)
{
    private readonly IConfigProvider _configs = game.Resolve<IConfigProvider>();
    private readonly ISettlementUnlocker _unlocker = game.Resolve<ISettlementUnlocker>();
    private readonly IShipUpgrader _upgrader = game.Resolve<IShipUpgrader>();

    /// <summary>What it would cost to unlock all that the level allows.</summary>
    public int SavingsGoal => Unlockable.Sum(CostOf);

    /// <summary>
    /// Ports and cities have separate checks and price lists; what isn't a port is cast to a city.
    /// </summary>
    private IEnumerable<Settlement> Unlockable => game.Network.Settlements
        .Where(settlement => !settlement.IsUnlocked())
        .Where(settlement => settlement is Port port ? _unlocker.CanUnlockPort(port) : _unlocker.CanUnlockCity((City)settlement));

    private bool AreUpgradesSold =>
        game.Resolve<IPlayerProgressionService>().Level >= _configs.GetConfig<IShipConfig>().GetShipUpgradesUnlockLevel();

    /// <summary>
    /// Each price is held against the whole budget, so only one unlock may be carried out before
    /// budgeting again.
    /// </summary>
    public IEnumerable<Errand> Unlocks(int budget) =>
        Unlockable.Where(settlement => CostOf(settlement) <= budget).Select(settlement => new Unlock(settlement));

    /// <summary>The cheapest first.</summary>
    public IEnumerable<Errand> Upgrades(int budget) =>
        from ship in survey.Fleet
        where ship.IsIdle && AreUpgradesSold
        from track in new[] { UpgradeType.Capacity, UpgradeType.Speed }
        where _upgrader.CanUpgrade(ship.Id, track)
        let cost = _upgrader.GetNextUpgrade(ship.Id, track).cost
        where cost <= budget
        orderby cost
        select new Upgrade(ship.Port, ship.Id, track);

    private int CostOf(Settlement settlement) => settlement is Port
        ? _configs.GetConfig<IPortConfig>().GetPortData(settlement.GetName()).unlockCost
        : _configs.GetConfig<ICityConfig>().GetCityData(settlement.GetName()).unlockCost;
}
