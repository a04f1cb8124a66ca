using Harbourline.App;
using Harbourline.App.Localisation;
using Harbourline.App.Services.Audio;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.App.Ui.Windows;
using Harbourline.Logistics.Deliveries;
using Harbourline.Market.Orders;
using Harbourline.Presentation.Orders;
using Harbourline.Presentation.Ports;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Deliveries;

/// <param name="Choice">The list and the goods panel, which are shown while a line is selected.</param>
/// <param name="Amount">The chooser. <paramref name="NoStockHint"/> takes its place while the port lacks the goods.</param>
public sealed record DeliverParts(
    HarborView Harbor,
    Widget Choice,
    Widget NoGoodsNotification,
    Label OrderNumber,
    CityGoodsView Lines,
    GoodPanel GoodPanel,
    Widget Amount,
    Widget NoStockHint,
    Image DestinationFlag,
    Label DestinationName,
    Label DeliverTime,
    ThickButton ConfirmButton,
    HighlightableButton Highlight);

/// <summary>A window in which the player picks a line and an amount, and sends the selected port's trucks off with it.</summary>
public abstract class DeliverCollectControllerBase(DeliverParts parts) : Component, IDisposable
{
    private ICitySelectionService _citySelection = null!;
    private IConnectionService _connectionService = null!;
    private ILocalisationService _localisation = null!;
    private IDeliverCollectExecutor _executor = null!;
    private ICityProvider _cityProvider = null!;
    private IUiManager _uiManager = null!;
    private ITruckDispositionDurationCalculator _durations = null!;
    private IAudioService _audio = null!;
    private List<CityGoodModel> _lines = [];

    protected IPort Port { get; private set; } = null!;
    protected IOrderService OrderService { get; private set; } = null!;
    protected CityGoodModelFactory Models { get; private set; } = null!;
    protected CityGoodModel? SelectedLine { get; private set; }
    protected int ChosenAmount => parts.GoodPanel.GetChosenAmount();

    private bool IsOverCity => _citySelection.GetSelectedCity() is not null;

    public void Construct(
        IPortSelectionService portSelection,
        ICitySelectionService citySelection,
        IConnectionService connectionService,
        ILocalisationService localisation,
        IOrderService orderService,
        CityGoodModelFactory models,
        IDeliverCollectExecutor executor,
        ICityProvider cityProvider,
        IUiManager uiManager,
        ITruckDispositionDurationCalculator durations,
        IAudioService audio)
    {
        (_citySelection, _connectionService, _localisation) = (citySelection, connectionService, localisation);
        (_executor, _cityProvider, _uiManager, _durations, _audio) = (executor, cityProvider, uiManager, durations, audio);
        (OrderService, Models) = (orderService, models);
        Port = portSelection.GetSelectedPort()!;

        // All windows can be closed while this one loads; it is then unloaded without having been seen.
        Enabled = Port is not null;
    }

    public virtual void Dispose() => Port?.GetStorage().StorageModified -= UpdateView;

    protected abstract TruckDisposition BuildTruckDisposition(CityGoodModel line);

    protected abstract List<CityGoodModel> BuildCityGoodModels(IReadOnlyList<ICity> cities);

    protected abstract bool IsDispositionValid(TruckDisposition disposition);

    protected override void OnCreate()
    {
        parts.ConfirmButton.Clicked += OnConfirmClicked;
        Listen<DeliverCollectBeforeCloseSignal>(_ => OnBeforeClose());

        // Trucks that are already out can fill an order, or take over a part of it, without a change of the port's storage.
        Listen<OrderFulfilledSignal>(_ => UpdateView());
        Listen<DeliverCollectMergedSignal>(_ => UpdateView());
    }

    protected override void OnEnable()
    {
        parts.Harbor.Setup(Port, Port.GetStorage(), null);
        Port.GetStorage().StorageModified += UpdateView;
        UpdateView();
    }

    protected override void OnDisable() => Dispose();

    protected void OnCityGoodSelected(CityGoodModel line)
    {
        if (!ReferenceEquals(line, SelectedLine))
            SelectNewItem(line);
    }

