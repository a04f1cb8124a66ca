/*
 * Names the vibrations that HapticsConfig maps to data and HapticsSource plays.
 */
namespace Harbourline.App.Services.Haptics;

/// <summary>The events that have a vibration.</summary>
public enum HapticEventType
{
    BUTTON_CLICK,
    MAIN_BUTTON_CONFIRM,
    MAIN_BUTTON_ABORT,
    MAP_POI_CLICK,
    SLIDER,
    FILLING_BAR,
    SELECT,
    NOTIFICATION,
    /// <summary>
    /// HapticsSource compares by order: kinds from here on are not tied to presses, so a control's
    /// kind belongs above.
    /// </summary>
    TARVEX_PICK_UP,
    TARVEX_DROP_BOX,
    TARVEX_DRIVE_OFF,
    TARVEX_SHUFFLE,
    TARVEX_PUT_BACK,
}
