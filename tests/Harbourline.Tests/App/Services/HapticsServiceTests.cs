/*
 * Checks that each haptic kind causes one vibration, and that switching haptics off is saved and
 * holds after a restart.
 */
using Harbourline.App.Services.Haptics;

namespace Harbourline.Tests.App.Services;

public class HapticsServiceTests
{
    [Fact]
    public void Every_kind_vibrates_until_vibration_is_turned_off_for_good()
    {
        using var game = HeadlessGame.OnMap();
        var kinds = Enum.GetValues<HapticEventType>();
        Array.ForEach(kinds, game.Resolve<IHapticsService>().PlayHaptics);
        Assert.Equal(kinds.Length, game.Host.Device.Vibrations);

        game.Resolve<IHapticsService>().ToggleHapticsAllowed();
        var haptics = game.Restart().RunToMap().Resolve<IHapticsService>();
        Array.ForEach(kinds, haptics.PlayHaptics);
        haptics.StopHaptics();

        Assert.Equal("0", game.Host.Store.Flushed["HapticsOn"]);
        // The count starts anew with the restarted game, so zero means that none of the kinds
        // played since then got through.
        Assert.Equal(0, game.Host.Device.Vibrations);
        Assert.DoesNotContain(game.Host.Log, entry => entry.Message.EndsWith(" Haptics"));
    }
}
