/*
 * Gives the scenes their names and groups some of them by how they affect the HUD and other
 * popups. The lists at the end are built from the constants, and one scene may stand in several of
 * them, so a new scene needs checking against each list.
 */
namespace Harbourline.App.Ui;

public static class SceneNames
{
    public const string Start = "Start";
    public const string CameraScene = "CameraScene";
    public const string WorldMap = "WorldMap";
    public const string MainUi = "MainUi";

    public const string LanguageSelection = "LanguageSelection";
    /// <summary>
    /// A scene of its own, distinct from PrivacyPolicyPopup.
    /// </summary>
    public const string PrivacyPolicyPopupStart = "PrivacyPolicyPopupStart";
    public const string CharacterSelection = "CharacterSelection";

    public const string SettlementTransitionUi = "SettlementTransitionUi";
    /// <summary>
    /// Frameless, so the HUD's cross closes it, but the top bar stays, as it is not in
    /// ScenesWithoutMainUI.
    /// </summary>
    public const string PortSelectedUi = "PortSelectedUi";
    public const string CitySelectedUI = "CitySelectedUI";
    /// <summary>
    /// Stands in three lists: it has no cross of its own, hides the top bar and holds back the
    /// reward windows.
    /// </summary>
    public const string SendShipUI = "SendShipUI";
    /// <summary>
    /// This and DeliverCollect hide the top bar but do not hold back the reward, level-up and
    /// task-completed windows.
    /// </summary>
    public const string ManageCargo = "ManageCargo";
    public const string DeliverCollect = "DeliverCollect";
    public const string ShipUpgrades = "ShipUpgrades";

    /// <summary>
    /// These four stand in both SettlementPopups and PopupBlockingScenes; another popup of this
    /// sort needs adding to both.
    /// </summary>
    public const string LockedCityPopup = "LockedCityPopup";
    public const string LockedPortPopup = "LockedPortPopup";
    public const string UnlockCityPopup = "UnlockCityPopup";
    public const string UnlockPortPopup = "UnlockPortPopup";

    public const string OrderAndTaskBook = "OrderAndTaskBook";
    public const string TaskBook = "TaskBook";
    /// <summary>
    /// The value ends in "Ui", unlike the constant's name, so nameof would give a different string.
    /// This window, TaskCompletedPopUp and LevelUpPopUp are blocking scenes themselves, so one that
    /// is open holds back the others.
    /// </summary>
    public const string OrderRewardUI = "OrderRewardUi";
    public const string TaskCompletedPopUp = "TaskCompletedPopUp";
    public const string LevelUpPopUp = "LevelUpPopUp";
    public const string DialogueUI = "DialogueUI";

    public const string ResetGamePopup = "ResetGamePopup";
    public const string PrivacyPolicyPopup = "PrivacyPolicyPopup";
    public const string SupportFormPopup = "SupportFormPopup";

    /// <summary>
    /// Neither this nor DebugConsole is in any list below, so they leave the top bar and the
    /// waiting popups alone.
    /// </summary>
    public const string Tarvex = "Tarvex";
    public const string DebugConsole = "DebugConsole";

    /// <summary>These have no cross of their own: the HUD's closes them.</summary>
    public static IReadOnlyList<string> FramelessWindows { get; } = [PortSelectedUi, SendShipUI];

    /// <summary>While one of these is open, the HUD hides its top bar.</summary>
    public static IReadOnlyList<string> ScenesWithoutMainUI { get; } = [SendShipUI, ManageCargo, DeliverCollect];

    /// <summary>The popups that a tap on a locked settlement opens.</summary>
    public static IReadOnlyList<string> SettlementPopups { get; } =
        [UnlockCityPopup, UnlockPortPopup, LockedCityPopup, LockedPortPopup];

    /// <summary>These hold back the reward, level-up and task-completed windows.</summary>
    public static IReadOnlyList<string> PopupBlockingScenes { get; } =
    [
        SendShipUI, LevelUpPopUp, CharacterSelection, OrderRewardUI, TaskCompletedPopUp,
        UnlockPortPopup, UnlockCityPopup, LockedCityPopup, LockedPortPopup, DialogueUI,
    ];
}
