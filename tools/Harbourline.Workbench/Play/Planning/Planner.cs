using Harbourline.Economy.Levels;
using Harbourline.Workbench.Headless;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Play.Planning;

public enum Temperament
{
    /// <summary>Buys for orders and tasks, and keeps money back to trade with.</summary>
    Careful,

    /// <summary>Unlocks with its last coin, often buys what nobody wants, and on every level spends all that it has.</summary>
    Careless,
}

/// <summary>Picks each errand afresh from the state of the game, so that it can take up any game at any moment.</summary>
public sealed class Planner(HeadlessGame game, Temperament temperament, RandomSource random)
{
    private const int ReservePerLevel = 300;
    private const int Pittance = 100;
    private const float WhimChance = 0.25f;

    private readonly IPlayerProgressionService _progression = game.Resolve<IPlayerProgressionService>();
    private readonly Dictionary<ShipId, Port> _bookings = [];
    private SeaChart _chart = new([]);
    private int _levelOfLastSpree;

    private int Reserve => ReservePerLevel * _progression.Level;
    private bool IsCareless => temperament == Temperament.Careless;

    /// <param name="openPort">Whatever can be done on the screen that is open comes first.</param>
    public Errand Next(Port? openPort)
    {
        if (game.Network.Ports.Where(port => port.IsUnlocked()).ToList() is var ports && ports.Count != _chart.Ports.Count)
            _chart = new SeaChart(ports);

        var errand = Choose(new Survey(game, _chart), openPort);
        if (errand is Transfer { BoundFor: { } call } transfer)
            _bookings[transfer.Ship] = call;
        if (errand is Sail sail)
            _bookings.Remove(sail.Ship);
        return errand;
    }

    private Errand Choose(Survey survey, Port? openPort)
    {
        var (allocation, investor, agenda) = (new Allocation(survey), new Investor(game, survey), new Agenda(game));
        var (buyer, dispatcher) = (new Buyer(survey, allocation), new Dispatcher(game, survey, allocation.Hauls, _bookings));
        var spare = survey.Coins - (IsCareless ? 0 : Reserve);
        var upgrades = investor.Upgrades(spare - investor.SavingsGoal);
        List<Errand> work = [.. dispatcher.Deliveries(), .. dispatcher.Voyages()];

        var errand = investor.Unlocks(spare).FirstOrDefault()
            ?? Spree(buyer, investor.Upgrades(spare))
            ?? upgrades.Concat(work).FirstOrDefault(errand => errand is PortErrand here && here.Port == openPort)
            ?? work
                .Concat(buyer.ForTasks(agenda.ToCollect))
                .Concat(buyer.ForOrders(agenda.ToTrade))
                .Concat(agenda.WantsMinigame ? [new PlayMinigame()] : [])
                .Concat(buyer.ToBringUp(agenda.ToCollect.Concat(allocation.Unmet.Select(need => need.Goods))))
                .FirstOrDefault()
            ?? (survey.IsAnythingMoving && survey.Coins >= Pittance ? new Wait() : new PlayMinigame());

        var hasWhim = IsCareless && errand is Buy && survey.Coins >= Reserve && random.Value() < WhimChance;
        return hasWhim ? buyer.OnAWhim(random).FirstOrDefault(errand) : errand;
    }

    private Errand? Spree(Buyer buyer, IEnumerable<Errand> upgrades)
    {
        if (!IsCareless || _levelOfLastSpree == _progression.Level)
            return null;

        var errand = upgrades.Concat(buyer.OnAWhim(random)).FirstOrDefault();
        if (errand is null)
            _levelOfLastSpree = _progression.Level;
        return errand;
    }
}
