using Harbourline.App.Ui.Tabs;
using Harbourline.Economy.Goods;
using Harbourline.Presentation.Cargo;
using Harbourline.Presentation.Common;
using Harbourline.Progression.Tutorial.Highlights;
using Harbourline.Progression.Tutorial.Tags;

namespace Harbourline.Progression.Tutorial;

/// <summary>The buttons that a tag points at. Among the items of a list, the goods or the tab's index pick one.</summary>
public sealed record ButtonTarget : HighlightStyle
{
    public required string Tag { get; init; }

    /// <summary>Without one, the buttons of every scene.</summary>
    public string? Scene { get; init; }

    /// <summary>The button's name, after those of any of its ancestors: "Speed/Buy". The name "*" stands for any.</summary>
    public required string Path { get; init; }

    public GoodsType? BuyGood { get; init; }
    public GoodsType? TransferGood { get; init; }
    public int? TabIndex { get; init; }

    /// <summary>Null when the button is not one of those meant.</summary>
    internal OnboardingTagListener? CreateListener(Button button, OnboardingTag tag)
    {
        if (!IsAt(button, Path))
            return null;

        return this switch
        {
            { BuyGood: { } goods } when button.Find<GoodSimpleView>() is { } view =>
                new OnboardingTagListenerBuyGood(tag, button, goods, view),
            { TransferGood: { } goods } when button.Get<TransferableGoodView>() is { } view =>
                new OnboardingTagListenerTransferGood(tag, button, goods, view),
            { TabIndex: { } index } when button.Get<Tab>() is { } tab => new OnboardingTagListenerTab(tag, button, index, tab),
            { BuyGood: null, TransferGood: null, TabIndex: null } => new OnboardingTagListener(tag, button),
            _ => null,
        };
    }

    private static bool IsAt(Node node, ReadOnlySpan<char> path)
    {
        var slash = path.LastIndexOf('/');
        var name = path[(slash + 1)..];
        if (name is not "*" && !name.SequenceEqual(node.Name))
            return false;

        for (var ancestor = node.Parent; ancestor is not null && slash >= 0; ancestor = ancestor.Parent)
        {
            if (IsAt(ancestor, path[..slash]))
                return true;
        }

        return slash < 0;
    }
}

/// <summary>A port or city that a tag brings into view and points at.</summary>
public sealed record SettlementTarget : HighlightStyle
{
    public required string Tag { get; init; }
    public required string Name { get; init; }

    /// <summary>The port counts only while a ship lies in it.</summary>
    public bool NeedsShip { get; init; }
}

/// <summary>What the player is told while a tag is on and there is nothing to press.</summary>
public sealed record NoticeData(string Tag, string Text, Sprite Icon);
