/*
 * Keeps the row of ship cards in line with the docked ships. Setup rebuilds the row, AddShip
 * appends one card, and a status signal refreshes the card concerned. Taps are passed to the
 * owner's callbacks, which mark the cards in turn through the two Mark methods.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Ui.Lists;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Ports;

/// <summary>A card for each docked ship. A tap selects its ship, or unselects the selected one.</summary>
public sealed class ShipCardsView(Widget container, Func<Widget> cardTemplate) : ListView(container)
{
    private readonly List<ShipCard> _cards = [];
    private IShipModelConfig _shipModelConfig = null!;
    /// <summary>
    /// The caller's own list, not a copy: OnShipStatusChanged writes into it, and the caller sees
    /// the change.
    /// </summary>
    private List<ShipInfo> _dockedShips = [];
    private Action<ShipInfo> _onShipSelected = null!;
    private Action<ShipInfo> _onShipUnselected = null!;

    public void Construct(IConfigProvider configs) => _shipModelConfig = configs.GetConfig<IShipModelConfig>();

    public void Setup(List<ShipInfo> dockedShips, Action<ShipInfo> onShipSelected, Action<ShipInfo> onShipUnselected)
    {
        Clear();
        _cards.Clear();
        (_onShipSelected, _onShipUnselected) = (onShipSelected, onShipUnselected);
        dockedShips.ForEach(ship => AddShip(ship, dockedShips));
    }

    public void AddShip(ShipInfo ship, List<ShipInfo> dockedShips)
    {
        _dockedShips = dockedShips;
        _cards.Add(Container.Add(cardTemplate()).Get<ShipCard>()!);
        Show(ship, _cards[^1]);
    }

    /// <summary>
    /// Sets every card, so marking one ship unmarks the others.
    /// </summary>
    public void MarkShipAsSelected(ShipInfo ship) => _cards.ForEach(card => card.IsSelected = card.IsCardOfShip(ship));

    public void MarkShipAsUnselected(ShipInfo ship) => CardOf(ship)?.IsSelected = false;

    protected override void OnCreate() => Listen<ShipStatusChangedSignal>(OnShipStatusChanged);

    private ShipCard? CardOf(ShipInfo ship) => _cards.Find(card => card.IsCardOfShip(ship));

    /// <summary>
    /// Whether the card is selected is looked up at the tap, so one handler serves both to select
    /// and to unselect.
    /// </summary>
    private void Show(ShipInfo ship, ShipCard card) =>
        card.Setup(
            ship,
            tapped => (card.IsSelected ? _onShipUnselected : _onShipSelected)(tapped),
            _shipModelConfig.GetModel(ship.shipId.id));

    private void OnShipStatusChanged(ShipStatusChangedSignal signal)
    {
        // Gives -1 for a ship that isn't docked here, and the signal is then ignored.
        var dock = _dockedShips.FindIndex(ship => ship.shipId == signal.shipId);
        if (dock < 0 || CardOf(_dockedShips[dock]) is not { } card)
            return;

        // Replaces the record by a copy with the new status. The card still holds the old record,
        // so it has to be set up again.
        _dockedShips[dock] = _dockedShips[dock] with { status = signal.shipstatus };
        Show(_dockedShips[dock], card);
    }
}
