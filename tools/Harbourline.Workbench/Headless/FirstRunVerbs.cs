using Harbourline.App.Localisation;
using Harbourline.App.Ui;

namespace Harbourline.Workbench.Headless;

public static class FirstRunVerbs
{
    extension(HeadlessGame game)
    {
        /// <summary>Takes a new player from the language choice to the character selection.</summary>
        public HeadlessGame PassGates(Language language = Language.English) =>
            game.Tap($"{language}").Tap("Accept").RunUntil(() => game.Stage.Scenes.IsLoaded(SceneNames.CharacterSelection), 3);

        /// <summary>Takes a new player all the way to the map.</summary>
        public HeadlessGame PlayFirstRun(Language language = Language.English, string name = "Salma") =>
            game.PassGates(language).Tap("Name").Type(name).Tap("Accept").RunToMap();
    }
}
