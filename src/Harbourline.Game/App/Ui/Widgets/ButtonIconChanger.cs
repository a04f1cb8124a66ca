namespace Harbourline.App.Ui.Widgets;

/// <summary>Shows another picture on its button while a finger is on it.</summary>
public sealed class ButtonIconChanger(Image icon, Sprite pressedSprite) : Component
{
    private readonly Sprite? _defaultSprite = icon.Sprite;

    protected override void LateUpdate() => icon.Sprite = ((Button)Node).IsPressed ? pressedSprite : _defaultSprite;
}
