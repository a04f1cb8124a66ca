using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

/// <summary>
/// A canvas as large as its content that hangs by its pivot from a point of the 3-D world: its own <c>Position</c> as a node.
/// It always faces the player, keeps its size at any distance, and is seen only through a camera that sees its scene.
/// </summary>
public sealed class WorldOverlay(int sortingOrder) : Canvas(sortingOrder)
{
    // Floating children may reach this far out of the overlay, in units.
    private const float Overhang = 200;

    private Vector2? ScreenPoint =>
        Scene?.Stage.Rendering.MainCamera is { } camera && camera.Sees(this) ? camera.WorldToScreen(Position) : null;

    internal override bool Prepare() =>
        Alpha > 0 && ScreenPoint is not null && base.Prepare()
        && ScreenBounds.Inflate(Overhang * Ui!.PixelsPerUnit).Overlaps(Ui.ScreenRect);

    private protected override (Rect Slot, Vector2 Size) LayOut(Vector2 viewSize) => (default, Measure(viewSize.X));

    private protected override Matrix3x2 Project(Matrix3x2 toParent) =>
        base.Project(toParent) * Matrix3x2.CreateTranslation(ScreenPoint ?? new(-1e6f));
}
