using Harbourline.App.Persistence;
using Harbourline.App.Ui;
using Harbourline.Engine.Platform;

namespace Harbourline.Workbench.Headless;

/// <summary>
/// Games that the careful bot has played, with goods in store and work under way, so popups soon follow.
/// To renew them, copy the files that <c>play --keep DIR</c> writes.
/// </summary>
public static class SavedGames
{
    extension(HeadlessOptions options)
    {
        /// <summary>Level 6, just reached.</summary>
        public HeadlessOptions MidGame() => options with { Save = Read("level-6.json") };

        /// <summary>The last level, just reached. Its own cities are still locked.</summary>
        public HeadlessOptions LateGame() => options with { Save = Read("level-12.json") };
    }

    extension(HeadlessGame game)
    {
        /// <summary>Saves as the game does by itself every minute, and gives the text of the save file.</summary>
        public string SaveNow()
        {
            game.Stage.Scenes.Find(SceneNames.WorldMap)!.Context.Resolve<IEnumerable<ISavable>>().TrySaveAll(game.Stage.Log);
            game.Host.Store.Flush();
            return game.Host.Store.Files[SaveGeneration.Current];
        }
    }

    private static IReadOnlyDictionary<string, object> Read(string name)
    {
        using var reader = new StreamReader(typeof(SavedGames).Assembly.GetManifestResourceStream(name)!);
        return KeyValueStore.FromJson(reader.ReadToEnd());
    }
}
