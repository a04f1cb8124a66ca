/*
 * Draws one folder tab from its TabData and reports taps on it. Construct must come first, since
 * Setup needs the localisation for its texts; Setup then sets look and size, and Squeeze can
 * narrow the tab afterwards. Taps reach OnClicked through the callback of ItemView, which OnEnable
 * sets.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Lists;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;

namespace Harbourline.App.Ui.Tabs;

public sealed class Tab(Button button, Image background, Widget content, Image icon, Widget iconLoading, Label text, Label text2)
    : ItemView<TabData>(button)
{
    public const float Width = 380;
    public const float Height = 96;

    // The last tab is wider, for the tail with which it runs out when it is selected.
    private const float TailWidth = 200;
    /// <summary>
    /// Below this width a squeezed tab drops its icon and second text.
    /// </summary>
    private const float NarrowWidth = 280;

    /// <summary>
    /// Shifts the content of an unselected tab from its place in the layout.
    /// </summary>
    private static readonly Vector2 ContentOffset = new(-10, -10);

    /// <summary>
    /// Kept from construction, so that repeated calls of Setup start from the same place and the
    /// shift does not add up.
    /// </summary>
    private readonly Vector2 _contentStart = content.Offset;
    private ILocalisationService _localisation = null!;

    public TabData? TabData { get; private set; }

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public override void Setup(TabData data)
    {
        base.Setup(TabData = data);
        Node.Active = true;

        text.SetText(_localisation, data.text);
        text2.SetText(_localisation, data.text2);
        text2.Active = data.text2.Length > 0;
        text.Color = text2.Color = data.isSelected ? Theme.Navy : Theme.DeepBlue.Lighter(0.1f);
        (icon.Sprite, icon.Active, iconLoading.Active) = (data.icon, data.icon is not null, data.isLoading);

        // The selected last tab must be matched first, or the plain selected case would take it.
        // Indexes start at 0 but the sprites count from one: index 0 is "uneven", index 1 "even".
        background.Sprite = data switch
        {
            { isSelected: true, isLastIndex: true } => "decor/tab-selected-last",
            { isSelected: true } => "decor/tab-selected",
            _ => data.tabIndex % 2 == 1 ? "decor/tab-even" : "decor/tab-uneven",
        };
        // The picture runs out to 580 on a selected last tab and is 380 otherwise.
        background.Width = Width + (data is { isSelected: true, isLastIndex: true } ? TailWidth : 0);
        content.Offset = _contentStart + (data.isSelected ? Vector2.Zero : ContentOffset);

        var tab = (Widget)Node;
        // The last tab takes up 580 whether selected or not, so selecting it does not change the
        // strip's width.
        tab.Width = Width + (data.isLastIndex ? TailWidth : 0);
        tab.SortingOrder = data.isSelected ? Layers.SelectedTab : null;
    }

    /// <summary>Gives up its tail, and lets the next tab cover the rest. A narrow tab keeps only its first text.</summary>
    public void Squeeze(float width)
    {
        ((Widget)Node).Width = width;
        // Needs an earlier Setup, as TabData is null until then.
        if (TabData!.isSelected)
            (background.Sprite, background.Width) = ("decor/tab-selected", Width);
        // Cuts the picture off rather than shrinking it: at a width of 190, half of its 380 shows.
        background.FillAmount = width / Width;
        // Leaves 48 beside the content and never widens it: content of 296 in a tab of 300 becomes
        // 252.
        content.Width = Math.Min(content.Width!.Value, width - 48);
        if (width < NarrowWidth)
            (icon.Active, text2.Active, text.Wraps, iconLoading.Width) = (false, false, true, 24);
    }

    /// <summary>
    /// Replaces the callback rather than adding one, so a tab enabled twice still reports a tap
    /// once.
    /// </summary>
    protected override void OnEnable() => SetCallback(OnClicked);

    private void OnClicked()
    {
        // A tap on the selected tab, or before Setup, does nothing.
        if (TabData is { isSelected: false } data)
            data.onSelected?.Invoke(data.tabIndex);
    }
}
