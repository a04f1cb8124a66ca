/*
 * Shows one ship as a button with picture, dock number, status and, where the card has them, name
 * and selection frame. Setup must come before UpdateView, IsCardOfShip or a tap, since these read
 * the ship it stores. A tap only passes that ship to the callback; the selection is marked from
 * outside through IsSelected.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Ports;

public sealed record ShipCardParts(
    Button Button, Image ShipImage, Label DockNumber, Label? ShipName, Widget Status, Label StatusText, Widget? SelectionFrame);

public sealed class ShipCard(ShipCardParts parts) : Component
{
    private ILocalisationService _localisation = null!;
    private ShipInfo _shipInfo = null!;
    private Action<ShipInfo>? _onSelected;

    /// <summary>
    /// A card without a frame reads as unselected, and setting it has no effect.
    /// </summary>
    public bool IsSelected { get => parts.SelectionFrame?.Active == true; set => parts.SelectionFrame?.Active = value; }

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    /// <param name="onSelected">Null for a card that is only to be looked at.</param>
    public void Setup(ShipInfo ship, Action<ShipInfo>? onSelected, Model model)
    {
        (_shipInfo, _onSelected) = (ship, onSelected);
        parts.Button.Interactable = onSelected is not null;
        // Dock numbers count from zero, so dock 0 is shown as 1.
        parts.DockNumber.Text = $"{ship.dockNumber + 1}";
        parts.ShipImage.Sprite = model.spriteSmall;
        parts.ShipName?.SetText(_localisation, ship.shipName);
        UpdateView();
    }

    public void UpdateView()
    {
        parts.Status.Active = _shipInfo.status != ShipStatus.Idle;

        // The text for loading is also that of the loading screen, and has a place for its dots.
        parts.StatusText.SetText(_localisation, _localisation.Get(_shipInfo.status.ToString().ToUpperInvariant(), ""));
    }

    public bool IsCardOfShip(ShipInfo? ship) => ship?.shipId == _shipInfo.shipId;

    /// <summary>
    /// Attached once and reads the fields at the time of the tap, so a repeated Setup changes the
    /// target without adding a second handler.
    /// </summary>
    protected override void OnCreate() => parts.Button.Clicked += () => _onSelected?.Invoke(_shipInfo);
}
