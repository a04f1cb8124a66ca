namespace Harbourline.Menus.Settings;

/// <summary>One button of the settings panel.</summary>
/// <param name="sprites">Its picture in the default state and, for a switch, in the other one.</param>
public sealed class SettingsSegmentView(Button button, Image iconImage, IReadOnlyList<Sprite> sprites) : Component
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
