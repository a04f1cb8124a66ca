using Harbourline.App.Ui;
using Harbourline.Engine.Input;
using Harbourline.Menus.Debugging;

namespace Harbourline.Workbench.Headless;

public static class HudVerbs
{
    extension(HeadlessGame game)
    {
        public HeadlessGame OpenMenu() => game.Shows("CloseMenu") ? game : game.Tap("OpenMenu");

        /// <summary>The menu remembers that its settings were open.</summary>
        public HeadlessGame OpenSettings() => game.OpenMenu().Shows("SettingsPanel") ? game : game.Tap("Menu/Settings");

        /// <summary>Waits for the next level-up popup, and closes it.</summary>
        public HeadlessGame AcceptLevelUp() =>
            game.RunUntil(() => game.Shows("LevelUp"), 5).Tap("LevelUp/Continue")
                .RunUntil(() => !game.Stage.Scenes.IsLoaded(SceneNames.LevelUpPopUp), 1);

        /// <summary>Opens or closes the console, in a game that has one.</summary>
        public HeadlessGame ToggleConsole() => game.Send(InputEvent.KeyPress(Key.Backquote));

        /// <summary>Taps one of the open console's actions.</summary>
        public HeadlessGame Cheat(string action) => game.Tap($"Console/Actions/{game.Resolve<ConsoleActions>().IndexOf(action)}");

        public HeadlessGame EditVariable(string name, string text) =>
            game.Tap($"Variables/{name}/Value").Type(text).Send(InputEvent.KeyPress(Key.Enter));
    }
}
