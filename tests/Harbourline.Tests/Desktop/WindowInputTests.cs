/*
 * Hands built SDL events to a WindowInput and compares the InputEvents it has gathered. The tests
 * go through Send, which states a window of 800 by 600 units over 1600 by 1200 pixels, so each
 * unit is two pixels wide. The builders at the bottom fix where the mouse and the fingers are, and
 * the expected points follow from that. xUnit makes a new instance for each test, so the input
 * starts empty.
 */
using Harbourline.Desktop.Devices;
using Harbourline.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Harbourline.Tests.Desktop;

public class WindowInputTests
{
    private readonly WindowInput _input = new();

    [Fact]
    public void Mouse_and_fingers_arrive_in_pixels_with_y_up_on_a_dense_screen()
    {
        Send(
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN),
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN, SDLButton.SDL_BUTTON_RIGHT),
            new() { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, mouse_x = 400, mouse_y = 600, y = -2 } },
            Finger(SDL_EVENT_FINGER_DOWN, 7),
            Finger(SDL_EVENT_FINGER_DOWN, 8),
            Finger(SDL_EVENT_FINGER_CANCELED, 7));

        // The mouse at (100, 50) doubles to (200, 100), and counting y from the bottom gives 1200
        // - 100 = 1100. The right button adds nothing, and a cancelled finger counts as a release.
        Assert.Equal(
        [
            InputEvent.Press(new(200, 1100)),
            InputEvent.Wheel(new(800, 0), -2),
            InputEvent.Press(new(400, 900), 7),
            InputEvent.Press(new(400, 900), 8),
            InputEvent.Release(new(400, 900), 7),
        ], _input.Events);
    }

    [Fact]
    public void Only_backspace_repeats_while_it_is_held()
    {
        Send(KeyDown(SDL_Keycode.SDLK_ESCAPE, false), KeyDown(SDL_Keycode.SDLK_ESCAPE, true));
        Send(KeyDown(SDL_Keycode.SDLK_BACKSPACE, true));

        Assert.Equal([InputEvent.KeyPress(Key.Escape), InputEvent.KeyPress(Key.Backspace)], _input.Events);
    }

    [Fact]
    public void Without_focus_nothing_piles_up_and_the_press_that_wakes_the_game_counts()
    {
        Send(Finger(SDL_EVENT_FINGER_DOWN, 7), new() { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        // Motion does not bring the focus back; only the button press below does, and the finger
        // press from before the loss is gone by then.
        Send(new SDL_Event { type = (uint)SDL_EVENT_MOUSE_MOTION });
        Assert.False(_input.HasFocus);

        Send(Button(SDL_EVENT_MOUSE_BUTTON_DOWN));

        Assert.True(_input.HasFocus);
        Assert.Equal([InputEvent.Press(new(200, 1100))], _input.Events);
    }

    private void Send(params SDL_Event[] events)
    {
        foreach (var happened in events)
            _input.Handle(happened, size: new(800, 600), pixels: new(1600, 1200));
    }

    private static SDL_Event Button(SDL_EventType type, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        new() { button = new() { type = type, button = (byte)button, x = 100, y = 50 } };

    /// <summary>
    /// Finger positions are fractions of the window: 0.25 of 1600 is 400, and 1200 - 300 is 900.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, int id) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.25f, y = 0.25f } };

    private static SDL_Event KeyDown(SDL_Keycode key, bool repeat) =>
        new() { key = new() { type = SDL_EVENT_KEY_DOWN, key = key, repeat = repeat } };
}
