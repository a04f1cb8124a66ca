using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Ui;

/// <summary>
/// The root of a tree of widgets. It spans the screen and is scaled so that 1920 x 1080 units always fit: a narrower window
/// gains height, a wider one width. Canvases of equal order are drawn in the order in which they appeared.
/// </summary>
public class Canvas : Widget
{
    private (Vector2 Screen, bool IsRightToLeft)? _laidOutFor;

    public Canvas(int sortingOrder) => SortingOrder = sortingOrder;

    public static Vector2 ReferenceSize => new(1920, 1080);

    public override Canvas RootCanvas => this;

    private protected UiSystem? Ui => Scene?.Stage.Ui;

    internal void InvalidateLayout()
    {
        if (_laidOutFor is not null)
            Ui?.CountLayoutChange();
        _laidOutFor = null;
    }

    internal void UpdateLayout()
    {
        if (Ui is not { } ui || _laidOutFor == (ui.ViewSize, ui.IsRightToLeft))
            return;

        _laidOutFor = (ui.ViewSize, ui.IsRightToLeft);
        var (slot, size) = LayOut(ui.ViewSize);
        Place(slot, size, ui.IsRightToLeft);
    }

    /// <summary>Brings it up to date for drawing or for the pointer; false when there is nothing of it to see.</summary>
    internal virtual bool Prepare()
    {
        if (Scene?.Stage.Rendering.MainCamera is { } camera && !camera.Sees(this))
            return false;

        UpdateLayout();
        return true;
    }

    protected override void OnActivityChanged()
    {
        if (ActiveInHierarchy)
            Ui?.Canvases.Add(this);
        else
            Ui?.Canvases.Remove(this);
        Ui?.CountLayoutChange();
    }

    private protected virtual (Rect Slot, Vector2 Size) LayOut(Vector2 viewSize) => (new(Vector2.Zero, viewSize), viewSize);

    private protected override Matrix3x2 Project(Matrix3x2 toParent) => toParent * Matrix3x2.CreateScale(Ui?.PixelsPerUnit ?? 1);
}
