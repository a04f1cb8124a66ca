namespace Harbourline.Presentation.Unlocking;

/// <summary>What the two locked popups have in common: a requirement, with a picture and a hint for each of its kinds.</summary>
public sealed record LockedPopupParts(
    Label UnlockName, Image LevelIcon, Label LevelHint, Image PortIcon, Label PortHint, Button Confirm, Button Close)
{
    public void ShowMissing(bool isLevel)
    {
        LevelIcon.Active = LevelHint.Active = isLevel;
        PortIcon.Active = PortHint.Active = !isLevel;
    }
}
