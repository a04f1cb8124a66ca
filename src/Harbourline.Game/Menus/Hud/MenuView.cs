/*
 * Decides which parts of the HUD are visible. The menu, settings and minigame clicks change two
 * flags, and a change in the number of loaded windows changes neither; each then calls UpdateView,
 * which works out the whole state anew from the flags and the window manager. It also fires
 * MenuViewUpdatedSignal, which OrderBookShortcut follows. Start wires the events and calls
 * UpdateView once for the first state.
 */
using Harbourline.App.Ui;
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Theming;
using Harbourline.App.Ui.Windows;
using Harbourline.Minigame;

namespace Harbourline.Menus.Hud;

public sealed record SideMenuParts(
    UIActiveAnimation Animation, Button TaskBook, Button PlayTarvex, Button ManageFleet, ThickButton Settings);

/// <summary>Opens and closes the side menu, and takes the HUD out of the way of windows.</summary>
public sealed class MenuView(
    Button openMenuButton,
    Button closeMenuButton,
    SideMenuParts menu,
    UIActiveAnimation settingsMenuActiveAnimation,
    UIActiveAnimation topBarActiveAnimation,
    UIActiveAnimation buffViewActiveAnimation) : Component
{
    private IUiManager _uiManager = null!;
    private IMiniGameLoader _miniGameLoader = null!;
    private bool _menuIsOpen;
    /// <summary>
    /// What the player last asked for, not what is on screen: the panel also needs the menu open. A
    /// window closes the menu but leaves this set, so opening the menu again brings the settings
    /// back.
    /// </summary>
    private bool _settingsShouldBeOpen;

    public void Construct(IUiManager uiManager, IMiniGameLoader miniGameLoader) =>
        (_uiManager, _miniGameLoader) = (uiManager, miniGameLoader);

    protected override void Start()
    {
        openMenuButton.Clicked += OnOpenMenuClicked;
        closeMenuButton.Clicked += OnCloseMenuClicked;
        menu.Settings.Clicked += OnSettingsClicked;
        menu.PlayTarvex.Clicked += OnPlayTarvexClicked;
        menu.TaskBook.Clicked += OnTaskBookClicked;
        menu.ManageFleet.Clicked += OnManageFleetClicked;
        _uiManager.OnLoadedWindowsCountChanged += OnLoadedWindowsCountChanged;
        UpdateView();
    }

    protected override void OnDestroy() => _uiManager.OnLoadedWindowsCountChanged -= OnLoadedWindowsCountChanged;

    private void OnOpenMenuClicked()
    {
        _menuIsOpen = true;
        UpdateView();
    }

    private void OnCloseMenuClicked()
    {
        _menuIsOpen = _settingsShouldBeOpen = false;
        UpdateView();
    }

    private void OnSettingsClicked()
    {
        _settingsShouldBeOpen = !_settingsShouldBeOpen;
        UpdateView();
    }

    private void OnPlayTarvexClicked()
    {
        _miniGameLoader.LoadTarvex();
        _menuIsOpen = false;
        UpdateView();
    }

    private void OnTaskBookClicked()
    {
        if (!_uiManager.IsWindowOpen(SceneNames.TaskBook))
            Run(_uiManager.ShowWindow(SceneNames.TaskBook));
    }

    private void OnManageFleetClicked() => Log.Warning("ManageFleet does not exist yet");

    private void OnLoadedWindowsCountChanged(int count) => UpdateView();

    private void UpdateView()
    {
        var windowsAreOpen = _uiManager.LoadedWindowsCount > 0;
        // An open window shuts the menu for good: once the window has gone, the menu stays shut
        // until it is opened again. This comes first because the lines below use the flag.
        _menuIsOpen &= !windowsAreOpen;

        menu.Animation.Active = closeMenuButton.Active = _menuIsOpen;
        // With a window open neither menu button shows, which leaves the corner to the cross.
        openMenuButton.Active = !_menuIsOpen && !windowsAreOpen;
        buffViewActiveAnimation.Active = !_menuIsOpen;
        menu.Settings.Style = _settingsShouldBeOpen ? ButtonStyle.Primary : ButtonStyle.Secondary;
        settingsMenuActiveAnimation.Active = _settingsShouldBeOpen && _menuIsOpen;
        Stage.Signals.Fire(new MenuViewUpdatedSignal(windowsAreOpen));
        topBarActiveAnimation.Active = !_uiManager.IsWindowOpen(SceneNames.ScenesWithoutMainUI);
    }
}
