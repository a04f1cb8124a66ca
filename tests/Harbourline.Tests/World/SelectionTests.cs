using Harbourline.App.Ui.Windows;
using Harbourline.Engine.Rendering;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;

namespace Harbourline.Tests.World;

/// <summary>The service is given a bus of its own, so that no screen opens.</summary>
public sealed class SelectionTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.OnMap().Unlock("Mumbai", "Mombasa", "Bangkok");
    private readonly List<string> _heard = [];
    private readonly SignalBus _signals;
    private readonly SettlementSelectionService _selection;

    public SelectionTests()
    {
        _signals = new SignalBus(_game.Stage.Log);
        _signals.Declare<PortClickedSignal>();
        _signals.Declare<CityClickedSignal>();
        _signals.Declare<PortUnselectedSignal>();
        _signals.Declare<CityUnselectedSignal>();
        _signals.Declare<TargetPortSelectionModeEnteredSignal>();
        _signals.Declare<TargetPortSelectionModeExitedSignal>();
        Note<PortSelectedSignal>(signal => $"select {signal.port}");
        Note<CitySelectedSignal>(signal => $"select {signal.city}");
        Note<OnLockedPortClickedSignal>(signal => $"locked {signal.port}");
        Note<OnLockedCityClickedSignal>(signal => $"locked {signal.city}");
        Note<TargetCitySelected>(signal => $"target {signal.targetCity}");
        Note<TargetPortSelectedSignal>(signal => $"target {signal.port}");
        Note<TargetPortUnselectedSignal>(signal => $"untarget {signal.port}");
        _selection = new(_signals, _game.Resolve<ISettlementProvider>(), new ConnectionsService(), _game.Stage.Log);
    }

    private IEnumerable<string> Interactable =>
        _game.Network.Settlements.Where(one => one.IsInteractable).Select(one => $"{one}");
    private IEnumerable<string> Highlighted =>
        _game.Network.Ports.Where(port => port.Look.Highlight.Active).Select(port => $"{port}");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void One_port_is_selected_at_a_time_and_locked_settlements_only_say_so()
    {
        Click("Perth", "Muscat", "Mumbai");
        _signals.Fire(new CityClickedSignal(_game.City("Paris")));
        _signals.Fire(new CityClickedSignal(_game.City("Riyadh")));
        _signals.Fire(new PortClickedSignal(_game.Port("Muscat"), isReselect: true));
        _signals.Fire(new PortUnselectedSignal(false));
        Click("Mumbai");
        _signals.Fire(new PortClickedSignal(_game.Port("Mombasa"), shouldSetPortOnly: true));

        Assert.Equal(
            ["locked Perth", "select Muscat", "locked Paris", "target Riyadh", "select Muscat", "select Mumbai"], _heard);
        Assert.Equal(_game.Port("Mombasa"), _selection.GetSelectedPort());
    }

    [Fact]
    public void A_selected_city_is_outlined_and_freezes_the_map()
    {
        var city = _game.City("Riyadh");
        bool IsOutlined() => city.Node.FindAll<MeshRenderer>().Any(mesh => mesh.IsOutlined);

        _signals.Fire(new CityClickedSignal(city));
        Assert.Equal(["select Riyadh"], _heard);
        Assert.True(IsOutlined());
        Assert.Empty(Interactable);

        _signals.Fire(new CityUnselectedSignal());
        Assert.False(IsOutlined());
        Assert.Null(_selection.GetSelectedCity());
        Assert.Equal(_game.Network.Settlements.Count(), Interactable.Count());
    }

    [Fact]
    public void Only_open_neighbours_can_be_the_target_of_a_voyage()
    {
        Click("Muscat");
        _signals.Fire(new TargetPortSelectionModeEnteredSignal());
        Assert.Equal(["Muscat", "Mumbai", "Mombasa"], Interactable);
        Assert.Equal(["Mumbai", "Mombasa"], Highlighted);

        Click("Muscat", "Mumbai", "Mombasa");
        Assert.Equal(["select Muscat", "target Mumbai", "untarget Mumbai", "target Mombasa"], _heard);
        Assert.Equal(_game.Port("Mombasa"), _selection.GetTargetPort());

        _signals.Fire(new TargetPortSelectionModeExitedSignal());
        Assert.Empty(Highlighted);
        Assert.Equal(_game.Network.Settlements.Count(), Interactable.Count());
    }

    private void Click(params string[] ports) =>
        Array.ForEach(ports, name => _signals.Fire(new PortClickedSignal(_game.Port(name))));

    private void Note<T>(Func<T, string> describe)
    {
        _signals.Declare<T>();
        _signals.Subscribe<T>(signal => _heard.Add(describe(signal)));
    }
}
