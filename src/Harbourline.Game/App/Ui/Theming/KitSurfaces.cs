namespace Harbourline.App.Ui.Theming;

/// <summary>Groups, surfaces and pictures. Unless it is given a size, each is as large as what it holds.</summary>
public static class KitSurfaces
{
    extension(Kit kit)
    {
        /// <summary>Widgets on top of each other, the first at the back.</summary>
        public Widget Group(params IEnumerable<Widget> children) => new Widget().Holding(children);

        /// <summary>Runs in the direction of reading.</summary>
        public Stack Row(float gap, params IEnumerable<Widget> children) =>
            new Stack(Axis.Horizontal, gap).Mirrored().Holding(children);

        public Stack Column(float gap, params IEnumerable<Widget> children) =>
            new Stack(Axis.Vertical, gap).Mirrored().Holding(children);

        public Grid Grid(int columns, float cellWidth, float cellHeight, float gap = Theme.Gap) =>
            new Grid(columns, new(cellWidth, cellHeight), gap).Mirrored();

        /// <summary>Takes up the spare room of a row or column.</summary>
        public Widget Spacer() => new Widget().Growing();

        /// <summary>A paper surface that floats over the map or a picture.</summary>
        public Box Panel(params IEnumerable<Widget> children) =>
            new Box(Theme.Paper, Theme.PanelRadius) { BottomColor = Theme.Frost.Lighter(0.35f), Shadow = Theme.FloatingShadow }
                .Blocking().Padded(Theme.Gap).Holding(children);

        /// <summary>A white surface on paper or in a well.</summary>
        public Box Card(params IEnumerable<Widget> children) =>
            new Box(Color.White, Theme.CardRadius) { Shadow = Theme.CardShadow }.Padded(Theme.Gap).Holding(children);

        /// <summary>A sunken area that gathers cards or tiles.</summary>
        public Box Well(params IEnumerable<Widget> children) =>
            new Box(Theme.Mist.WithAlpha(0.42f), Theme.CardRadius).Padded(Theme.Gap).Holding(children);

        /// <summary>A coloured stage with rays and waves, for the picture that a dialog is about.</summary>
        public Box Banner(Color color, float? height, params IEnumerable<Widget> content) =>
            new Box(color.Lighter(0.55f), Theme.CardRadius) { BottomColor = color.Lighter(0.1f), ClipsChildren = true }
                .Sized(height: height).FillWidth()
                .Holding([kit.Picture("decor/rays", 1000).Faded(0.6f).Floating(), kit.Waves(0.25f, 64), .. content]);

        /// <summary>Two white wavy lines along the foot of their parent.</summary>
        public Image Waves(float alpha, float height) =>
            new Image("decor/waves") { Fit = ImageFit.Tile, Alpha = alpha }
                .At(Anchor.Bottom).Sized(height: height).FillWidth().Floating();

        /// <summary>What somebody says who stands before it, in the direction of reading.</summary>
        public Box Bubble(Widget speech) =>
            kit.Card(speech.FillWidth(), new Box(Color.White, 8) { Angle = 45 }.Sized(40).Pinned(Anchor.Left, 2))
                .Padded(Theme.WideGap, 28).Mirrored();

        /// <summary>A short row on a rounded strip: an icon with a number, a status.</summary>
        public Box Pill(Color color, params IEnumerable<Widget> children) =>
            new Box(color, Theme.Round).Padded(20, 6).Holding(kit.Row(10, children));

        /// <summary>Opens a part of a panel: an icon, a heading, and a line to the far side.</summary>
        public Stack SectionHeading(Sprite icon, string key) =>
            kit.Row(Theme.SmallGap, kit.Picture(icon, 56), kit.Heading(key), kit.Group(kit.Divider()).Growing()).FillWidth();

        /// <summary>A count on a crimson disc, to be pinned to a corner.</summary>
        public Box Badge(out Label count) =>
            new Box(Theme.Crimson, Theme.Round) { Border = (Color.White, 4) }.AtLeast(50, 50).Padded(13, 0)
                .Holding(count = kit.Text(null, Theme.SmallSize, Color.White));

        /// <summary>The ring that marks its parent as chosen.</summary>
        public Box SelectionFrame(float radius = Theme.CardRadius) =>
            new Box(Color.Clear, radius + 5) { Border = (Theme.Cyan, 7) }.Fill(-5).Floating();

        public Box Divider() => new Box(Theme.Mist.WithAlpha(0.6f), Theme.Round).Sized(height: 3).FillWidth();

        /// <summary>Dims and blocks everything behind it.</summary>
        public Box Scrim() => new Box(Theme.Scrim).Fill().Floating().Blocking();

        public Image Picture(Sprite? sprite, float size) => kit.Picture(sprite, size, size);

        public Image Picture(Sprite? sprite, float width, float height) => new Image(sprite).Sized(width, height);

        /// <summary>
        /// A picture that fills the screen at every shape from 4:3 to 21:9, and beyond that on a plain ground.
        /// </summary>
        public Widget Backdrop(Sprite? sprite, out Image picture, params IEnumerable<Widget> behind) =>
            new Box(Theme.Navy) { IsOpaque = true }.Fill().Floating().Blocking().Holding(behind)
                .Holding(picture = kit.Picture(sprite, Theme.BackdropSize.X, Theme.BackdropSize.Y));

        /// <summary>What an empty list shows in place of its items.</summary>
        public Widget EmptyState(Sprite picture, string key) =>
            kit.Column(Theme.SmallGap, kit.Picture(picture, 140).Faded(0.55f), kit.Paragraph(key).Colored(Theme.Steel))
                .AtMost(width: 560);

        /// <summary>
        /// Give it a height, a greatest height or room to grow. The padding keeps the content's shadows from being cut.
        /// </summary>
        public ScrollView Scroll(Widget content) =>
            new ScrollView(content, new Box(Theme.Steel.WithAlpha(0.5f), Theme.Round).At(Anchor.TopRight, -3).Sized(width: 8))
                .Padded(18);
    }

    extension(Stack stack)
    {
        public Stack Justified(Align justify) => stack.Set(it => it.Justify = justify);

        public Stack Aligned(Align alignment) => stack.Set(it => it.AlignItems = alignment);
    }
}
