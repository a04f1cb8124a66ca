using Harbourline.App.Ui.Texts;

namespace Harbourline.App.Ui.Theming;

/// <summary>Labels. One that is given a key follows the language by itself; one without is filled by its screen.</summary>
public static class KitTexts
{
    extension(Kit kit)
    {
        public Label Title(string? key = null) => kit.Text(key, Theme.TitleSize, Theme.Navy);

        public Label Heading(string? key = null) => kit.Text(key, Theme.HeadingSize, Theme.Navy);

        /// <summary>One bold line at body size: a name, a number.</summary>
        public Label Strong(string? key = null) => kit.Text(key, Theme.BodySize, Theme.Navy);

        /// <summary>A quiet line that says what the thing beside it is.</summary>
        public Label Caption(string? key = null) => kit.Text(key, Theme.SmallSize, Theme.Steel.Darker(0.15f), isBold: false);

        public Label Paragraph(string? key = null) =>
            kit.Text(key, Theme.BodySize, Theme.Navy, isBold: false).Wrapping().FillWidth();

        public Label Text(string? key, float size, Color color, bool isBold = true)
        {
            var label = new Label(isBold ? kit.Bold : kit.Regular, size) { Color = color, MinFontSize = Theme.SmallestSize };
            return key is null ? label : label.With(new LocaText(key));
        }
    }

    extension(Label label)
    {
        public Label Aligned(Align alignment) => label.Set(it => it.Alignment = alignment);

        public Label Wrapping() => label.Set(it => it.Wraps = true);

        /// <summary>For a text that is the same in both languages.</summary>
        public Label Showing(string text) => label.Set(it => it.Text = text);

        /// <summary>White with a navy edge, to be read over a picture or the map.</summary>
        public Label Outlined() => label.Set(it => (it.Color, it.Outline) = (Color.White, (Theme.Navy, it.FontSize / 9)));
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);
}
