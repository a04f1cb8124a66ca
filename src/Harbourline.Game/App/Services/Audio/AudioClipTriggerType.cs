namespace Harbourline.App.Services.Audio;

/// <summary>The events that have a sound. The game asks for these, never for a clip.</summary>
public enum AudioClipTriggerType
{
    BUTTON_CLICK,
    LEVEL_UP,
    TASK_FULFILLED,
    ORDER_FULFILLED,
    TARVEX_PICK_UP,
    TARVEX_DROP_BOX,
    TARVEX_DRIVE_OFF,
    TARVEX_SHUFFLE,
    TARVEX_PUT_BACK,
    MAIN_THEME,
    PORT_THEME,
    TARVEX_THEME,
    SHIP_SENT,
    TRUCKS_SENT,
    SHIP_ARRIVED,
    CITY_PORT_UNLOCKED,
}
