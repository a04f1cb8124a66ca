/*
 * Pairs each scene name with a parent and a function that builds the root node. Entries made with
 * "new" pass a function that gets the whole scene builder and can bind services; those made
 * through Screens.Screen pass a layout that gets only the kit. The parents form a tree:
 * CameraScene holds WorldMap, which holds MainUi, the map's popups and PortSelectedUi, which in
 * turn holds ManageCargo. The first-run screens have no parent, so they can be shown before there
 * is a world.
 */
using Harbourline.App.Ui;
using Harbourline.Menus.Debugging;
using Harbourline.Menus.FirstRun;
using Harbourline.Menus.LevelUp;
using Harbourline.Menus.Settings;
using Harbourline.Minigame.Session;
using Harbourline.Presentation.Cargo;
using Harbourline.Presentation.Cities;
using Harbourline.Presentation.Deliveries;
using Harbourline.Presentation.Orders;
using Harbourline.Presentation.Transitions;
using Harbourline.Presentation.Unlocking;
using Harbourline.Presentation.Upgrades;
using Harbourline.Progression.Dialogues;
using Harbourline.Progression.Tasks;
using static Harbourline.App.Ui.SceneNames;

namespace Harbourline.Composition;

/// <summary>Every scene of the game: its name, the scene whose context it nests in, and how it is built.</summary>
public static class SceneCatalogue
{
    /// <summary>
    /// Makes the definitions anew on each call, and building waits until a definition's function is
    /// run. The parent decides which bindings are within reach: ManageCargo nests in
    /// PortSelectedUi, where PortInstaller binds ISelectedPortController, and would lose that
    /// context under WorldMap. Some names are written with SceneNames in front because a type of
    /// the same name, such as LanguageSelection, is in scope as well.
    /// </summary>
    public static IEnumerable<SceneDefinition> All() =>
    [
        new(Start, null, BootstrapInstaller.Install),
        Screens.Screen(SceneNames.LanguageSelection, null, LanguageSelectionLayout.Build),
        Screens.Screen(PrivacyPolicyPopupStart, null, PrivacyPolicyLayout.BuildGate),
        Screens.Screen(SceneNames.CharacterSelection, null, CharacterSelectionLayout.Build),
        Screens.Screen(SceneNames.PrivacyPolicyPopup, null, PrivacyPolicyLayout.Build),
        Screens.Screen(SceneNames.SupportFormPopup, null, SupportFormLayout.Build),
        Screens.Screen(SceneNames.ResetGamePopup, null, ResetGameLayout.Build),
        new(CameraScene, null, CameraInstaller.Install),
        new(WorldMap, CameraScene, WorldInstaller.Install),
        new(MainUi, WorldMap, MainUIInstaller.Install),
        Screens.Screen(UnlockPortPopup, WorldMap, UnlockLayout.UnlockPort),
        Screens.Screen(UnlockCityPopup, WorldMap, UnlockLayout.UnlockCity),
        Screens.Screen(SceneNames.LockedPortPopup, WorldMap, UnlockLayout.LockedPort),
        Screens.Screen(SceneNames.LockedCityPopup, WorldMap, UnlockLayout.LockedCity),
        Screens.Screen(SettlementTransitionUi, WorldMap, _ => SettlementDetailLayout.Build()),
        new(PortSelectedUi, WorldMap, PortInstaller.Install),
        Screens.Screen(ManageCargo, PortSelectedUi, ManageCargoLayout.Build),
        Screens.Screen(ShipUpgrades, WorldMap, ShipUpgradesLayout.Build),
        new(SendShipUI, WorldMap, PortInstaller.InstallSendShip),
        Screens.Screen(CitySelectedUI, WorldMap, CityLayout.Build),
        Screens.Screen(DeliverCollect, WorldMap, DeliverLayout.Build),
        Screens.Screen(OrderAndTaskBook, WorldMap, kit => OrderBookLayout.Build(kit, TaskBookLayout.Page(kit))),
        Screens.Screen(OrderRewardUI, WorldMap, OrderRewardLayout.Build),
        Screens.Screen(SceneNames.LevelUpPopUp, WorldMap, LevelUpLayout.Build),
        Screens.Screen(SceneNames.TaskBook, WorldMap, TaskBookLayout.Build),
        Screens.Screen(SceneNames.TaskCompletedPopUp, WorldMap, TaskCompletedLayout.Build),
        Screens.Screen(DialogueUI, WorldMap, DialogueLayout.Build),
        Screens.Screen(DebugConsole, WorldMap, ConsoleLayout.Build),
        new(Tarvex, null, TarvexLayout.Build) { Space = TarvexLayout.Space },
    ];
}
