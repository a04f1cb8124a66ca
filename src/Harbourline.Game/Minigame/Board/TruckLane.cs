using Harbourline.Minigame.Effects;

namespace Harbourline.Minigame.Board;

/// <summary>A row of trucks. A loaded one at the front drives off, the others move up and a new one rolls in.</summary>
/// <param name="allAnchors">The places of the longest row, front first.</param>
public sealed class TruckLane(IReadOnlyList<Node> allAnchors, Func<Truck> truckTemplate) : Component
{
    private const int TrucksBeforeBalancing = 6;

    public Score? score;

    private readonly List<Truck> _trucks = [];
    private float _truckMoveSpeed;
    private float _truckDistance;
    private TruckManager _truckManager = null!;
    private Particles _particles = null!;
    private Node[] _truckAnchors = [];
    private Sequence? _departure;
    private int _laneIndex;

    public event Action? TruckDeparted;

    /// <summary>Seconds that a departure from the longest row takes.</summary>
    public float TruckMoveSpeed { get; init; } = 0.5f;

    /// <summary>How far a truck of the longest row drives until it is out of sight.</summary>
    public float TruckDistance { get; init; } = 15;

    // A shorter row has further to go, and takes longer. Both are added for every two columns left out.
    public float TruckMoveSpeedProgressMul { get; init; } = 1;
    public float TruckDistanceProgressMul { get; init; } = 10;

    /// <summary>Front first, beginning with the one that is leaving.</summary>
    public IReadOnlyList<Truck> Trucks => _trucks;

    public bool IsDeparting => _departure is not null;

    public void Construct(TruckManager truckManager, Particles particles) =>
        (_truckManager, _particles) = (truckManager, particles);

    public void Init(int columns)
    {
        _laneIndex = _truckManager.truckLanes.IndexOf(this);
        _truckAnchors = [.. allAnchors.Take(columns)];
        foreach (var anchor in _truckAnchors)
            AddTruck(anchor);

        var middle = _trucks.Average(truck => truck.Node.Position.X);
        foreach (var anchor in _truckAnchors)
            anchor.Position -= Vector3.UnitX * middle;

        var leftOut = (allAnchors.Count - columns) * 0.5f;
        _truckMoveSpeed = TruckMoveSpeed + leftOut * TruckMoveSpeedProgressMul;
        _truckDistance = TruckDistance + leftOut * TruckDistanceProgressMul;
    }

    public Truck AddTruck(Node parent)
    {
        var truck = truckTemplate();
        parent.Add(truck.Node);
        _truckManager.AddTruck(truck);
        _trucks.Add(truck);
        truck.Lane = this;
        if (_truckManager.GetTotalTrucks() < TrucksBeforeBalancing)
            truck.SetRandomColor();
        else
            truck.SetColor(_truckManager.GetTruckColor());
        return truck;
    }

    public void CheckCanStockup()
    {
        if (_trucks[0].occupied && !IsDeparting)
            Leave(_trucks[0]);
    }

    /// <summary>Destroys the truck, with any box on it.</summary>
    public void Remove(Truck truck)
    {
        _trucks.Remove(truck);
        _truckManager.RemoveTruck(truck);
        truck.Node.Destroy();
    }

    public Truck GetCenterTruck() => _trucks[_trucks.Count / 2];

    public void PlayTruckLeftParticle() =>
        _particles.Confetti(_truckAnchors[0].Position + new Vector3(4, 3, 0), score?.ComboOf(_laneIndex) ?? 0);

    public void TogglePause() => _departure?.TogglePause();

    // One departure of a chain ends and the next begins inside one callback, so only a real gap is seen here.
    protected override void Update()
    {
        if (!IsDeparting)
            score?.ResetCombo(_laneIndex);
    }

    private void Leave(Truck truck)
    {
        _departure = new Sequence()
            .Append(truck.Node.MoveTo(truck.Node.Position + Vector3.UnitX * _truckDistance, _truckMoveSpeed));
        foreach (var (waiting, anchor) in _trucks.Skip(1).Zip(_truckAnchors))
            waiting.Node.Reparent(anchor);
        AddTruck(_truckAnchors[^1]).Node.LocalPosition = -Vector3.UnitX * _truckDistance;
        foreach (var following in _trucks.Skip(1))
            _departure.Join(following.Node.LocalMoveTo(Vector3.Zero, _truckMoveSpeed));

        _departure.InsertCallback(_truckMoveSpeed / 2, () =>
        {
            score?.TruckLeftScreen(_laneIndex);
            PlayTruckLeftParticle();
        });
        Play(_departure.OnComplete(() =>
        {
            Remove(truck);
            _departure = null;
            CheckCanStockup();
        }));
        TruckDeparted?.Invoke();
    }
}
