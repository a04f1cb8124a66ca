/*
 * Shows a transfer plan as lines of goods, with the time it takes and a button to start or stop
 * it. UpdateDisposition hands in a plan and ShowStopButton a running transfer; both store what
 * they get and rebuild the view through Refresh, which ends in UpdateProgress. Whether _running is
 * null decides between planning and running throughout. Construct must come first, because Refresh
 * uses the services, and UpdateDisposition must precede ShowStopButton, because the lines are read
 * from _plan even while a transfer runs.
 */
using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Lists;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Containers;
using Harbourline.Economy.Goods;
using Harbourline.Logistics.Transfers;

namespace Harbourline.Presentation.Cargo;

/// <summary>The three buttons share one place, and one of them is shown at a time.</summary>
public sealed record SummaryButtons(Button Start, Box StartDisabled, Label StartDisabledText, Button Stop);

/// <param name="Overlays">Cover the planning controls while a transfer runs.</param>
public sealed record SummaryParts(
    Widget Scroll, Widget Watermark, Widget CutNote, Label Duration, Graphic Progress, IReadOnlyList<Widget> Overlays);

/// <summary>The plan: its lines, how long it takes, and the button that starts or stops it.</summary>
public sealed class SummaryView(Widget list, Func<Widget> lineTemplate, SummaryParts parts, SummaryButtons buttons)
    : ItemsView<SummaryEntry>(list, lineTemplate)
{
    // Stop takes the place of Start, and must not catch the second half of a double tap.
    private const float StopGuardDuration = 0.5f;
    private const float ProgressGlide = 0.4f;

    private static readonly Color RefusalColor = Color.Parse("#FF000A");

    private IContainerService _containerService = null!;
    private IContainersVisualsConfig _containersVisuals = null!;
    private IGoodsVisualsConfig _goodsVisuals = null!;
    private IGoodstransferCalculator _calculator = null!;
    private ILocalisationService _localisation = null!;
    private GoodsTransferDisposition? _plan;
    private ActiveGoodsTransfer? _running;
    private Action? _onStart;
    private Action? _onStop;
    private Tween? _progressTween;

    public void Construct(
        IContainerService containerService, IConfigProvider configs, IGoodstransferCalculator calculator,
        ILocalisationService localisation)
    {
        (_containerService, _calculator, _localisation) = (containerService, calculator, localisation);
        _containersVisuals = configs.GetConfig<IContainersVisualsConfig>();
        _goodsVisuals = configs.GetConfig<IGoodsVisualsConfig>();
    }

    public void UpdateDisposition(GoodsTransferDisposition plan, Action onStart)
    {
        // The former plan is let go before the swap. Otherwise its changes would still rebuild
        // this view, and handing in the same plan twice would refresh it twice per change.
        _plan?.OnDispositionModified -= Refresh;
        (_plan, _onStart) = (plan, onStart);
        // Cleared before Refresh, which would otherwise show the new plan as still running, with
        // the overlays and the stop button.
        _running = null;
        plan.OnDispositionModified += Refresh;
        Refresh();
    }

    public void ShowStopButton(ActiveGoodsTransfer running, Action onStop)
    {
        (_running, _onStop) = (running, onStop);
        Refresh();
        // Comes after Refresh, which has just put Stop where Start was.
        Run(GuardStopButton());
    }

    /// <summary>Tells, until the plan next changes, why it did not start.</summary>
    public void ShowPlanWasCut() => parts.CutNote.Active = true;

    public void UpdateProgress()
    {
        // With nothing running, the time is that of the plan, so a caller must have set one by
        // then.
        var duration = _running is null
            ? _calculator.CalculateDurationOfDisposition(_plan!)
            : _calculator.CalculateDurationOfATransfer(_running);
        parts.Duration.Text = TextFormatter.FormatTimeMinutesSeconds(duration.finalTime);

        // A glide still under way would go on moving the bar against the new value.
        _progressTween?.Kill();
        // A missing transfer gives null, which fails the test just as a total of 0 does, so there
        // is no division by zero. The cast keeps the fraction: 30 of 120 fills the bar to 0.25.
        if (_running?.GetTotalAmount() is > 0 and var total)
            _progressTween = Play(parts.Progress.FillTo((float)_running.GetAmountAlreadyTransferred() / total, ProgressGlide));
        else
            parts.Progress.FillAmount = 0;
    }

    protected override void OnCreate()
    {
        // The handlers read the fields at the click, so subscribing once is enough although each
        // plan or transfer brings its own callback.
        buttons.Start.Clicked += () => _onStart?.Invoke();
        buttons.Stop.Clicked += () => _onStop?.Invoke();
        Listen<BuffStartedSignal>(_ => OnBuffChanged());
        Listen<BuffExpiredSignal>(_ => OnBuffChanged());
    }

    private void OnBuffChanged()
    {
        // A buff can start or expire before there is a plan. Only the time and the bar are worked
        // out again; the lines stay.
        if (_plan is not null)
            UpdateProgress();
    }

    private void Refresh()
    {
        // Unloading comes before loading. Setup has to run first, since the count of Items below
        // tells whether the plan is empty.
        Setup([
            .. _plan!.GetItemsTransferredToPort().Select(goods => CreateEntry(goods, toPort: true)),
            .. _plan.GetItemsTransferredToShip().Select(goods => CreateEntry(goods, toPort: false)),
        ]);
        var (hasLines, isRunning) = (Items.Count > 0, _running is not null);
        parts.Scroll.Active = hasLines;
        parts.Watermark.Active = !hasLines;
        // Hidden by each refresh, so ShowPlanWasCut has to be called after the plan has changed,
        // not before.
        parts.CutNote.Active = false;
        foreach (var overlay in parts.Overlays)
            overlay.Active = isRunning;

        buttons.Stop.Active = isRunning;
        // A running transfer rules out both start variants, and IsValid picks one of them
        // otherwise, so exactly one of the three shows.
        buttons.Start.Active = !isRunning && _plan.IsValid();
        buttons.StartDisabled.Active = !isRunning && !_plan.IsValid();
        // A plan that has lines but is not valid is refused for lack of storage, in red. An empty
        // plan just shows the usual start text in muted colours.
        buttons.StartDisabledText.SetText(_localisation, _localisation.Get(hasLines ? "NOT_ENOUGH_STORAGE" : "START_TRANSFER"));
        (buttons.StartDisabledText.Color, buttons.StartDisabled.Color) =
            hasLines ? (RefusalColor, RefusalColor.Lighter(0.9f)) : (Theme.Mist, Theme.Steel.Darker(0.1f));
        UpdateProgress();
    }

    /// <summary>
    /// Lines can be deleted only while planning; during a transfer the callback is null.
    /// </summary>
    private SummaryEntry CreateEntry(GoodsData goods, bool toPort) => new(
        goods,
        _goodsVisuals.GetVisualsForGood(goods.goodsType).bigIcon,
        _containersVisuals.GetContainerVisuals(_containerService.GetContainerForGood(goods.goodsType))!.frame,
        toPort,
        _running is null ? entry => _plan!.DeleteEntry(entry.goodsData.goodsType) : null);

    private async Flow GuardStopButton()
    {
        buttons.Stop.IsFrozen = true;
        await Delay(StopGuardDuration);
        buttons.Stop.IsFrozen = false;
    }
}
