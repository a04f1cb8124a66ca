/*
 * Starts a returning player's session on a content store whose map has already failed to load, and
 * checks that the failure is reported without the save being rejected for it.
 */
using Harbourline.App.Configuration;
using Harbourline.Composition;
using Harbourline.World.Map;

namespace Harbourline.Tests.Composition;

public class BrokenContentTests
{
    [Fact]
    public void A_broken_map_does_not_cost_the_player_a_good_save()
    {
        const string File = "map/network.json";
        var content = ContentStore.Shipped();

        // The store remembers a failure as it does a value.
        Assert.Throws<BrokenContentException>(
            () => content.Get<MapData>(File, _ => throw new BrokenContentException(File, "torn")));
        var host = new HeadlessHost(new HeadlessOptions().Returning());
        var session = new GameSession(host.Machine with { Content = content });

        for (var frame = 0; frame < 90; frame++)
            session.Step(HeadlessGame.FrameTime);

        Assert.Contains(host.Errors, error => BrokenContentException.Behind(error.Exception) is not null);
        // Looked at only after the error is known to have occurred, so an empty list cannot come
        // from a session that never met the broken map.
        Assert.Empty(host.Store.Rejected);
    }
}
