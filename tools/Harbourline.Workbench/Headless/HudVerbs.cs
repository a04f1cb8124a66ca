namespace Harbourline.Workbench.Headless;

public static class HudVerbs
{
    extension(HeadlessGame game)
    {
        public HeadlessGame OpenMenu() => game.Shows("CloseMenu") ? game : game.Tap("OpenMenu");

        /// <summary>The menu remembers that its settings were open.</summary>
        public HeadlessGame OpenSettings() => game.OpenMenu().Shows("SettingsPanel") ? game : game.Tap("Menu/Settings");
    }
}
