using Harbourline.App.Ui.Theming;

namespace Harbourline.Menus.Settings;

public static class SettingsLayout
{
    /// <summary>
    /// Two rows of three buttons, 498 x 356 units, to stand on paper. They keep their places in every language, so that a second
    /// tap on the same spot undoes a change of language.
    /// </summary>
    public static Widget Panel(Kit kit) =>
        kit.Grid(3, 150, 166).Unmirrored().Named("SettingsPanel").Holding(
                Segment(kit, "Sound", "SETTINGS_SOUND", ButtonStyle.Primary,
                    ["glyphs/sound-on", "glyphs/sound-off"], out var sound, dimsWhenOff: true),
                Segment(kit, "Vibration", "SETTINGS_VIBRATION", ButtonStyle.Primary,
                    ["glyphs/vibration-on", "glyphs/vibration-off"], out var vibration, dimsWhenOff: true),
                Segment(kit, "Language", "SETTINGS_LANGUAGE", ButtonStyle.Primary,
                    ["glyphs/language", "glyphs/language-swapped"], out var language),
                Segment(kit, "Privacy", "SETTINGS_PRIVACY", ButtonStyle.Secondary, ["glyphs/privacy"], out var privacy),
                Segment(kit, "Support", "SETTINGS_SUPPORT", ButtonStyle.Secondary, ["glyphs/support"], out var support),
                Segment(kit, "Reset", "SETTINGS_RESET", ButtonStyle.Danger, ["glyphs/reset"], out var reset))
            .With(new SettingsMenuView(sound, vibration, language, privacy, support, reset.Button));

    // A switch that is off turns grey, so that its state is plain at a glance and not only from its glyph.
    private static Widget Segment(
        Kit kit, string name, string key, ButtonStyle style, Sprite[] glyphs, out SettingsSegmentView view, bool dimsWhenOff = false)
    {
        var button = kit.IconButton(glyphs[0], style, 116).Named(name);
        Action<bool>? showState = dimsWhenOff ? isOn => button.Style = isOn ? style : ButtonStyle.Off : null;
        return kit.Column(8, button, kit.Caption(key).Colored(Theme.Navy))
            .With(view = new SettingsSegmentView(button, button.Icon, glyphs, showState));
    }
}
