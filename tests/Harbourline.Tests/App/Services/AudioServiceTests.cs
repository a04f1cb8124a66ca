/*
 * Checks which clips the audio service starts, by reading the names that the headless device
 * collects in Sounds. Reaching the map has already started the main theme, so that name leads the
 * lists of the first two tests. Time passes only through game.Run, which decides whether an
 * earlier clip still sounds.
 */
using Harbourline.App.Services.Audio;
using static Harbourline.App.Services.Audio.AudioClipTriggerType;

namespace Harbourline.Tests.App.Services;

public class AudioServiceTests
{
    [Fact]
    public void An_effect_is_not_started_again_while_it_sounds()
    {
        using var game = HeadlessGame.OnMap();
        var audio = game.Resolve<IAudioService>();

        audio.PlayAudio(LEVEL_UP);
        game.Run(1);
        audio.PlayAudio(LEVEL_UP);
        audio.PlayAudio(SHIP_SENT);
        game.Run(2);
        // One second in, the first level-up still sounded and the repeat was dropped; after three
        // seconds it is over and may start again. The ship-sent in between shows that different
        // effects may overlap.
        audio.PlayAudio(LEVEL_UP);

        Assert.Equal(["main-theme", "level-up", "ship-sent", "level-up"], game.Host.Device.Sounds);
    }

    [Fact]
    public void The_music_changes_at_once_and_a_repeated_request_does_not_restart_it()
    {
        using var game = HeadlessGame.OnMap();
        var audio = game.Resolve<IAudioService>();

        foreach (var theme in new[] { PORT_THEME, PORT_THEME, MAIN_THEME, PORT_THEME })
            audio.PlayAudio(theme);

        Assert.Equal(["main-theme", "port-theme", "main-theme", "port-theme"], game.Host.Device.Sounds);
    }

    [Fact]
    public void Sound_stays_off_over_a_restart_and_returns_with_the_music_last_asked_for()
    {
        using var game = HeadlessGame.OnMap();
        game.Resolve<IAudioService>().ToggleSoundAllowed();
        Assert.Null(game.Host.Device.Music);

        var audio = game.Restart().RunToMap().Resolve<IAudioService>();
        audio.PlayAudio(BUTTON_CLICK);
        audio.PlayAudio(PORT_THEME);
        Assert.Equal("0", game.Host.Store.Flushed["AudioOn"]);
        // Both requests came while sound was off. Turning it on starts the theme but not the
        // click, so effects are dropped and only music is remembered.
        Assert.Empty(game.Host.Device.Sounds);

        audio.ToggleSoundAllowed();
        Assert.Equal(["port-theme"], game.Host.Device.Sounds);
    }

    [Fact]
    public void A_kind_without_a_sound_is_only_a_warning()
    {
        using var game = HeadlessGame.OnMap();

        game.Resolve<IAudioService>().PlayAudio((AudioClipTriggerType)99);

        Assert.Equal(
            new(LogLevel.Warning, "No sound config for type 99 found. Not playing any audio clip"), game.Host.Log.Last());
    }
}
