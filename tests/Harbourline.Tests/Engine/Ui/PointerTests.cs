/*
 * Feeds presses, moves, releases and wheel turns to a bare stage and records which buttons report
 * a click. NewButton makes buttons of 100 by 100 that add their name to the shared click list, so
 * the list shows both how many taps were heard and in what order.
 */
using Harbourline.Engine.Input;

namespace Harbourline.Tests.Engine.Ui;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    private readonly BareStage _bare = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void The_frontmost_widget_takes_the_tap_and_a_frozen_one_swallows_it()
    {
        var back = _bare.Add(new Canvas(0)).Add(NewButton("back"));
        var front = _bare.Add(new Canvas(1).Holding(NewButton("front")));

        _bare.Tap(Middle);
        front.IsFrozen = true;
        _bare.Tap(Middle);
        // The frozen front canvas has order 1, so raising the back button itself to 2 puts it in
        // front and the third tap reaches it.
        back.SortingOrder = 2;
        _bare.Tap(Middle);

        Assert.Equal(["front", "back"], _clicks);
    }

    [Fact]
    public void Two_taps_inside_one_frame_are_both_heard_but_a_press_that_slides_off_or_loses_focus_is_none()
    {
        _bare.Add(new Canvas(0).Holding(NewButton("button")));

        _bare.Send(InputEvent.Press(Middle), InputEvent.Release(Middle), InputEvent.Press(Middle), InputEvent.Release(Middle));
        _bare.Send(InputEvent.Press(Middle), InputEvent.Move(Vector2.Zero), InputEvent.Release(Vector2.Zero));
        // The press is held while focus goes and comes back, so the later release has no press
        // left to complete.
        _bare.Send(InputEvent.Press(Middle));
        _bare.Stage.SetFocus(false);
        _bare.Stage.SetFocus(true);
        _bare.Send(InputEvent.Release(Middle));

        Assert.Equal(2, _clicks.Count);
    }

    [Fact]
    public void A_tap_survives_its_list_being_rebuilt_under_the_finger()
    {
        var canvas = _bare.Add(new Canvas(0).Holding(NewButton("item")));

        _bare.Send(InputEvent.Press(Middle));
        canvas.DestroyChildren();
        // This is a different object with the same name and place, so the tap must not depend on
        // the pressed instance still being there.
        canvas.Add(NewButton("item"));
        _bare.Send(InputEvent.Release(Middle));

        Assert.Single(_clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_tapping_and_hides_what_is_outside()
    {
        var list = new Stack(Axis.Vertical).Holding(Enumerable.Range(0, 10).Select(index => NewButton($"{index}")));
        _bare.Add(new Canvas(0).Holding(new ScrollView(list, new Widget()).Sized(100, 300)));
        // The view shows three buttons of 100 at a time: top is the centre of the first, and below
        // falls where button 3 lies hidden.
        var (top, below) = (Middle + new Vector2(0, 100), Middle - new Vector2(0, 200));

        _bare.Tap(below);
        // Dragging up by 100 brings button 1 to the top, and the release there must not count as a
        // tap on it.
        _bare.Send(InputEvent.Press(Middle), InputEvent.Move(top));
        _bare.Run(1);
        _bare.Send(InputEvent.Release(top));
        _bare.Tap(top);
        // The wheel turn goes far past the end, so scrolling stops at 1000 - 300 = 700 and button
        // 7 is the topmost.
        _bare.Send(InputEvent.Wheel(Middle, -50));
        _bare.Run(1);
        _bare.Tap(top);

        Assert.Equal(["1", "7"], _clicks);
    }

    [Fact]
    public void A_marker_takes_taps_and_leaves_drags_to_the_map()
    {
        _bare.Add(new Canvas(0).Holding(NewButton("marker").Set(it => it.SharesPointer = true)));
        // Still on the button, which reaches 50 from its centre, so it is the movement and not
        // leaving the button that rules out a click.
        var nearby = Middle + new Vector2(40, 0);

        _bare.Tap(Middle);
        _bare.Send(InputEvent.Press(Middle), InputEvent.Move(nearby));
        Assert.False(_bare.Stage.Ui.IsPointerOverUi);
        _bare.Send(InputEvent.Release(nearby));

        Assert.Single(_clicks);
    }

    private Button NewButton(string name) =>
        new Button().Sized(100).Named(name).Set(it => it.Clicked += () => _clicks.Add(name));
}
