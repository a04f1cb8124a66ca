namespace Harbourline.Engine.Ui;

public sealed class UiSystem(Stage stage)
{
    public Stage Stage => stage;

    public bool IsPointerOverUi => false;

    public void Paint(SkiaSharp.SKCanvas canvas) { }

    internal void RoutePointer() { }
}
