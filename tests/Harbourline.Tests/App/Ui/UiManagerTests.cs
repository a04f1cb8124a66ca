/*
 * Exercises UiManager on a bare stage with a handful of made-up scenes instead of the whole game.
 * The constructor connects the manager to that stage and collects three closing signals in
 * _signals. The tests open, queue and close windows, let frames pass by hand, and compare what the
 * manager counts as open with the scenes still loaded. The two differ while a window fades out,
 * and most of the rules here concern that gap.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Windows;
using Harbourline.Tests.Engine;

namespace Harbourline.Tests.App.Ui;

public sealed class UiManagerTests : IDisposable
{
    /// <summary>
    /// Nested is a child of A, and the three scenes with real names are those whose closing sends a
    /// signal. The popup gets its own component in place of the window animation.
    /// </summary>
    private readonly BareStage _bare = new(
        Window("A"), Window("B"), Window("Nested", parent: "A"),
        Window(SceneNames.PortSelectedUi), Window(SceneNames.CitySelectedUI), Window(SceneNames.DeliverCollect),
        new SceneDefinition("Popup", null, _ => new Canvas(0).Holding(new Button().Sized(200).As(out var confirm))
            .With(new NoticePopup(confirm))));

    private readonly List<object> _signals = [];
    private readonly UiManager _ui;

    public UiManagerTests()
    {
        _ui = new UiManager(_bare.Stage.Scenes, _bare.Stage.Signals, _bare.Stage.Log);
        Hear<PortUnselectedSignal>();
        Hear<CityUnselectedSignal>();
        Hear<DeliverCollectBeforeCloseSignal>();
    }

    /// <summary>
    /// The first loaded scene is not one of the windows, so it is skipped to let an empty result
    /// mean that no window is left.
    /// </summary>
    private IEnumerable<string> Loaded => _bare.Stage.Scenes.Loaded.Skip(1).Select(scene => scene.Name);

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void A_closing_window_fades_before_it_is_unloaded_and_takes_no_taps_meanwhile()
    {
        Open("A");
        var clicks = 0;
        _bare.Stage.Scenes.FindObjectOfTypeInScene<Button>("A")!.Clicked += () => clicks++;

        _ = _ui.CloseLastWindow();
        _bare.Tap(Canvas.ReferenceSize / 2);
        // The manager counts A as closed at once, although its scene is still loaded and its
        // button still lies under the tap.
        Assert.Equal((false, 0), (_ui.IsWindowOpen("A"), clicks));
        Assert.Equal(["A"], Loaded);

        _bare.Run(0.4f);
        Assert.Empty(Loaded);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 2)]
    public void A_queued_window_waits_until_its_blocker_is_covered_or_gone(bool isLastWindow, int openWindows)
    {
        Open("A");
        _ui.QueueShowWindowAfterWindowsClosed("Nested", ["A"], isLastWindow);
        Assert.Equal(1, _ui.LoadedWindowsCount);

        Open("B");

        // With true, A blocks only while it is the topmost window: B covers it, Nested opens and
        // three are open. With false, A blocks for as long as it is open, so the count stays at
        // two.
        Assert.Equal(openWindows, _ui.LoadedWindowsCount);
    }

    [Fact]
    public void Queued_windows_open_one_at_a_time_and_never_over_a_blocker_that_is_still_fading()
    {
        Open("A");
        _ = _ui.CloseLastWindow();
        // A no longer counts as open but is still fading, so neither request may be served yet.
        _ui.QueueShowWindowAfterWindowsClosed("B", ["A", "B"], true);
        _ui.QueueShowWindowAfterWindowsClosed("A", ["A", "B"], true);
        Assert.Equal(0, _ui.LoadedWindowsCount);

        _bare.Run(1);
        // Only B has come: once open it is itself a blocker for the queued A, which must wait
        // until B has faded as well.
        Assert.Equal(["B"], Loaded);

        _ = _ui.CloseLastWindow();
        _bare.Run(1);
        Assert.Equal(["A"], Loaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_queued_window_waits_behind_a_popup_until_it_has_gone_even_if_it_is_opened_again(bool isLastWindow)
    {
        _ = _ui.OpenPopup("Popup", "first");
        _ui.QueueShowWindowAfterWindowsClosed("A", ["Popup"], isLastWindow);
        _bare.Run(1);
        Assert.False(_ui.IsWindowOpen("A"));

        _ui.ClosePopup("Popup");
        // The popup is opened again before a frame has passed, so the waiting window must not take
        // the short gap for its turn.
        _ = _ui.OpenPopup("Popup", "second");
        _bare.Run(1);
        Assert.False(_ui.IsWindowOpen("A"));

        _ui.ClosePopup("Popup");
        _bare.Run(1);
        Assert.Equal(["A"], Loaded);
    }

    /// <summary>
    /// An unforced port close and even a forced city close only announce themselves and leave the
    /// scene loaded. A forced port close is silent and unloads. DeliverCollect announces itself and
    /// unloads as well.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.PortSelectedUi, false, typeof(PortUnselectedSignal), true)]
    [InlineData(SceneNames.PortSelectedUi, true, null, false)]
    [InlineData(SceneNames.CitySelectedUI, true, typeof(CityUnselectedSignal), true)]
    [InlineData(SceneNames.DeliverCollect, false, typeof(DeliverCollectBeforeCloseSignal), false)]
    public void Three_windows_announce_their_closing(string window, bool force, Type? signal, bool staysLoaded)
    {
        Open(window);

        var closing = _ui.CloseLastWindow(force);
        // Checked before any frame runs, so the signal has to come during the call.
        // SingleOrDefault throws on a second signal, which rules out duplicates.
        Assert.Equal(signal, _signals.SingleOrDefault()?.GetType());
        _bare.Run(1);

        Assert.True(closing.IsCompleted);
        Assert.Equal(staysLoaded, Loaded.Any());
    }

    [Fact]
    public void A_close_ends_even_when_the_scene_is_taken_away_during_its_fade()
    {
        Open("A");
        Open("Nested");

        var closing = _ui.CloseLastWindow();
        // Nested, opened last, is the window that is closing; its parent is unloaded under it. The
        // close must then finish within three frames rather than wait for a fade that cannot end.
        _bare.Stage.Scenes.Unload("A");
        _bare.Step(3);

        Assert.True(closing.IsCompleted);
    }

    [Fact]
    public void Opening_and_closing_in_quick_succession_leaves_one_working_copy()
    {
        // The pauses vary from none to two frames before a close and from none to eleven after it,
        // so the calls meet loading and fading at different stages.
        for (var frames = 0; frames < 12; frames++)
        {
            _ = _ui.ShowWindow("A");
            _bare.Step(frames % 3);
            _ = _ui.CloseLastWindow();
            _bare.Step(frames);
        }

        Open("A");
        _bare.Run(3);

        Assert.Equal(["A"], Loaded);
        Assert.True(_bare.Stage.Scenes.FindObjectOfTypeInScene<Canvas>("A") is { Alpha: 1, IsFrozen: false, Active: true });
    }

    // What a window first costs to make and to draw falls into two frames instead of one.
    [Fact]
    public void A_window_is_unseen_in_the_frame_in_which_it_is_made_and_fades_in_from_the_next()
    {
        _ = _ui.ShowWindow("A");
        for (var frames = 0; frames < 5 && !Loaded.Contains("A"); frames++)
            _bare.Step();
        var canvas = _bare.Stage.Scenes.FindObjectOfTypeInScene<Canvas>("A")!;
        var made = canvas.Alpha;

        _bare.Step();
        var next = canvas.Alpha;
        _bare.Run(0.3f);

        Assert.Equal(0, made);
        // The upper limit catches a window that jumps to full view after its unseen first frame.
        Assert.InRange(next, 0.01f, 0.5f);
        Assert.Equal(1, canvas.Alpha);
    }

    private static SceneDefinition Window(string name, string? parent = null) =>
        new(name, parent, _ =>
            new Canvas(0).Holding(new Button().Sized(200).As(out var card)).With(new PopUpSceneActiveAnimation(card)));

    private sealed class NoticePopup(Button confirm) : Popup<string>(confirm)
    {
        protected override void OnConfirmClicked()
        {
        }
    }

    private void Hear<T>() where T : notnull
    {
        _bare.Stage.Signals.Declare<T>();
        _bare.Stage.Signals.Subscribe<T>(signal => _signals.Add(signal));
    }

    /// <summary>
    /// Half a second is long enough for the fade-in to end, so tests that use this start from a
    /// window at rest.
    /// </summary>
    private void Open(string window)
    {
        _ = _ui.ShowWindow(window);
        _bare.Run(0.5f);
    }
}
