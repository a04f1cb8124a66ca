using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Cargo;

/// <summary>The colour, arrows and words of loading or of unloading: the same on the grid, the popup and the plan.</summary>
internal sealed record TransferDirection(
    Color Color, Sprite Arrow, Sprite LongArrow, Sprite Destination,
    string VerbKey, string HintKey, string EmptyKey, string TitleKey, string NoRoomKey)
{
    public static TransferDirection ToShip { get; } = new(
        Theme.Green, "glyphs/arrow-left", "decor/flow-left", "icons/ship",
        "CARGO_LOAD", "CARGO_LOAD_HINT", "CARGO_NOTHING_TO_LOAD", "CARGO_LOAD_TITLE", "CARGO_SHIP_FULL");

    public static TransferDirection ToPort { get; } = new(
        Theme.Orange, "glyphs/arrow-right", "decor/flow-right", "icons/warehouse",
        "CARGO_UNLOAD", "CARGO_UNLOAD_HINT", "CARGO_NOTHING_TO_UNLOAD", "CARGO_UNLOAD_TITLE", "CARGO_PORT_FULL");
}