    private void UpdateView()
    {
        if (!IsActiveAndEnabled)
            return;

        _lines = BuildCityGoodModels(_connectionService.GetCitiesConnectedToPort(Port));
        var city = SelectedLine?.cityId ?? _citySelection.GetSelectedCity()?.GetId();
        SelectNewItem(_lines.Find(line => line.cityId == city) ?? _lines.FirstOrDefault());
    }

    private void SelectNewItem(CityGoodModel? line)
    {
        // A change that leaves the selected line as it was also leaves the amount that the player has chosen.
        var isSameChoice = (line?.cityId, line?.good) == (SelectedLine?.cityId, SelectedLine?.good);
        SelectedLine = line;
        _lines.ForEach(each => each.isSelected = ReferenceEquals(each, line));
        parts.Lines.Refresh(_lines);
        parts.OrderNumber.Text = $"{_lines.Count}";
        if (line is not null && isSameChoice)
        {
            UpdateConfirmButtonAndTime();
            return;
        }

        if (line is not null)
            ShowGoods(line);
        Log.Info("Updating visibility");
        (parts.Choice.Active, parts.NoGoodsNotification.Active) = (line is not null, line is null);
        OnSelectedGoodAmountChanged();
    }

    private void ShowGoods(CityGoodModel line)
    {
        parts.DestinationFlag.Sprite = line.cityIcon;
        parts.DestinationName.SetText(_localisation, line.cityName);
        parts.GoodPanel.Setup(new GoodPanelModel(
            line.goodVisuals,
            line.containerVisuals.normalButtonBackground,
            line.containerVisuals.cornerIconBig,
            line.truckAmount,
            maxAmount: line.good.amount,
            minAmount: 0,
            currentAmount: line.good.amount,
            _ => OnSelectedGoodAmountChanged()));
    }

    private void OnSelectedGoodAmountChanged()
    {
        UpdateConfirmButtonAndTime();
        parts.Highlight.ResetTimer();
    }

    private void UpdateConfirmButtonAndTime()
    {
        if (SelectedLine is not { } line)
            return;

        var job = BuildTruckDisposition(line);
        var isValid = parts.ConfirmButton.Interactable = IsDispositionValid(job);
        var caption = isValid ? "DELIVER_CONFIRM"
            : line.good.amount > 0 ? "DELIVER_CHOOSE_AMOUNT"
            : OrderBookGoodView.StatusKey(line);
        parts.ConfirmButton.Caption.SetText(_localisation, _localisation.Get(caption));
        (parts.Amount.Active, parts.NoStockHint.Active) = (!line.LacksStock, line.LacksStock);

        var side = job.toDeliver.goods.amount != 0 ? job.toDeliver : job.toCollect;
        var road = _connectionService.GetRoadBetweenSettlements(_cityProvider.GetCity(job.city), Port);
        var seconds = _durations.CalculateDeliverCollectDuration(
            side.goods.amount - side.amountAlreadyProvided, job.trucksAmount, road.CompleteLength);
        parts.DeliverTime.Text = TextFormatter.FormatTimeMinutesSeconds((int)MathF.Ceiling(seconds));
    }

    private void OnConfirmClicked()
    {
        if (SelectedLine is null)
            return;

        // A reservation raises no event, so the goods may have been taken since the button was enabled.
        var job = BuildTruckDisposition(SelectedLine);
        if (!IsDispositionValid(job))
        {
            UpdateView();
            return;
        }

        // From here on it follows no change, so it fades out showing what was confirmed.
        Enabled = false;
        _executor.Execute(job);
        _audio.PlayAudio(AudioClipTriggerType.TRUCKS_SENT);
        Run(IsOverCity ? _uiManager.CloseWindow(SceneNames.DeliverCollect) : _uiManager.CloseAllWindows());
    }

    // The city screen only borrowed its port for this window.
    private void OnBeforeClose()
    {
        if (IsOverCity)
            Stage.Signals.Fire(new PortUnselectedSignal(shouldSetPortUnselectedOnly: true));
    }
}
