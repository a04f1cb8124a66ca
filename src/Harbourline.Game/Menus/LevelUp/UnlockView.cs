/*
 * Fills one unlock card with its two pictures and translated texts. LevelUpPopUp makes new cards
 * and calls Setup again after a language change, so nothing here listens for one.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.World.Settlements;

namespace Harbourline.Menus.LevelUp;

public sealed class UnlockView(Image unlockIcon, Image settlementFlag, Label unlockName, Label unlockedText) : Component
{
    public void Setup(UnlockModel model, ILocalisationService localisation)
    {
        (unlockIcon.Sprite, settlementFlag.Sprite) = (model.unlockTypeIcon, model.settlementIcon);
        unlockName.SetText(localisation, localisation.Get(model.nameLocaKey));
        unlockedText.SetText(localisation, localisation.Get("UNLOCKED"));
    }
}
