/*
 * Keeps a list of the gamepads that could be opened, fed by the events that the host passes to
 * Handle, and sends each vibration to all of them. A pad that is unplugged is closed and leaves
 * the list.
 */
using Harbourline.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Harbourline.Desktop.Devices;

/// <summary>Vibrates the gamepads that are plugged in. Without one, nothing happens.</summary>
internal sealed unsafe class GamepadRumble : IVibrator, IDisposable
{
    private readonly bool _isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    private readonly List<SDL_JoystickID> _gamepads = [];

    public void Handle(in SDL_Event happened)
    {
        var id = happened.gdevice.which;
        if (happened.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED && SDL_OpenGamepad(id) is not null)
            _gamepads.Add(id);
        else if (happened.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED && _gamepads.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    // Sharpness moves the strength from the heavy, slow motor to the light, fast one.
    public void Vibrate(float intensity, float sharpness, float seconds)
    {
        // An intensity of 0.8 with a sharpness of 0.25 gives the slow motor 0.6 and the fast one
        // 0.2 of full strength.
        var (slow, fast) = (Strength(intensity * (1 - sharpness)), Strength(intensity * sharpness));
        foreach (var id in _gamepads)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), slow, fast, (uint)(seconds * 1000));
    }

    /// <summary>
    /// A strength of zero replaces the rumble that is running.
    /// </summary>
    public void Stop() => Vibrate(0, 0, 0);

    public void Dispose()
    {
        if (_isAvailable)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>
    /// Clamped first, since a share above 1 would not fit into 16 bits.
    /// </summary>
    private static ushort Strength(float share) => (ushort)(Interpolation.Clamp01(share) * ushort.MaxValue);
}
