/*
 * Shows the selected goods with the number of trucks, and leaves the choice of an amount to the
 * chooser. Setup pushes a model into the widgets, and GetChosenAmount reads the chooser directly,
 * so the panel holds no amount of its own.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Widgets;
using Harbourline.Economy.Goods;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Deliveries;

public sealed record GoodPanelModel(
    GoodsVisuals goodVisuals,
    Sprite containerFrame,
    Sprite containerIcon,
    int truckAmount,
    int maxAmount,
    int minAmount,
    int currentAmount,
    Action<int> amountChangedCallback);

/// <summary>One kind of goods, the trucks that can carry it, and the choice of how much they take.</summary>
public sealed class GoodPanel(AmountChooser amountChooser, GoodsTileParts tile, Label truckNumber)
    : Component, ISetupable<GoodPanelModel>
{
    public void Setup(GoodPanelModel model)
    {
        tile.Good.Sprite = model.goodVisuals.bigIcon;
        (tile.ContainerIcon.Sprite, tile.Background.Sprite) = (model.containerIcon, model.containerFrame);
        truckNumber.Text = $"{model.truckAmount} x";
        // This puts the model's current amount in place of the player's choice, so the controller
        // skips Setup while the selected line is unchanged.
        amountChooser.Setup(model.amountChangedCallback, model.maxAmount, model.minAmount, model.currentAmount, null);
    }

    public int GetChosenAmount() => amountChooser.GetChosenAmount();
}
