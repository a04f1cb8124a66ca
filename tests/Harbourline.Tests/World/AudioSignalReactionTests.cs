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
}
