/*
 * Checks the task book and the completion popup as the player sees them, by reading labels,
 * entries and the experience bar of a headless game.
 */
namespace Harbourline.Tests.Progression;

public class TaskScreenTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_book_lists_every_active_quest_of_every_level_without_cutting_a_text(string language)
    {
        // The level is fixed when a game starts, so each one needs a game of its own.
        for (var level = 1; level <= 12; level++)
        {
            using var game = HeadlessGame.OnMap(new HeadlessOptions { DeviceLanguage = language }.OnLevel(level));
            var list = game.OpenTaskBook().Find("TaskList");

            Assert.Equal(game.Quests.ActiveQuests.Count, list.Children.Count);
            Assert.All(list.FindAll<Label>(), label => Assert.False(label.Overflows, label.Text));
        }
    }

    [Fact]
    public void The_book_shows_progress_and_says_so_when_nothing_is_left()
    {
        using var busy = HeadlessGame.OnMap(new HeadlessOptions().OnLevel(4));
        var spending = busy.Quest(404);
        spending.Progress(1200);
        // Entries in the list are named by their quest's position in ActiveQuests, so the path is
        // built from that index.
        var entry = $"TaskList/{busy.Quests.ActiveQuests.ToList().IndexOf(spending)}";
        busy.OpenTaskBook();
        Assert.Equal(("Spend 5,000 coins", "1,200 /5,000"), (busy.TextOf($"{entry}/Details"), busy.TextOf($"{entry}/Progress")));
        Assert.False(busy.Shows("NoTasks"));

        // With the quests up to level 12 done, none is active and the notice must take the list's
        // place.
        using var idle = HeadlessGame.OnMap(new HeadlessOptions().OnLevel(12, questsDoneUpTo: 12));
        Assert.True(idle.OpenTaskBook().Shows("NoTasks"));
    }

    [Fact]
    public void The_popup_fills_its_bar_by_the_experience_of_its_quest()
    {
        using var game = HeadlessGame.OnMap();
        game.Quests.ActiveQuests[0].Progress(1);

        var fill = (Graphic)game.AwaitTaskPopup().Find("ExperienceFill");
        Assert.Equal((0, "+ 40"), (fill.FillAmount, game.TextOf("TaskCompleted/Experience")));

        game.Run(1.5f);
        // The bar starts empty and must come to rest at 0.4 for 40 experience; Run(1.5f) leaves
        // time for it to fill.
        Assert.Equal(0.4f, fill.FillAmount, 0.001f);
    }
}
