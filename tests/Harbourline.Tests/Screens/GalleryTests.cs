/*
 * Looks for layout and wording faults on the game's screens in English and Arabic. Visit plays one
 * gallery shot in one language and returns its faults, scenes and numbers, which the first test
 * compares across languages and against SceneNames. The other two tests walk through the tasks and
 * through a tour of windows in a single game. ScreenCheck finds the faults, and AssertNone turns
 * them into one failure message.
 */
using System.Reflection;
using Harbourline.App.Ui;
using Harbourline.Economy.Buffs;
using Harbourline.Economy.Goods;
using Harbourline.Workbench.Screens;

namespace Harbourline.Tests.Screens;

public class GalleryTests
{
    /// <summary>
    /// The shapes are 16:9, 4:3 and 20:9, so layouts are tried both narrower and wider than the
    /// first.
    /// </summary>
    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768), new(2400, 1080)];

    [Fact]
    public void The_gallery_shows_every_scene_and_each_shot_is_faultless_in_both_languages_at_every_size()
    {
        // Shots can run in parallel because each visit makes its own game. ToList plays them once;
        // without it, both assertions below would play them again.
        var visits = Gallery.Shots.AsParallel()
            .Select(shot => (shot.Name, English: Visit(shot, "en"), Arabic: Visit(shot, "ar"))).ToList();

        // The two games of a shot run alike, so a number that only the Arabic one shows has been turned round.
        AssertNone(visits.SelectMany(visit => visit.English.Faults.Concat(visit.Arabic.Faults).Concat(
            visit.Arabic.Numbers.Except(visit.English.Numbers).Select(number => $"{visit.Name} shows {number} in Arabic only"))));
        // Reads the scene names by reflection, so a name added to SceneNames fails here until a
        // shot loads it. The English visits stand for both languages.
        AssertNone(typeof(SceneNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(scene => (string)scene.GetValue(null)!).Except(visits.SelectMany(visit => visit.English.Scenes))
            .Select(scene => $"{scene} is in no shot"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void Every_task_fits_its_card_and_its_popup(string language)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { DeviceLanguage = language }.OnLevel(12, questsDoneUpTo: 0));

        // Takes a snapshot, since completing quests changes ActiveQuests, and matches as long as
        // one quest is active. Completed chains bring up their next quests for another round.
        while (game.Quests.ActiveQuests.ToList() is [_, ..] quests)
        {
            // One short of the target keeps the quest active while its progress number is near its
            // longest.
            quests.ForEach(quest => quest.Progress(quest.TargetProgress - 1));
            AssertNone(ScreenCheck.FaultsOf(game.OpenTaskBook().Stage));
            game.CloseWindow().Quests.CompleteAllActiveQuests();
            // The popups come one after another, so there is one to check and accept for each
            // quest just completed.
            foreach (var _ in quests)
            {
                AssertNone(ScreenCheck.FaultsOf(game.AwaitTaskPopup().Run(1).Stage));
                game.AcceptTask();
            }
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void A_swap_of_language_reaches_what_is_on_show_and_what_was_seen_before(string language)
    {
        using var game = HeadlessGame.OnMap(new HeadlessOptions { DeviceLanguage = language }.OnLevel(12, questsDoneUpTo: 12));
        game.UnlockEverything().Resolve<IBuffService>().StartNewBuff(BuffType.LoadingSpeed, 2);
        game.Stock("Muscat", GoodsType.Tools, 300).Buy("Riyadh", game.OffersOf("Riyadh")[0].goods.goodsType, 10).Run(1);
        // The stops depend on their order: each CloseWindow closes what an earlier stop opened,
        // and the last one leaves the settings open for the tap on Language.
        Func<HeadlessGame>[] tour =
        [
            () => game.Tap("Buff"),
            () => game.LookAt(game.Port("Barcelona").Node.Position, height: 23),
            () => game.LookAt(game.Port("Muscat").Node.Position, height: 42),
            () => game.OpenPort("Muscat"),
            () => game.OpenCargo(),
            () => game.CloseWindow().Tap("Send"),
            () => game.CloseWindow().CloseWindow().OpenCity("Riyadh"),
            () => game.CloseWindow().OpenOrderBook(),
            () => game.CloseWindow().OpenSettings(),
        ];
        // The first round puts the screens on show in the old language, so the second can find
        // texts that were kept from it.
        Array.ForEach(tour, stop => stop().Run(1));

        AssertNone(ScreenCheck.FaultsOf(game.Tap("Language").Step().Stage));
        // Starting in English the swap leads to Arabic, which runs right to left; starting in
        // Arabic it leads away from it.
        Assert.Equal(language == "en", game.Tap("CloseMenu").Stage.Ui.IsRightToLeft);
        // Gathered into a list first, because AssertNone reads its argument twice and would
        // otherwise take the tour twice.
        AssertNone([.. tour.SelectMany(stop => ScreenCheck.FaultsOf(stop().Run(1).Stage))]);
    }

    /// <summary>
    /// The results are copied into lists because the game is disposed on return, and a lazy query
    /// would read it too late.
    /// </summary>
    private static (List<string> Faults, List<string> Scenes, List<string> Numbers) Visit(Shot shot, string language)
    {
        using var game = shot.Play(new HeadlessOptions { DeviceLanguage = language });
        List<string> scenes = [.. game.Stage.Scenes.Loaded.Select(scene => scene.Name)];
        List<string> numbers = [.. game.FindAll<Label>()
            .Where(label => label is { ActiveInHierarchy: true, RootCanvas: not WorldOverlay })
            .SelectMany(WordingCheck.NumbersOf)];
        List<string> faults = [];
        foreach (var size in Sizes)
        {
            // The size is set before the step, so that the layout has followed it when the faults
            // are read.
            game.Stage.Screen.Size = size;
            faults.AddRange(ScreenCheck.FaultsOf(game.Step().Stage)
                .Select(fault => $"{shot.Name}.{language} at {size.X}x{size.Y}: {fault}"));
        }

        return (faults, scenes, numbers);
    }

    /// <summary>
    /// Lists the faults one to a line, so a single run reports them together and not just the
    /// first.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));
}
