using Harbourline.App.Ui.Lists;
using Harbourline.Economy.Goods;

namespace Harbourline.Presentation.Cargo;

/// <param name="deleteCallback">Null once the plan runs.</param>
public sealed record SummaryEntry(
    GoodsData goodsData, Sprite goodIcon, Sprite containerIcon, bool toPort, Action<SummaryEntry>? deleteCallback);

/// <param name="Frame">The container, with the goods picture in it.</param>
/// <param name="Working">Stands where the delete button was while the plan runs.</param>
public sealed record SummaryEntryParts(
    Box Background, Image Frame, Image GoodIcon, Image Arrow, Image Destination, Label Amount, Button Delete, Widget Working);

/// <summary>One line of the plan. Its arrow points the way that the goods go: the ship is left, the port right.</summary>
public sealed class SummaryEntryView(Button line, SummaryEntryParts parts) : ItemView<SummaryEntry>(line)
{
    public const float XPositionA = -295;
    public const float XPositionB = 35;

    public override void Setup(SummaryEntry entry)
    {
        base.Setup(entry);
        var direction = entry.toPort ? TransferDirection.ToPort : TransferDirection.ToShip;
        (parts.GoodIcon.Sprite, parts.Frame.Sprite) = (entry.goodIcon, entry.containerIcon);
        parts.Amount.Text = $"x{entry.goodsData.amount}";
        parts.Arrow.Sprite = direction.LongArrow;
        parts.Arrow.Color = direction.Color;
        parts.Destination.Sprite = direction.Destination;
        parts.Background.Color = direction.Color.Lighter(0.88f);
        parts.Background.Border = (direction.Color.Lighter(0.35f), 3);
        parts.Frame.Offset = parts.Frame.Offset with { X = entry.toPort ? XPositionA : XPositionB };
        parts.Destination.Offset = parts.Destination.Offset with { X = entry.toPort ? XPositionB : XPositionA };
        parts.Delete.Active = entry.deleteCallback is not null;
        parts.Working.Active = entry.deleteCallback is null;
    }

    protected override void OnCreate()
    {
        SetCallback(() => Log.Info("I was selected"));
        parts.Delete.Clicked += () => GetModel().deleteCallback?.Invoke(GetModel());
    }
}
