using Harbourline.App.Services.Audio;
using Harbourline.App.Services.Haptics;
using Harbourline.App.Ui.Feedback;
using Harbourline.App.Ui.Windows;

namespace Harbourline.App.Ui.Theming;

/// <summary>Buttons. Every one of them clicks and vibrates when it is pressed.</summary>
public static class KitButtons
{
    private const float MainWidth = 480;

    extension(Kit kit)
    {
        public ThickButton PrimaryButton(string? key, Sprite? glyph = null) =>
            kit.TextButton(ButtonStyle.Primary, key, glyph).Vibrating(HapticEventType.MAIN_BUTTON_CONFIRM);

        /// <summary>The one action at the foot of a dialog.</summary>
        public ThickButton MainButton(string? key, Sprite? glyph = null) =>
            kit.PrimaryButton(key, glyph).AtLeast(width: MainWidth);

        public ThickButton SecondaryButton(string? key, Sprite? glyph = null) =>
            kit.TextButton(ButtonStyle.Secondary, key, glyph);

        public ThickButton DangerButton(string? key, Sprite? glyph = null) =>
            kit.TextButton(ButtonStyle.Danger, key, glyph).Vibrating(HapticEventType.MAIN_BUTTON_ABORT);

        /// <summary>Stands in for a button that cannot be used now, and says why.</summary>
        public ThickButton DisabledButton(string? key, Sprite? glyph = null) =>
            kit.SecondaryButton(key, glyph).Set(it => it.Interactable = false);

        /// <summary>As wide as its caption needs. Given a width, it wraps and shrinks the caption instead.</summary>
        public ThickButton TextButton(ButtonStyle style, string? key, Sprite? glyph = null)
        {
            var caption = kit.Text(key, 36, style.Ink).Wrapping().AtMost(height: 78).Growing();
            var content = glyph is null ? kit.Row(0, caption) : kit.Row(14, kit.Picture(glyph, 50), caption);
            return kit.ThickButton(style, kit.Group(content).Padded(26, 0))
                .Sized(height: Theme.ButtonHeight).AtLeast(width: 300);
        }

        public ThickButton IconButton(Sprite icon, ButtonStyle? style = null, float size = 88) =>
            kit.ThickButton(style ?? ButtonStyle.Secondary, kit.Picture(icon, size * 0.56f), size * 0.3f).Sized(size, size + 6);

        /// <summary>The crimson cross. Its screen decides what it does.</summary>
        public ThickButton CrossButton(float size = 80) =>
            kit.IconButton("glyphs/close", ButtonStyle.Danger, size).Vibrating(HapticEventType.MAIN_BUTTON_ABORT).Named("Close");

        /// <summary>The cross that closes the window it is in.</summary>
        public ThickButton CloseButton() => kit.CrossButton().With(new WindowCloser());

        public ThickButton ThickButton(ButtonStyle style, Widget content, float radius = 28) =>
            new ThickButton(style, radius, content).WithFeedback();

        /// <summary>Makes any card or picture a button.</summary>
        public Button Tile(params IEnumerable<Widget> children) => new Button().Holding(children).WithFeedback();
    }

    extension<T>(T widget) where T : Widget
    {
        public T Sounding(AudioClipTriggerType sound) => widget.Set(it => it.Get<AudioReaction>()!.AudioType = sound);

        public T Vibrating(HapticEventType vibration) => widget.Set(it => it.Get<HapticsSource>()!.Type = vibration);

        private T WithFeedback() =>
            widget.With(new AudioReaction(AudioClipTriggerType.BUTTON_CLICK), new HapticsSource(HapticEventType.BUTTON_CLICK));
    }
}
