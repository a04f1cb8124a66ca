/*
 * Plays the opening of the game headless, from the choice of language through consent and profile
 * to the map. Every test drives its own HeadlessGame by taps and by letting it run, then reads the
 * log, the loaded scenes or the services. Restart is called on the same game, so what follows it
 * meets what the earlier steps have stored.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Services;
using Harbourline.App.Ui;

namespace Harbourline.Tests.Composition;

public class StartTests
{
    [Theory]
    [InlineData(Language.English, " Salma ")]
    [InlineData(Language.Arabic, "سلمى")]
    public void A_new_player_passes_the_gates_once(Language language, string name)
    {
        using var game = new HeadlessGame(new HeadlessOptions()).PlayFirstRun(language, name);

        game.Restart().RunToMap();

        Assert.DoesNotContain(game.Host.Log, entry => entry.Message == $"Showing window: {SceneNames.LanguageSelection}");
        Assert.Equal(language, game.Resolve<ILocalisationService>().GetCurrentLanguage());
        // The name has to come back just as it was given, so " Salma " keeps the space at both
        // ends.
        Assert.Equal(name, game.Resolve<IPlayerProfileService>().GetPlayerProfile()?.playerName);
    }

    [Fact]
    public void The_world_waits_for_consent_and_for_a_profile()
    {
        using var game = new HeadlessGame(new HeadlessOptions());

        game.Tap("English").Tap("Terms").Tap("Decline").Run(2);
        Assert.True(game.Shows("Refusal"));
        // Single also fails if one of the other taps opened a page.
        Assert.EndsWith("/terms", Assert.Single(game.Host.Device.OpenedUrls));

        game.Restart().Tap("Accept").Run(5);
        Assert.True(game.Stage.Scenes.IsLoaded(SceneNames.CharacterSelection));
        Assert.False(game.Stage.Scenes.IsLoaded(SceneNames.WorldMap));
    }

    [Fact]
    public void The_loading_screen_takes_the_pointer_until_running_work_has_resumed()
    {
        using var game = new HeadlessGame(new HeadlessOptions().Returning().WithoutTutorial());

        game.RunUntil(() => game.Stage.Scenes.IsLoaded(SceneNames.MainUi)).Run(1.1f);
        Assert.NotNull(game.PointOn(game.Find("Loading")));

        game.RunToMap();
        Assert.False(game.Shows("Loading"));
        Assert.False(game.Host.Store.IsOnTrial);
        Assert.Equal((30, false), (game.Host.Device.TargetFrameRate, game.Host.Device.VerticalSync));
    }
}
