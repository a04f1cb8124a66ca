using Harbourline.App.Configuration;
using Harbourline.Economy.Levels;
using Harbourline.Workbench.Headless;
using Harbourline.Workbench.Play.Planning;

namespace Harbourline.Workbench.Play;

/// <summary>Plays a game that is on the map. It reads the game's state to decide, and acts only through the pointer.</summary>
public sealed class Bot
{
    private readonly HeadlessGame _game;
    private readonly Hand _hand;
    private readonly Planner _planner;
    private readonly ErrandRunner _runner;

    public Bot(HeadlessGame game, Temperament temperament, int seed)
    {
        // Its own, so that its whims do not change what the game deals.
        var random = new RandomSource(seed);
        (_game, _hand, _planner) = (game, new Hand(game, random), new Planner(game, temperament, random));
        _runner = new ErrandRunner(game, _hand, random);
    }

    public int Level => _game.Resolve<IPlayerProgressionService>().Level;

    public bool HasWon => Level == _game.Resolve<IConfigProvider>().GetConfig<IPlayerProgressionConfig>().GetMaxLevel()
        && _game.Network.Settlements.All(settlement => settlement.IsUnlocked());

    /// <summary>Chooses one errand and runs it.</summary>
    public Errand Act()
    {
        _hand.Think();
        var (errand, interruptions) = (_planner.Next(_runner.OpenPort), _hand.Interruptions);
        try
        {
            _runner.Run(errand);
        }
        catch (OutOfReachException) when (_hand.Interruptions > interruptions)
        {
            _runner.GoToMap();
        }

        return errand;
    }
}
