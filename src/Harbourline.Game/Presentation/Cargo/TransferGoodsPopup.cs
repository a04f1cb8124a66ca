using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Widgets;
using Harbourline.App.Ui.Windows;
using Harbourline.Economy.Goods;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Cargo;

public sealed record TransferGoodsData(Action<int> onConfirm, Action<GoodsType> onClose, GoodsType good, int maxAmount);

/// <summary>Asks how much of one kind is to be moved. Confirming 0 takes the kind out of the plan.</summary>
/// <param name="noRoomNote">Says why there is nothing to choose.</param>
public sealed class TransferGoodsPopup(
    UIActiveAnimation animation, GoodSimpleView goodView, AmountChooser amountChooser, Widget noRoomNote, Button confirm,
    Button close)
    : Popup<TransferGoodsData>(confirm, close)
{
    public bool IsShown => animation.Active;

    public override void Setup(TransferGoodsData data)
    {
        base.Setup(data);
        ((Widget)Node).IsFrozen = false;
        animation.Active = true;
        goodView.Setup(data.good);
        amountChooser.Setup(null, data.maxAmount, 0, data.maxAmount, null);
        noRoomNote.Active = data.maxAmount == 0;
    }

    protected override void OnConfirmClicked()
    {
        FadeOut();
        model.onConfirm(amountChooser.GetChosenAmount());
    }

    protected override void OnCloseClicked()
    {
        FadeOut();
        model.onClose(model.good);
    }

    // It swallows taps while it goes: a second one would land on whatever lies under its button.
    private void FadeOut()
    {
        animation.Active = false;
        ((Widget)Node).Set(it => (it.IsFrozen, it.IgnoresPointer) = (true, false));
    }
}
