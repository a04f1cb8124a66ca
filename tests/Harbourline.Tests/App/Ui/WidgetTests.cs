/*
 * Puts single widgets into a full headless game and checks what a player would see or touch. Show
 * adds the widget to the main UI scene and runs one frame; the test then taps, drags or lets time
 * pass and reads back alpha, scale, text or the callbacks received. xUnit makes a new instance for
 * each test, so no two tests share a game.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Tabs;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.Economy.Wallet;
using Harbourline.Presentation.Common;

namespace Harbourline.Tests.App.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.OnMap();

    private Kit Kit => _game.Resolve<Kit>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_element_is_there_at_once_fades_before_it_goes_and_can_change_its_mind()
    {
        var element = Show(Kit.Card().With(new PopUpActiveAnimation(), out var animation));
        var hides = 0;
        animation.OnHideFinished += () => hides++;
        // The first appearance has no fade: after the single frame in Show the element is already
        // opaque.
        Assert.Equal((true, 1f), (animation.Active, element.Alpha));

        animation.Active = false;
        _game.Run(0.1f);
        Assert.True(element is { Active: true, Alpha: < 1, IgnoresPointer: true });

        animation.Active = true;
        _game.Run(0.5f);
        // The hide was turned round before it ended, so its finished event must not have been
        // raised.
        Assert.Equal((true, 1f, 0), (element.Active, element.Alpha, hides));

        animation.Active = false;
        _game.Run(0.3f);
        Assert.Equal((false, 1), (element.Active, hides));
    }

    [Fact]
    public void A_sliding_window_comes_in_by_itself_and_its_hide_can_be_awaited_or_skipped()
    {
        var panel = Show(Kit.Card().With(new SlideSceneActiveAnimation(Vector2.One, Vector2.Zero), out var animation));
        // Show has run one frame, and the panel must still be on its way from its starting pivot
        // to One without having been told to move.
        Assert.InRange(panel.Pivot.X, 0, 0.9f);
        _game.Run(0.3f);
        Assert.Equal(Vector2.One, panel.Pivot);

        var hidden = animation.HideAndWait();
        _game.Step();
        Assert.False(hidden.IsCompleted);

        animation.SkipCurrentAnimation();
        // No frame runs after the skip, so the skip itself has to finish the task and deactivate
        // the panel.
        Assert.Equal((true, false), (hidden.IsCompleted, panel.Active));
    }

    [Fact]
    public void The_amount_chooser_opens_at_its_maximum_and_stays_within_its_limits()
    {
        Show(Kit.Column(0, Kit.AmountChooser(out var chooser), Kit.PrimaryButton(null).As(out var confirm)).Sized(width: 800));
        var heard = new List<int>();

        chooser.Setup(heard.Add, maxAmount: 7, minAmount: 0, currentAmount: 3, confirm);
        _game.Tap("More").Tap("Less");
        var slider = _game.Find("Slider").ScreenBounds;
        _game.Drag(slider.Centre, slider.Centre with { X = 0 }, frames: 1).Tap("Less");

        // Setup reports the given 3 and then the maximum 7, where More changes nothing. Less gives
        // 6, pressing the middle of the slider gives 4, since half of 7 is 3.5, and dragging to
        // the left edge gives 0. The last Less is silent.
        Assert.Equal([3, 7, 6, 4, 0], heard);
        // With an amount of zero there is nothing to confirm.
        Assert.False(confirm.Interactable);
    }

    /// <summary>
    /// With a duration the bar ends one unit further: 3 of 10 runs to 40%, while 10 of 10 stops at
    /// 100%. A duration of zero shows the plain 30%, and 0 of 0 must give 0% rather than a failed
    /// division.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 1f, "40%")]
    [InlineData(10, 10, 1f, "100%")]
    [InlineData(3, 10, 0f, "30%")]
    [InlineData(0, 0, 1f, "0%")]
    public void A_progress_bar_moves_on_toward_the_next_unit(int amount, int outOf, float duration, string text)
    {
        Show(Kit.ProgressBar(Theme.Cyan, out var bar).Named("Bar"));
        var slider = Show(Kit.SliderProgressBar(Theme.Cyan, out var sliderBar)).Find<Slider>()!;

        foreach (var either in new AbstractProgressBar[] { bar, sliderBar })
        {
            // Leaves a five-second movement under way, which the next call has to replace;
            // otherwise the old one would still steer the bar when it is read.
            either.SetAmounts(9, 10, 5);
            either.SetAmounts(amount, outOf, duration);
        }

        Assert.Equal(text, _game.Run(1.1f).TextOf("Bar"));
        Assert.Equal(text, $"{slider.Value * 100:F0}%");
    }

    [Fact]
    public void A_guarded_button_counts_a_double_tap_once_and_a_highlighted_one_pulses_only_while_usable()
    {
        var button = Show(Kit.PrimaryButton(null).With(new MultiClickPreventer(), new HighlightableButton()));
        var (centre, clicks) = (button.ScreenBounds.Centre, 0);
        button.Clicked += () => clicks++;

        // The second tap comes too soon and is swallowed; the third, after 0.7 seconds, counts
        // again, which makes two.
        _game.TapAt(centre).TapAt(centre).Run(0.7f).TapAt(centre);
        Assert.Equal(2, clicks);
        Assert.True(button.LocalScale.X > 1);

        button.Interactable = false;
        _game.Run(1);
        // The scale must return to exactly One, not stop wherever the pulse happened to be.
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void Only_a_tab_that_is_not_selected_reports_a_tap()
    {
        Show(Kit.Tabs(out var tabs));
        var chosen = new List<int>();
        tabs.Setup(Enumerable.Range(0, 2)
            .Select(index => new TabData { tabIndex = index, isSelected = index == 0, onSelected = chosen.Add }));

        _game.Tap("Tabs/0").Tap("Tabs/1");

        Assert.Equal([1], chosen);
    }

    [Fact]
    public void The_wallet_counts_to_the_new_balance()
    {
        var balance = Show(Kit.Wallet()).Find<Label>()!;

        _game.Resolve<IPlayerInventory>().AddCurrency(Currencies.Soft, 500);
        _game.Run(0.2f);
        // The balance was 2,000 before the 500 came in, so a value strictly between shows that the
        // label is still counting.
        Assert.InRange(int.Parse(balance.Text.Replace(",", "")), 2001, 2499);

        _game.Run(2);
        Assert.Equal(("2,500", Color.White), (balance.Text, balance.Color));
    }

    /// <summary>
    /// The frame run here gives the widget its place on screen and starts its animations, so
    /// callers can read its bounds or alpha straight away.
    /// </summary>
    private T Show<T>(T widget) where T : Widget
    {
        _game.Stage.Scenes.Find(SceneNames.MainUi)!.Root.Add(new Canvas(Layers.Window).Holding(widget));
        _game.Step();
        return widget;
    }
}
