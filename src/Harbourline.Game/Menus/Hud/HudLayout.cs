/*
 * Builds the HUD's canvas with the top bar, the order book button, the settings panel, the side
 * menu, the corner buttons and the curtain. The helpers hand out the buttons and animations that
 * need control, and Build passes them to a MenuView on the canvas, which shows and hides them from
 * then on. The side menu and the settings panel start inactive. The buff view and the close
 * button's controller go out to the caller.
 */
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Widgets;
using Harbourline.App.Ui.Windows;
using Harbourline.Menus.Settings;

namespace Harbourline.Menus.Hud;

/// <summary>Its parts keep their corners in every language, as the screens under them do.</summary>
public static class HudLayout
{
    /// <summary>
    /// The settings panel is placed by this width too: its right edge lies 16 to the left of the
    /// menu.
    /// </summary>
    private const float MenuWidth = 252;
    /// <summary>
    /// Negative is down from the top edge: the menu starts a small gap under the 130 high top bar.
    /// </summary>
    private const float MenuTop = -TopBarLayout.Height - Theme.SmallGap;

    public static Node Build(Kit kit, out BuffView buffView, out CloseButtonController closeButton) =>
        new Canvas(Layers.Hud).Named("Hud")
            .Holding(
                TopBarLayout.Build(kit, out var topBar, out buffView, out var buffs),
                OrderBookButton(kit).At(Anchor.BottomRight, -Theme.Gap, Theme.Gap),
                SettingsPanel(kit, out var settings),
                SideMenu(kit, out var menu),
                Corner(kit, out var openMenu, out var closeMenu, out closeButton),
                Curtain.Build())
            .With(new MenuView(openMenu, closeMenu, menu, settings, topBar, buffs));

    /// <summary>The menu's buttons on the map, and the cross in their place while a window is open.</summary>
    private static Widget Corner(Kit kit, out Button openMenu, out Button closeMenu, out CloseButtonController closeButton)
    {
        // Made ahead of the group because ButtonIconChanger needs the finished button's icon.
        var open = kit.IconButton("glyphs/menu", ButtonStyle.Primary).Named("OpenMenu");
        return kit.Group().Sized(TopBarLayout.Height).At(Anchor.TopRight, -4, -2).Holding(
            openMenu = open.With(new ButtonIconChanger(open.Icon, "glyphs/chevron-left")),
            closeMenu = kit.IconButton("glyphs/chevron-right").Named("CloseMenu"),
            kit.CrossButton(88).As(out var cross)
                .With(new PopUpActiveAnimation(), out var animation)
                .With(new MultiClickPreventer(), closeButton = new CloseButtonController(cross, animation)));
    }

    /// <summary>
    /// The fleet button is built and wired like the others but starts inactive, and its click only
    /// logs a warning.
    /// </summary>
    private static Widget SideMenu(Kit kit, out SideMenuParts parts)
    {
        var menu = kit.Panel(kit.Column(16,
                MenuButton(kit, "Tasks", "MENU_TASKS", "icons/tasks").As(out var tasks),
                MenuButton(kit, "Minigame", "TARVEX_TITLE", "icons/minigame").As(out var minigame),
                MenuButton(kit, "Fleet", "MENU_FLEET", "icons/fleet").Inactive().As(out var fleet),
                MenuButton(kit, "Settings", "MENU_SETTINGS", "icons/settings").As(out var settings)).FillWidth())
            .Padded(18).Sized(width: MenuWidth).At(Anchor.TopRight, -Theme.Gap, MenuTop).Named("Menu").Inactive()
            .With(new SlideUIActiveAnimation(Anchor.TopRight, new(-0.2f, 1)), out var animation);
        // Filled by position: tasks becomes TaskBook, minigame PlayTarvex and fleet ManageFleet.
        // The types would not catch a swap of these.
        parts = new(animation, tasks, minigame, fleet, settings);
        return menu;
    }

    private static ThickButton MenuButton(Kit kit, string name, string key, Sprite icon) =>
        kit.ThickButton(ButtonStyle.Secondary,
                kit.Column(0, kit.Picture(icon, 112), kit.Text(key, 30, Theme.Navy).Sized(192, 46)))
            .Sized(height: 196).FillWidth().Named(name);

    // It ends level with the menu, beside the button that opens it.
    private static Widget SettingsPanel(Kit kit, out UIActiveAnimation animation) =>
        kit.Sheet(kit.Header("icons/settings", kit.Title("MENU_SETTINGS")), SettingsLayout.Panel(kit))
            .At(Anchor.TopRight, -MenuWidth - Theme.Gap - 16, MenuTop - 128).Inactive()
            .With(animation = new PopUpActiveAnimation());

    /// <summary>
    /// OrderBookShortcut sits on the group and not on the button, so the node that carries it stays
    /// active when it hides the button. It takes the badge as the widget to show or hide, and the
    /// count as the label to write.
    /// </summary>
    private static Widget OrderBookButton(Kit kit) =>
        kit.Group(
                kit.ThickButton(ButtonStyle.Reward,
                        kit.Column(-2, kit.Picture("icons/orders", 100), kit.Text("HUD_ORDERS", 30, Theme.Navy).Sized(148, 42)),
                        radius: Theme.PanelRadius)
                    .Sized(172, 178).Named("OrderBook").As(out var button)
                    .Holding(
                        kit.Badge(out var count).Pinned(Anchor.TopRight, -12, -12).Named("OrderCount").As(out var badge),
                        NewOrdersDot(kit).Pinned(Anchor.TopLeft, 12, -12).Named("NewOrders").As(out var dot)))
            .With(new OrderBookShortcut(button, badge, count, dot));

    /// <summary>
    /// The Bobber is on the box inside, while the caller places and toggles the group, so the two
    /// do not disturb each other.
    /// </summary>
    private static Widget NewOrdersDot(Kit kit) =>
        kit.Group(new Box(Theme.Green, Theme.Round) { Border = (Color.White, 4), Shadow = Theme.CardShadow }
            .Sized(50).Holding(kit.Picture("decor/sparkle", 34)).With(new Bobber(new(0, 10), period: 1.2f)));
}
