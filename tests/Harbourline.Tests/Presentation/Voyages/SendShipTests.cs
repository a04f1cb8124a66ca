/*
 * Follows a ship from the send button on the port screen through the choice of a destination to
 * its departure. The tests open a port, tap Send, pick a target on the map or in the Destinations
 * list, then confirm or close. Results are read from the signals fired, the open windows and the
 * highlighted sea routes, which LitRoutes collects.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Windows;
using Harbourline.World.Selection;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Tests.Presentation.Voyages;

public sealed class SendShipTests
{
    [Fact]
    public void A_ship_sails_once_however_often_the_button_is_tapped()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai");
        var (ship, voyages) = (game.ShipAt("Muscat"), new List<SendShipSignal>());
        game.Stage.Signals.Subscribe<SendShipSignal>(voyages.Add);
        game.OpenPort("Muscat").Tap("Send").Run(1);
        // With no target chosen yet, there must be nothing to confirm.
        Assert.False(game.Shows("Send"));

        // The button's centre is read once, since the first tap may remove the button while the
        // later ones still have to land there.
        var button = game.Tap(game.Port("Mumbai")).Find("Send").ScreenBounds.Centre;
        game.TapAt(button).TapAt(button).TapAt(button).Run(2);

        Assert.Equal([new(ship, game.Port("Muscat").GetId(), game.Port("Mumbai").GetId())], voyages);
        Assert.Equal(0, game.Resolve<IUiManager>().LoadedWindowsCount);
        Assert.Empty(LitRoutes(game));
        Assert.Equal("Mumbai", game.OpenPort("Mumbai").TextOf("PortName"));
    }

    [Fact]
    public void A_new_target_replaces_the_old_one_and_closing_returns_to_the_port()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai", "Mombasa").OpenPort("Muscat").Tap("Send");

        // Maputo hasn't been unlocked in this game, so the third tap must leave Mombasa as the
        // target.
        game.Tap("Destinations/Mumbai").Tap("Destinations/Mombasa").Tap("Destinations/Maputo");
        Assert.Equal("Mombasa", game.TextOf("PortName"));
        var route = game.Resolve<IConnectionService>().GetSeaRouteBetweenPorts(game.Port("Muscat"), game.Port("Mombasa"));
        Assert.Equal([route], LitRoutes(game));

        game.CloseWindow();
        Assert.Empty(LitRoutes(game));
        Assert.False(game.Resolve<IPortSelectionService>().GetIsInSelectTargetPortMode());
        Assert.True(game.Resolve<IUiManager>().IsLastWindow(SceneNames.PortSelectedUi));
        Assert.Equal("Muscat", game.TextOf("PortName"));
    }

    [Fact]
    public void Ships_on_their_way_count_toward_a_full_port()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai", "Maputo", "Barcelona");
        // Muscat has three berths. Its own ship and the one from Maputo take two, so a third may
        // still be sent; the ship from Barcelona then claims the last berth before it arrives.
        game.SendShip(game.ShipAt("Maputo"), "Maputo", "Muscat").OpenPort("Mumbai").Tap("Send").Tap("Destinations/Muscat");
        Assert.True(game.Shows("Send"));

        game.CloseWindow().SendShip(game.ShipAt("Barcelona"), "Barcelona", "Muscat").Tap("Send").Tap("Destinations/Muscat");

        Assert.False(game.Shows("Send"));
        Assert.True(game.Shows("PortFull"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_map_brings_every_chosen_destination_into_view(int width, int height)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { ScreenSize = new(width, height) }).UnlockEverything();
        foreach (var source in game.Network.Ports)
        {
            game.OpenPort(source.GetName()).Tap("Send");
            foreach (var target in game.Resolve<IConnectionService>().GetPortsConnectedToPort(source))
            {
                // The camera gets 0.7 seconds to move before PointOn has to find a visible spot on
                // the target.
                game.Tap($"Destinations/{target.GetName()}").Run(0.7f);
                Assert.True(game.PointOn(target) is not null, $"{target} is out of view from {source}");
            }

            // The first close leaves the choice of destination, the second leaves the port, so the
            // next source is opened from the map.
            game.CloseWindow().CloseWindow();
        }
    }

    /// <summary>
    /// One highlighted segment is enough to count a route, so a route that was only partly cleared
    /// still shows up.
    /// </summary>
    private static IEnumerable<SeaRoute> LitRoutes(HeadlessGame game) =>
        game.Network.Routes.Where(route => route.Segments.Any(segment => segment.IsHighlighted));
}
