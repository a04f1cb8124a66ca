/*
 * Keeps one berth's ship, outline and loading bar in step with the ship service and the goods
 * transfers. Setup picks the ship at this berth's index and paints it; from then on transfer
 * events repaint the bar and the load. Clicks go to the two callbacks and change nothing here.
 * Construct must run before OnCreate, which subscribes to the transfer manager, and before Setup,
 * which asks the ship service.
 */
using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.App.Ui.Animations;
using Harbourline.Logistics.Transfers;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Ports;

public sealed record BerthParts(
    Button Button, UIActiveAnimation Ship, Image Hull, Image Containers, Image Outline,
    UIActiveAnimation Bar, Graphic Fill, Label TimeLeft);

/// <summary>One berth of the harbour, with the ship that lies at that place of the port's docked list.</summary>
public sealed class HarboredShipView(int index, BerthParts parts) : Component
{
    private const float BatchInterval = 1;

    private IShipService _shipService = null!;
    private IGoodsTransferManager _transfers = null!;
    private IShipModelConfig _shipModelConfig = null!;
    private IPort _port = null!;
    private ShipId? _shipId;
    private Action<ShipInfo> _onShipSelected = null!;
    private Action<ShipInfo> _onShipUnselected = null!;
    private Tween? _tween;

    /// <summary>
    /// With no ship selected and an empty berth this compares null with null and is true, so
    /// callers rule out an empty berth first.
    /// </summary>
    private bool IsSelected => _shipService.GetSelectedShip()?.shipId == _shipId;

    public void Construct(IShipService shipService, IGoodsTransferManager transfers, IConfigProvider configs)
    {
        (_shipService, _transfers) = (shipService, transfers);
        _shipModelConfig = configs.GetConfig<IShipModelConfig>();
    }

    public void Setup(IPort port, Action<ShipInfo> onShipSelected, Action<ShipInfo> onShipUnselected)
    {
        (_port, _onShipSelected, _onShipUnselected) = (port, onShipSelected, onShipUnselected);
        var previous = _shipId;
        // With two ships docked, indexes 0 and 1 get one each and index 2 gets null, which stands
        // for an empty berth.
        _shipId = _shipService.GetShipsDockedAtPort(port.GetId()).ElementAtOrDefault(index)?.shipId;
        parts.Ship.Active = _shipId is not null;
        // A ship that stays keeps its running fill instead of starting it over. Its load and
        // outline are not refreshed here either; that takes a call to UpdateVisuals.
        if (_shipId is null || _shipId == previous)
            return;

        parts.Hull.Sprite = _shipModelConfig.GetModel(_shipId.id).spriteBig;
        UpdateLoadingBar(_shipId);
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (_shipId is null)
            return;

        var level = _shipModelConfig.GetContainerLoadLevel(_shipService.GetShipLoadLevel(_shipId));
        (parts.Containers.Sprite, parts.Outline.Sprite) = (level.containerSprite, level.outlineSprite);
        parts.Outline.Active = IsSelected;
        if (_shipModelConfig.UseOutlineColors)
            parts.Outline.Color = _shipModelConfig.GetModel(_shipId.id).outlineColor;
    }

    public void OnSelected()
    {
        // Clicking the selected ship reports it as unselected. The outline follows only when
        // UpdateVisuals next reads the selection from the service.
        if (_shipId is not null)
            (IsSelected ? _onShipUnselected : _onShipSelected)(_shipService.GetShipInfo(_shipId, index));
    }

    protected override void OnCreate()
    {
        parts.Button.Clicked += OnSelected;
        _transfers.OnTransferStarted += OnTransferChanged;
        _transfers.OnTransferUpdated += OnTransferChanged;
        _transfers.OnTransferFinished += OnTransferChanged;
    }

    protected override void OnDestroy()
    {
        _transfers.OnTransferStarted -= OnTransferChanged;
        _transfers.OnTransferUpdated -= OnTransferChanged;
        _transfers.OnTransferFinished -= OnTransferChanged;
    }

    private void OnTransferChanged(ActiveGoodsTransfer transfer)
    {
        if (transfer.shipId != _shipId)
            return;

        UpdateLoadingBar(transfer.shipId);
        UpdateVisuals();
    }

    // The bar runs one batch ahead, so that it is full when the last one arrives.
    private void UpdateLoadingBar(ShipId ship)
    {
        // Stopped even when no transfer is left, or the old tween would go on writing to the fill.
        _tween?.Kill();
        var transfer = _transfers.GetActiveGoodsTransferForShip(ship, _port.GetId());
        parts.Bar.Active = transfer is not null;
        if (transfer is null)
            return;

        var (total, done) = (transfer.GetTotalAmount(), transfer.GetAmountAlreadyTransferred());
        var speed = _transfers.GetLoadingSpeed(_port);
        // With 40 of 100 done at a speed of 20, this shows 3 seconds, and the fill runs from 0.4
        // to 0.6 during the next one.
        parts.TimeLeft.Text = TextFormatter.FormatTimeMinutesSeconds((int)((total - done) / speed));
        parts.Fill.FillAmount = FractionAt(done);
        _tween = Play(parts.Fill.FillTo(FractionAt(done + (int)speed), BatchInterval).Eased(Ease.Linear));

        // The comparison caps the last batch at a full bar, and a total of zero also gives 1
        // instead of a division by zero.
        float FractionAt(int amount) => amount >= total ? 1 : (float)amount / total;
    }
}
