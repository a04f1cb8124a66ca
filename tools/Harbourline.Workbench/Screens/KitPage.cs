/*
 * Builds one window from the kit's buttons, fields, bars and tabs and puts it into the main scene
 * of a game on the map. The pieces come from the kit in nested calls, and those that need values
 * are handed back through out variables. ShowPieces fills these in once the window is in place,
 * then runs the game on for the picture.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Ui;
using Harbourline.App.Ui.Tabs;
using Harbourline.App.Ui.Theming;
using Harbourline.Economy.Goods;
using Harbourline.Presentation.Common;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

/// <summary>The kit's pieces side by side, to judge a change of theme at one glance.</summary>
internal sealed class KitPage : IGalleryPage
{
    public IEnumerable<Shot> Shots => [new("kit", ShowPieces)];

    private static HeadlessGame ShowPieces(HeadlessOptions options)
    {
        var game = HeadlessGame.OnMap(options);
        // Kit pieces are given text keys, while the tabs take finished text, which is why the
        // localisation service is needed as well. Both follow the language of the options.
        var (kit, texts) = (game.Resolve<Kit>(), game.Resolve<ILocalisationService>());
        // The out variables are assigned while the nested calls build the tree, so they can be
        // used once this statement is done.
        var controls = kit.Column(Theme.Gap,
            kit.Row(Theme.Gap,
                kit.PrimaryButton("CONFIRM_BUTTON", "glyphs/check"),
                kit.SecondaryButton("CONTINUE"),
                kit.DangerButton("RESET_CONFIRM"),
                kit.DisabledButton("NOT_ENOUGH_POINTS").Sized(320, Theme.ButtonHeight),
                kit.IconButton("icons/orders").Holding(kit.Badge(out var count).Pinned(Anchor.TopRight))),
            kit.Row(Theme.WideGap,
                kit.GoodView(160, GoodSimpleView.GoodViewType.SellBuy, out var good, out var amount),
                kit.Well(kit.AmountChooser(out var chooser)).Growing(),
                kit.TextField("CONTINUE")).FillWidth(),
            kit.ProgressBar(Theme.Green, out var progress),
            kit.TwoSliderProgressBar(out var storage),
            kit.EmptyState("icons/warehouse", "NOT_ENOUGH_STORAGE"));
        var body = kit.Column(0,
            kit.Tabs(out var tabs).Padded(Theme.WideGap, 0),
            kit.Card(controls.Fill()).FillWidth().Growing());
        // The main scene must be loaded, which starting on the map provides; if Find returned
        // null, reading Root would throw.
        game.Stage.Scenes.Find(SceneNames.MainUi)!.Root.Add(kit.Window("icons/crane", kit.Title("CONTINUE"), body, kit.Wallet()));

        (count.Text, amount.Text) = ("3", "x 24");
        good.Setup(GoodsType.Fish);
        chooser.Setup(null, 40, 0, 0, null);
        progress.SetAmounts(7, 10, 0);
        storage.SetAmounts(8, 3, 10);
        // Each flag falls on another tab, so one row shows three states: tab 0 is loading, tab 1
        // is selected and tab 2 is the last.
        tabs.Setup(Enumerable.Range(0, 3).Select(index => new App.Ui.Tabs.TabData
        {
            tabIndex = index,
            text = texts.Get("CONTINUE"),
            text2 = texts.Get("PRIVACY_DECLINE"),
            icon = "icons/ship",
            isSelected = index == 1,
            isLoading = index == 0,
            isLastIndex = index == 2,
        }));
        return game.Run(0.5f);
    }
}
