/*
 * Plays short voyages and compares the whole list of sounds, in order, so that a repeated or extra
 * sound fails the test just as a missing one does.
 */
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Tests.World;

public class AudioSignalReactionTests
{
    [Fact]
    public void An_unlock_a_departure_and_an_arrival_are_each_heard_once()
    {
        using var game = HeadlessGame.OnMap();

        game.Unlock("Mumbai").Sail(game.ShipAt("Muscat"), "Muscat", "Mumbai").Run(3);

        Assert.Equal(["main-theme", "city-port-unlocked", "ship-sent", "ship-arrived"], game.Host.Device.Sounds);
    }

    [Fact]
    public void A_voyage_restored_at_the_start_sounds_no_horn_but_its_arrival_is_heard()
    {
        using var game = HeadlessGame.OnMap().Unlock("Mumbai");
        var ship = game.ShipAt("Muscat");

        // Restarting in mid-voyage is what makes the ship a restored one.
        game.SendShip(ship, "Muscat", "Mumbai").Run(3).Restart().RunToMap();
        game.RunUntil(() => game.Ships.GetShipStatus(ship) == ShipStatus.Idle).Run(1);

        Assert.Equal(["main-theme", "ship-arrived"], game.Host.Device.Sounds);
    }
}
