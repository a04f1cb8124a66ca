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
    private readonly TutorialPlayer _tutorial;

    public Bot(HeadlessGame game, Temperament temperament, int seed)
    {
        // Its own, so that its whims do not change what the game deals.
        var random = new RandomSource(seed);
        (_game, _hand, _planner) = (game, new Hand(game, random), new Planner(game, temperament, random));
        (_runner, _tutorial) = (new ErrandRunner(game, _hand, random), new TutorialPlayer(game));
    }

    public int Level => _game.Resolve<IPlayerProgressionService>().Level;

    public bool HasWon => Level == _game.Resolve<IConfigProvider>().GetConfig<IPlayerProgressionConfig>().GetMaxLevel()
        && _game.Network.Settlements.All(settlement => settlement.IsUnlocked());

    /// <summary>Chooses one errand and runs it. While the tutorial lasts, it makes one move of that instead.</summary>
    public Errand Act()
    {
        if (!_tutorial.Tutorial.IsOver)
            return FollowTutorial();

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

    // It reads each of the harbour-master's lines to its end.
    private FollowTutorial FollowTutorial()
    {
        var isReading = _game.Shows("Dialogue") && !_game.Shows("ContinueHint");
        _hand.Pause();
        if (!isReading)
            _tutorial.Move();
        return new FollowTutorial();
    }
}
