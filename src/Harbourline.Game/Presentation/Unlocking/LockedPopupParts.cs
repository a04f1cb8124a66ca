using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Unlocking;

/// <summary>What the two locked popups have in common: the place, and what it waits for.</summary>
public sealed record LockedPopupParts(LockedPlaceView Place, LockedRequirementView Requirement, Button Confirm, Button Close);

/// <summary>The locked place: its emblem before its scenery, its name and what it will cost.</summary>
public sealed record LockedPlaceView(Label Name, Image Emblem, Image Scenery, Label Cost)
{
    public void Show(ILocalisationService localisation, string name, Sprite emblem, int cost)
    {
        Name.SetText(localisation, name);
        Emblem.Sprite = emblem;
        // A city that opens with its port costs nothing of its own.
        if (cost > 0)
            Cost.ShowPrice(cost);
        else
            Cost.SetText(localisation, localisation.Get("LOCKED_FREE"));
    }
}

/// <summary>A requirement, with a picture and a hint for each of its kinds.</summary>
public sealed record LockedRequirementView(Label Name, Image LevelIcon, Label LevelHint, Image PortIcon, Label PortHint)
{
    public void ShowMissing(bool isLevel)
    {
        LevelIcon.Active = LevelHint.Active = isLevel;
        PortIcon.Active = PortHint.Active = !isLevel;
    }
}
