/*
 * Draws one kind of goods as a tile whose frame, overlays and response to taps follow from the
 * state in its model. Setup assigns each of these parts anew, so a tile can be given another model
 * without keeping traces of the former one. A tap then hands the goods type of the current model
 * to that model's callback.
 */
using Harbourline.App.Ui.Lists;
using Harbourline.App.Ui.Theming;
using Harbourline.Economy.Goods;
using Harbourline.Presentation.Common;

namespace Harbourline.Presentation.Cargo;

public enum TransferableGoodState { Default = 0, Selected = 1, NotSupported = 2, Unavailable = 3 }

/// <param name="good">With the amount that is available in the real storage.</param>
public sealed record TransferableGoodModel(
    GoodsData good,
    Sprite containerBackground,
    Sprite goodIcon,
    Sprite goodTypeIcon,
    TransferableGoodState state,
    Action<GoodsType>? onClickCallback);

/// <param name="Silhouette">The faint picture of the goods on the empty place.</param>
public sealed record TransferableGoodLooks(
    Widget EnabledGood, Widget SelectedFrame, Widget NotSupportedOverlay, Widget UnavailableOverlay, Image Silhouette);

/// <summary>One tile of a storage's grid. It takes taps only while its goods can be moved.</summary>
public sealed class TransferableGoodView(Button ownButton, GoodsTileParts tile, TransferableGoodLooks looks)
    : ItemView<TransferableGoodModel>(ownButton)
{
    public override void Setup(TransferableGoodModel model)
    {
        base.Setup(model);
        var button = (Button)Node;
        button.Name = model.good.goodsType.ToString();
        tile.Background.Sprite = model.containerBackground;
        tile.ContainerIcon.Sprite = model.goodTypeIcon;
        tile.Good.Sprite = looks.Silhouette.Sprite = model.goodIcon;
        tile.Amount.Text = $"x {model.good.amount}";

        looks.SelectedFrame.Active = model.state == TransferableGoodState.Selected;
        looks.NotSupportedOverlay.Active = model.state == TransferableGoodState.NotSupported;
        looks.UnavailableOverlay.Active = model.state == TransferableGoodState.Unavailable;
        // Only Unavailable takes the goods away; NotSupported adds its overlay and leaves them in
        // view.
        looks.EnabledGood.Active = !looks.UnavailableOverlay.Active;
        // Null drops the raised order again when a tile is no longer selected.
        button.SortingOrder = looks.SelectedFrame.Active ? Layers.SelectedTab : null;
        // A selected tile still takes taps, so its goods can be picked again.
        button.Interactable = model.state is TransferableGoodState.Default or TransferableGoodState.Selected;
    }

    /// <summary>
    /// Set once: the model is looked up at the tap, and without a callback nothing happens.
    /// </summary>
    protected override void OnCreate() => SetCallback(() => GetModel().onClickCallback?.Invoke(GetModel().good.goodsType));
}
