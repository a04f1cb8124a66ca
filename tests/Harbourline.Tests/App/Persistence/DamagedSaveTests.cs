/*
 * Starts the game on two save files, a current and a previous one, and checks which of them is
 * played and which are set aside. The two differ in their language, Arabic in the newer and
 * English in the older, so the current language tells which one the game took. StartWith hands
 * both to the game as raw text, which lets a test pass in files that no game would write.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Services;
using Harbourline.App.Ui;
using Harbourline.Engine.Platform;

namespace Harbourline.Tests.App.Persistence;

public class DamagedSaveTests
{
    private static readonly HeadlessOptions Player = new HeadlessOptions { AllowErrors = true }.Returning().WithoutTutorial();
    /// <summary>
    /// Must stay below Player, since static fields are initialised in the order they are written.
    /// </summary>
    private static readonly HeadlessOptions Newer = Player.WithRecord("CurrentLanguage", "1");

    /// <summary>
    /// The cases run from text that holds no JSON object, through a file cut off after 40
    /// characters, to whole saves in which one record has the wrong type or an impossible value.
    /// </summary>
    public static TheoryData<string> DamagedSaves =>
    [
        "",
        "null",
        "[1]",
        FileOf(Newer)[..40],
        FileOf(Newer.WithRecord("AudioOn", true)),
        FileOf(Newer.WithRecord("PlayerSettings", 3.0)),
        FileOf(Newer.WithRecord("PlayerSettings", """{"playerName":"Omar","playerImageIndex":99}""")),
        FileOf(Newer.WithRecord("CurrentLanguage", "7")),
        FileOf(Newer.WithRecord("PlayerLevel", "99")),
        FileOf(Newer.WithRecord("UnlockedContainers", "{")),
    ];

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_is_kept_and_the_one_before_it_is_played(string damaged)
    {
        using var game = StartWith(damaged, FileOf(Player)).RunToMap();

        // The rejected text is kept unaltered. The name Salma, not Omar, shows that the profile
        // comes from the older save.
        Assert.Equal([damaged], game.Host.Store.Rejected);
        Assert.Equal("Salma", game.Resolve<IPlayerProfileService>().GetPlayerProfile()?.playerName);
        Assert.Equal(Language.English, game.Resolve<ILocalisationService>().GetCurrentLanguage());
        Assert.Contains(game.Host.Errors, error => error.Message.Contains("is kept as"));
    }

    [Fact]
    public void With_both_generations_damaged_a_new_game_starts()
    {
        using var game = StartWith("{", FileOf(Newer.WithRecord("PlayerSettings", "7"))).Step();

        Assert.Equal(2, game.Host.Store.Rejected.Count);
        Assert.Null(game.Resolve<IPlayerProfileService>().GetPlayerProfile());
    }

    /// <summary>
    /// The delay counts from the moment the map is loaded: a KeyNotFoundException after 1 still
    /// costs the newer save its place, while after 3 it comes too late.
    /// </summary>
    [Theory]
    [InlineData(1f, typeof(KeyNotFoundException), 1)]
    [InlineData(1f, typeof(FileNotFoundException), 0)]
    [InlineData(3f, typeof(KeyNotFoundException), 0)]
    public void Only_a_failure_to_restore_counts_against_the_save(float delay, Type failure, int rejections)
    {
        using var game = StartWith(FileOf(Newer), FileOf(Player));
        game.RunUntil(() => game.Stage.Scenes.IsLoaded(SceneNames.WorldMap));
        ResumeWork().Forget(game.Stage.Log);

        // A flush in the meantime must not cost the older save.
        game.Stage.SetFocus(false);
        game.Stage.SetFocus(true);
        // Running for 4 outlasts the longest delay of 3, and RunToMap then waits for the map again
        // in case the older save was started.
        game.Run(4).RunToMap();

        Assert.Equal(rejections, game.Host.Store.Rejected.Count);
        Assert.Equal(rejections == 0 ? Language.Arabic : Language.English,
            game.Resolve<ILocalisationService>().GetCurrentLanguage());

        async Flow ResumeWork()
        {
            await game.Stage.Clock.Delay(delay);
            throw (Exception)Activator.CreateInstance(failure)!;
        }
    }

    private static string FileOf(HeadlessOptions options) => KeyValueStore.ToJson(options.Save);

    private static HeadlessGame StartWith(string current, string previous) => new(Player with
    {
        SaveFiles = new Dictionary<SaveGeneration, string>
        {
            [SaveGeneration.Current] = current,
            [SaveGeneration.Previous] = previous,
        },
    });
}
