using Harbourline.Composition;
using Harbourline.Economy.Levels;
using Harbourline.Progression.Quests;

namespace Harbourline.Workbench.Headless;

public static class QuestVerbs
{
    extension(HeadlessGame game)
    {
        public IQuestsService Quests => game.Resolve<IQuestsService>();

        /// <summary>An active quest.</summary>
        public Quest Quest(int id) => game.Quests.ActiveQuests.Single(quest => quest.Id == id);

        public HeadlessGame AwaitTaskPopup() => game.RunUntil(() => game.Shows("TaskCompleted"), 10);

        /// <summary>Waits for the task-completed popup, presses its button, and runs until it has gone.</summary>
        public HeadlessGame AcceptTask()
        {
            var popup = game.AwaitTaskPopup().Find("TaskCompleted");
            return game.Tap("TaskCompleted/Continue").RunUntil(() => game.TryFind("TaskCompleted") != popup, 5).Step(2);
        }

        public HeadlessGame OpenTaskBook() => game.OpenMenu().Tap("Menu/Tasks").Run(0.5f);
    }

    extension(HeadlessOptions options)
    {
        /// <summary>A player on a level who has completed every quest of the levels before it, or up to a given one.</summary>
        public HeadlessOptions OnLevel(int level, int? questsDoneUpTo = null)
        {
            var configs = ConfigCatalogue.Load(ContentStore.Shipped());
            var done = configs.GetConfig<IQuestsConfig>().AllQuests
                .Where(quest => quest.UnlockLevel <= (questsDoneUpTo ?? level - 1));
            return options.WithRecord("PlayerLevel", $"{level}")
                .WithRecord("PlayerExperience", $"{configs.GetConfig<IPlayerProgressionConfig>().GetRequiredXPForLevel(level)}")
                .WithRecord("TASKS_DATA", $$"""{"completedQuests":[{{string.Join(',', done.Select(quest => quest.Id))}}]}""");
        }
    }

    extension(IQuestsConfig config)
    {
        public IEnumerable<QuestData> AllQuests => config.Quests.Concat(config.QuestChains.SelectMany(chain => chain.Quests));
    }
}
