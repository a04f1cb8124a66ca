namespace Harbourline.Menus.Settings;

/// <summary>One button of the settings panel.</summary>
/// <param name="sprites">Its picture in the default state and, for a switch, in the other one.</param>
/// <param name="showState">For a switch that can be off: shows whether it is in its default state, besides the picture.</param>
public sealed class SettingsSegmentView(
    Button button, Image iconImage, IReadOnlyList<Sprite> sprites, Action<bool>? showState = null) : Component
{
    public Button Button => button;

    public bool IsDefault
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            UpdateSprite();
            showState?.Invoke(value);
        }
    } = true;

    public void Toggle() => IsDefault = !IsDefault;

    private void UpdateSprite()
    {
        if (sprites.Count < 2)
            Log.Warning("UpdateSprite() called unnecessarily");
        else
            iconImage.Sprite = sprites[IsDefault ? 0 : 1];
    }
}
