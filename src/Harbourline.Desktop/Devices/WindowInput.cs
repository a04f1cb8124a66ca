/*
 * Translates SDL events into engine events and queues them in the order they happened. Handle
 * settles the focus first and translates second, so nothing is queued while the player is away,
 * yet the press that brings the focus back is. Positions come out in window pixels, counted from
 * the bottom left.
 */
using Harbourline.Engine.Input;
using Harbourline.Engine.Platform;
using SDL;
using static SDL.SDL_EventType;

namespace Harbourline.Desktop.Devices;

/// <summary>Turns the window's events into the engine's, and keeps track of whether the player is attending.</summary>
public sealed class WindowInput : IInputSource
{
    public Queue<InputEvent> Events { get; } = new();
    public bool IsTyping { get; set; }

    /// <summary>True from the start, and again after any press: without a window manager, focus is never announced.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <param name="size">The window in the units of the desktop.</param>
    /// <param name="pixels">The window in pixels.</param>
    public void Handle(in SDL_Event happened, Vector2 size, Vector2 pixels)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                HasFocus = false;
                // Input that has not been read yet is dropped, so the game does not act on it
                // after the player has left.
                Events.Clear();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN:
                HasFocus = true;
                break;
        }

        if (HasFocus && Translate(happened, size, pixels) is { } input)
            Events.Enqueue(input);
    }

    private static InputEvent? Translate(in SDL_Event happened, Vector2 size, Vector2 pixels)
    {
        // The event is a union, so these are views of the same bytes. Only the one that matches
        // the type means anything, and each case below uses just that one.
        var (button, wheel, finger) = (happened.button, happened.wheel, happened.tfinger);
        var id = (long)finger.fingerID;
        var isLeft = button.Button == SDLButton.SDL_BUTTON_LEFT;
        return happened.Type switch
        {
            SDL_EVENT_MOUSE_BUTTON_DOWN when isLeft => InputEvent.Press(Mouse(button.x, button.y)),
            SDL_EVENT_MOUSE_BUTTON_UP when isLeft => InputEvent.Release(Mouse(button.x, button.y)),
            SDL_EVENT_MOUSE_MOTION => InputEvent.Move(Mouse(happened.motion.x, happened.motion.y)),
            SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(Mouse(wheel.mouse_x, wheel.mouse_y), wheel.y),
            SDL_EVENT_FINGER_DOWN => InputEvent.Press(Share(finger.x, finger.y), id),
            SDL_EVENT_FINGER_MOTION => InputEvent.Move(Share(finger.x, finger.y), id),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => InputEvent.Release(Share(finger.x, finger.y), id),
            SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text => InputEvent.Type(text),
            SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key => InputEvent.KeyPress(key),
            _ => null,
        };

        // Flips the y axis and scales to pixels. In a 1280x720 window of 2560x1440 pixels, a mouse
        // at (100, 20) becomes (200, 1400).
        Vector2 Mouse(float x, float y) => new Vector2(x, size.Y - y) * (pixels / size);

        // Fingers come as shares of the window from 0 to 1, so only the pixels matter: (0.25,
        // 0.25) becomes (640, 1080) there.
        Vector2 Share(float x, float y) => new Vector2(x, 1 - y) * pixels;
    }

    /// <summary>
    /// The order of the cases is the rule: Backspace stands before the test for repeats, so holding
    /// it goes on deleting, while the other keys count once until they are released.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        _ => null,
    };
}
