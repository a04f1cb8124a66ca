using Harbourline.App;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Levels;
using Harbourline.Economy.Wallet;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;

namespace Harbourline.Workbench.Abuse;

/// <summary>Games at every stage, from the bot's saves or made up, for more levels and more work at once.</summary>
public static class StartingGames
{
    /// <summary>Seeds take turns at a new, a mid and a late game.</summary>
    public static HeadlessGame For(int seed) => (seed % 3) switch
    {
        1 => new HeadlessGame(new HeadlessOptions { Seed = seed }),
        2 => Mid(seed),
        _ => Late(seed),
    };

    /// <summary>The save of a mid or a late game, in turns, with a boost running.</summary>
    public static string SaveFor(int seed)
    {
        var game = seed % 2 == 0 ? Mid(seed) : Late(seed);
        game.Resolve<IBuffService>().StartNewBuff(BuffType.LoadingSpeed, 0);
        return game.SaveNow();
    }

    private static HeadlessGame Mid(int seed) =>
        IsPlayed(seed) ? Played(new HeadlessOptions { Seed = seed }.MidGame()) : MadeUp(seed, level: 3 + seed / 12 % 4);

    private static HeadlessGame Late(int seed) =>
        IsPlayed(seed) ? Played(new HeadlessOptions { Seed = seed }.LateGame()) : MadeUp(seed, level: 9 + seed / 12 % 4);

    private static bool IsPlayed(int seed) => seed / 6 % 2 == 1;

    private static HeadlessGame Played(HeadlessOptions options) => HeadlessGame.OnMap(options).Run(options.Seed % 7);

    /// <summary>Sets trucks, cranes and ships going, so that a save has every kind of running work in it.</summary>
    private static HeadlessGame StartWork(this HeadlessGame game, RandomSource random)
    {
        var connections = game.Resolve<IConnectionService>();
        foreach (var city in game.Resolve<ICityProvider>().GetUnlockedCities())
        {
            var (name, port) = (city.GetName(), connections.GetPortConnectedToCity(city).GetName());
            var (order, offer) = (game.OrdersOf(name)[0].order, game.OffersOf(name)[0].goods);
            game.Stock(port, order.goods, order.requiredAmount);
            if (random.Value() < 0.3f)
                game.Deliver(name, order.goods, random.Range(order.requiredAmount - 1, order.requiredAmount + 1));
            if (random.Value() < 0.3f)
                game.Buy(name, offer.goodsType, offer.amount);
        }

        foreach (var port in game.Resolve<IPortsProvider>().GetUnlockedPorts())
        {
            var (name, ship) = (port.GetName(), game.ShipAt(port.GetName()));
            var neighbours = connections.GetPortsConnectedToPort(port).Where(other => other.IsUnlocked()).ToList();
            if (random.Value() < 0.4f)
                game.Stock(name, default, 40).StartTransfer(ship, name, load: [new(default, 40)]);
            else if (random.Value() < 0.4f && neighbours.GetRandomElement(random) is var target && HasFreeBerth(target))
                game.SendShip(ship, name, target.GetName());
        }

        return game.Run(random.Range(1f, 7f));

        bool HasFreeBerth(IPort port) => game.Ships.GetShipsTravellingToPort(port.GetId()).Count < 2;
    }

    // What the last level brings is left for the player to unlock, and the next task brings the next level.
    private static HeadlessGame MadeUp(int seed, int level)
    {
        var game = HeadlessGame.OnMap(new HeadlessOptions { Seed = seed }.OnLevel(1, questsDoneUpTo: level - 1));
        var unlocker = game.Resolve<ISettlementUnlocker>();
        for (var reached = 1; reached < level; reached++)
        {
            game.ReachLevel(reached);
            game.Unlock(game.Network.Ports.Where(unlocker.CanUnlockPort).Select(port => port.GetName()));
            game.Unlock(game.Network.Cities.Where(unlocker.CanUnlockCity).Select(city => city.GetName()));
        }

        game.ReachLevel(level).Resolve<IPlayerInventory>().AddCurrency(Currencies.Soft, 4000 * level);
        var progression = game.Resolve<IPlayerProgressionService>();
        progression.Experience = Math.Max(progression.Experience, progression.GetExperienceRequirementForNextLevel() - 1);
        return game.Step().StartWork(new RandomSource(seed));
    }
}
