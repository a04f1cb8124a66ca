/*
 * Opens the settings from the map and checks what their buttons leave behind in the services, on
 * the headless device and across a restart. The calls chained after Restart are part of the check:
 * RunToMap follows directly where the game should go straight on, and a question is answered first
 * where one is due.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Services.Audio;
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Tests.Menus;

public class SettingsTests
{
    [Fact]
    public void The_switches_show_after_a_restart_how_they_were_left_and_grey_when_off()
    {
        using var game = HeadlessGame.OnMap().OpenSettings();
        string[] switches = ["Sound", "Vibration", "Language"];
        foreach (var name in switches)
            game.Tap(name);

        game.Restart().RunToMap().OpenSettings();

        Assert.Equal(
            ["glyphs/sound-off", "glyphs/vibration-off", "glyphs/language-swapped"],
            switches.Select(name => ((ThickButton)game.Find(name)).Icon.Sprite?.Name));
        // The language button swaps between two states instead of switching off, so it keeps the
        // Primary style while the other two turn Off.
        Assert.Equal(
            [ButtonStyle.Off, ButtonStyle.Off, ButtonStyle.Primary],
            switches.Select(name => ((ThickButton)game.Find(name)).Style));
        Assert.False(game.Resolve<IAudioService>().GetAudioAllowed() || game.Resolve<IHapticsService>().GetHapticsAllowed());
        Assert.Equal(Language.Arabic, game.Resolve<ILocalisationService>().GetCurrentLanguage());
    }

    [Fact]
    public void The_support_mail_is_escaped_and_not_shaped()
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { DeviceLanguage = "ar" }).OpenSettings();

        game.Tap("Support").Tap("Write");

        var link = Assert.Single(game.Host.Device.OpenedUrls);
        // Only percent signs, digits and the letters A to F may follow each equals sign, so an
        // unescaped space or Arabic letter fails the match.
        Assert.Matches("^mailto:support@example.org\\?subject=[%0-9A-F]+&body=[%0-9A-F]+$", link);
        // Text already shaped for drawing would hold other code points than these plain letters
        // and would not be found.
        Assert.Contains("طلب دعم", Uri.UnescapeDataString(link));
    }

    [Fact]
    public void Withdrawn_consent_is_asked_for_again_at_the_next_start()
    {
        using var game = HeadlessGame.OnMap().OpenSettings();

        game.Tap("Privacy").Tap("Decline");
        Assert.True(game.Shows("Accept"));

        // Accept has to be tapped before RunToMap, because the question stands between the start
        // and the map.
        game.Restart().Tap("Accept").RunToMap();
    }

    [Fact]
    public void A_reset_quits_and_the_next_start_is_a_first_start()
    {
        using var game = HeadlessGame.OnMap().OpenSettings();

        // Keep backs out first, which shows that opening the question erases nothing. Only the
        // second round goes through with it.
        game.Tap("Reset").Tap("Keep").OpenSettings().Tap("Reset").Tap("Erase");
        Assert.True(game.Host.Device.HasQuit);

        Assert.True(game.Restart().Run(1).Shows("English"));
    }
}
