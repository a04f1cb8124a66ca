using Harbourline.App.Ui.Theming;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles;

namespace Harbourline.Presentation.Overlays;

public sealed record ShipCounter(Box Chip, Label Number);

/// <summary>Shows how many ships are docked, on a chip that lights up when there are any.</summary>
public sealed class PortMapUI(ShipCounter[] counters) : SettlementMapUI<IPort>
{
    private IEntityService _entities = null!;

    public void Construct(IEntityService entities) => _entities = entities;

    protected override void UpdateView(IPort port)
    {
        var ships = _entities.CountShipsDockedAt(port.GetEntity());
        foreach (var (chip, number) in counters)
        {
            number.Text = ships.ToString();
            (chip.Color, chip.Alpha) = ships > 0 ? (Theme.Cyan, 1) : (Theme.Steel, 0.6f);
        }
    }
}
