/*
 * Sends pointer input to a port's place on the screen and counts the clicks that its Clickable
 * raises. The constructor starts a game on the map, hooks up the counter and works out the screen
 * position the tests aim at. xUnit builds a new instance for each test case, so neither game nor
 * count carries over.
 */
using Harbourline.Engine.Input;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;

namespace Harbourline.Tests.World;

public sealed class ClickableTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.OnMap();
    private readonly Vector2 _onPort;
    private int _clicks;

    public ClickableTests()
    {
        // Nothing opens for a port that is not interactable, so the map stays in view.
        var port = _game.Port("Muscat");
        port.SetInteractable(false);
        port.Node.Get<Clickable>()!.onClick += () => _clicks++;
        _onPort = _game.Stage.Rendering.MainCamera!.WorldToScreen(port.Node.Position)!.Value;
    }

    public void Dispose() => _game.Dispose();

    // The map follows the mouse, so even the longest of these drags ends on the port.
    [Theory]
    [InlineData(0.02f, 0.01f, 1)]
    [InlineData(0.03f, 0, 0)]
    [InlineData(0, -0.1f, 0)]
    public void A_press_is_a_tap_only_when_the_mouse_hardly_moves(float x, float y, int clicks)
    {
        // The offsets are fractions of the screen: 0.02 by 0.01 still passes as a tap, 0.03 of the
        // width does not.
        _game.Drag(_onPort, _onPort + new Vector2(x, y) * _game.Stage.Screen.Size);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void A_double_tap_counts_once_and_the_entity_under_it_is_reported()
    {
        var (selected, clicked) = (_game.Heard<EntitySelectedSignal>(), _game.Heard<PortSelectedSignal>());

        _game.TapAt(_onPort).TapAt(_onPort);
        Assert.Equal(1, _clicks);
        _game.Run(0.3f).TapAt(_onPort);

        Assert.Equal(2, _clicks);
        // The port is not interactable, so its entity is reported but no PortSelectedSignal
        // follows.
        Assert.Empty(clicked);
        Assert.Equal(_game.Port("Muscat").GetEntity(), selected[0].entity);
    }

    [Fact]
    public void A_pinch_a_lost_focus_and_a_press_on_the_interface_are_no_taps()
    {
        var beside = _onPort + new Vector2(100, 0);
        _game.Send(InputEvent.Press(_onPort, 1)).Send(InputEvent.Press(beside, 2))
            .Send(InputEvent.Release(beside, 2)).Send(InputEvent.Release(_onPort, 1)).Step();

        _game.Send(InputEvent.Press(_onPort)).Stage.SetFocus(false);
        _game.Stage.SetFocus(true);
        _game.Step(2);

        // This widget stays and blocks every later press, so this step has to come last.
        _game.Stage.Scenes.Loaded[^1].Root.Add(new Canvas(1000).Holding(new Widget { BlocksPointer = true }.Fill()));
        _game.Step().TapAt(_onPort);

        Assert.Equal(0, _clicks);
    }
}
