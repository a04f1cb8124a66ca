using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Orders;

/// <summary>The pieces that the lists of orders and of tasks share.</summary>
public static class KitBooks
{
    public const float RowGap = 18;

    private const float CardHeight = 176;

    extension(Kit kit)
    {
        /// <summary>Fills the body of a window. The list scrolls from under the header to the window's very edge.</summary>
        /// <param name="fillers">Stand behind the list, for the room that a short one leaves.</param>
        public Widget BookPage(Widget list, params IEnumerable<Widget> fillers)
        {
            const float Down = KitFrames.SheetPadding, Across = 18;
            var scroll = kit.Scroll(list).Fill(new Edges(-Across, -Down, -Across, -Down)).Padded(Across, Down);
            return kit.Group([.. fillers, scroll]).Fill();
        }

        public Grid BookGrid() => kit.Grid(2, (KitFrames.WindowBodyWidth - RowGap) / 2, CardHeight, RowGap);

        /// <summary>The harbour-master with a word of advice. He has no feet, so he stands at the foot of his parent.</summary>
        public Widget Advice(Sprite pose, string key, float tallest, float textSize = Theme.BodySize) =>
            kit.Row(Theme.Gap,
                    kit.Picture(pose, tallest * 0.73f, 0).FillHeight(),
                    kit.Group(kit.Bubble(kit.Text(key, textSize, Theme.Navy, isBold: false).Wrapping())
                            .Sized(width: textSize * 21))
                        .Padded(new Edges(Bottom: tallest * 0.2f)))
                .At(Anchor.Bottom).FillHeight().AtMost(height: tallest);

        /// <summary>Advice given by the sea, across the whole body of a window.</summary>
        public Widget Seaside(Sprite pose, string key) =>
            kit.Group(new Box(Theme.Cyan.Lighter(0.4f), Theme.CardRadius) { BottomColor = Color.White }.Fill().Holding(
                kit.Picture("decor/seascape", KitFrames.WindowBodyWidth, 460).At(Anchor.Bottom).Floating(),
                kit.Group(kit.Advice(pose, key, tallest: 720, Theme.HeadingSize)).Fill(new Edges(Top: Theme.Gap)))).Fill();

        /// <summary>As much advice as a short list leaves room for: the seaside, a strip of sky, or none.</summary>
        public Widget AdviceUnder(Widget list, string key)
        {
            const float SeasideHeight = 460, StripHeight = 250;
            var strip = new Box(Theme.Cyan.Lighter(0.75f), Theme.CardRadius) { BottomColor = Theme.Cyan.Lighter(0.4f) }
                .Fill(new Edges(Top: RowGap))
                .Holding(
                    kit.Waves(0.4f, 64),
                    kit.Group(kit.Advice("guide/talk", key, tallest: 280)).Fill(new Edges(Top: Theme.SmallGap)));
            var seaside = kit.Seaside("guide/talk", key).Fill(new Edges(Top: RowGap));
            return kit.Group(
                new Filler(list, StripHeight, SeasideHeight).Fill().Holding(strip),
                new Filler(list, SeasideHeight).Fill().Holding(seaside)).Fill();
        }
    }
}
