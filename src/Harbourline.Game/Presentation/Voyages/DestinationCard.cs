/*
 * Fills one card in the list of destinations from the state of its port, then ties it to the
 * selection. Construct sets the texts, emblem and lock; OnCreate sends taps to the port and
 * listens for the selected target.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Presentation.Voyages;

public sealed record DestinationParts(
    Button Button, Image Emblem, Label Name, Label Status, Widget Padlock, Widget SelectionFrame);

/// <summary>A port at the other end of a sea route. A tap on the card is a tap on the port, wherever the map stands.</summary>
public sealed class DestinationCard(Port port, DestinationParts parts) : Component
{
    private const float LockedAlpha = 0.45f;

    public void Construct(ILocalisationService localisation, IConfigProvider configs, IShipService ships)
    {
        var freeBerths = ships.FreeBerthsAt(port);
        parts.Emblem.Sprite = configs.GetConfig<IPortVisualsConfig>().GetVisualsForPort(port.GetName()).portIcon;
        parts.Name.SetText(localisation, localisation.NameOf(port));
        // Only the lock decides this. A full port can still be tapped, and SendShipUI then shows
        // its warning in place of the send button.
        parts.Button.Interactable = port.IsUnlocked();
        parts.Padlock.Active = !port.IsUnlocked();
        parts.Emblem.Alpha = port.IsUnlocked() ? 1 : LockedAlpha;
        parts.Status.Active = port.IsUnlocked();

        // Ships under way count as well: with one docked and one travelling here, 3 - 1 - 1 leaves
        // 1 free berth. A locked port gets a text too, but its label is inactive.
        var (status, color) = freeBerths == 0
            ? (localisation.Get("SEND_PORT_FULL"), Theme.Crimson)
            : (localisation.Get("SEND_FREE_BERTHS", freeBerths), Theme.Green.Darker(0.2f));
        parts.Status.Colored(color).SetText(localisation, status);
    }

    protected override void OnCreate()
    {
        parts.Button.Clicked += port.OnSelected;
        // Each card compares the signal's port with its own, so choosing one port also clears the
        // frame on the card chosen before.
        Listen<TargetPortSelectedSignal>(signal => parts.SelectionFrame.Active = signal.port == port);
    }
}
