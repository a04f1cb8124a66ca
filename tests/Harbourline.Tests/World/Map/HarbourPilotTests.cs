/*
 * Sends one of three ships gathered at Muscat to Mumbai and back, checking in each frame that no
 * drawn ship jumps, and at the end that they lie apart.
 */
using Harbourline.Engine.Entities;

namespace Harbourline.Tests.World.Map;

public sealed class HarbourPilotTests
{
    [Fact]
    public void Ships_come_and_go_without_a_jump_and_moor_side_by_side()
    {
        using var game = HeadlessGame.OnMap().GatherShipsAtMuscat();
        var poses = game.Resolve<EntityWorld>().Components<DrawnPose>();
        var ship = game.ShipAt("Muscat");

        // It has to turn round to leave Mumbai, and the others close up while it is away.
        foreach (var (from, to) in new[] { ("Muscat", "Mumbai"), ("Mumbai", "Muscat") })
        {
            game.SendShip(ship, from, to);
            for (var frame = 0; frame < 30 / HeadlessGame.FrameTime; frame++)
            {
                var before = Bows();
                game.Step();
                Assert.All(before.Zip(Bows(), Vector3.Distance), step => Assert.InRange(step, 0, 0.2f));
            }
        }

        var places = poses.Values.ToArray().Select(pose => pose.Value.Translation).ToList();
        Assert.Equal(3, game.Ships.GetShipsDockedAtPort(game.Port("Muscat").GetId()).Count);
        // Each place may find only itself within 1.2, so two ships in one berth fail.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 1.2f));

        // A point 1.8 ahead of the ship's centre moves when it turns as well as when it sails, so
        // a sudden swing shows up too.
        Vector3[] Bows() => [.. poses.Values.ToArray().Select(pose => Vector3.Transform(Vector3.UnitZ * 1.8f, pose.Value))];
    }
}
