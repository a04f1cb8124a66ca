/*
 * Fills the reward window from one model: the order summary, then a sentence joined from localised
 * and coloured pieces, then a burst of sparkles. Setup needs the localisation from Construct, so
 * it must run after that.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Presentation.Orders;

public sealed class OrderRewardView(OrderSummary summary, Label rewardMessage, SparkleBurst sparkles) : Component
{
    private ILocalisationService _localisation = null!;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public void Setup(CityGoodModel model)
    {
        summary.Show(_localisation, model, model.containerVisuals.normalButtonBackground, model.containerVisuals.cornerIcon);
        // For an amount of 20 the second piece reads 20x inside its colour tag. Each tag opens and
        // closes within one piece, so reversing the array can't split it.
        string[] pieces =
        [
            _localisation.Get("ORDER_FULFILLED_DETAIL_A"),
            $"<color=#00A8CD>{model.orderRequiredAmount}x</color>",
            _localisation.Get("ORDER_FULFILLED_DETAIL_B"),
            _localisation.Get("ORDER_FULFILLED_DETAIL_C"),
            $"<color=#CD173C>{model.cityName}</color>",
        ];

        // Texts come in display order, in which an Arabic sentence begins with its last piece.
        if (_localisation.GetCurrentLanguage() == Language.Arabic)
            Array.Reverse(pieces);
        rewardMessage.SetText(_localisation, string.Join(' ', pieces));
        sparkles.Burst();
    }
}
