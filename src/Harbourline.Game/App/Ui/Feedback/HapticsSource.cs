/*
 * Links a control's press or drag to a vibration. OnCreate chooses the events to subscribe to by
 * Type, and the handlers reach the haptics service through ServiceTo, which warns when Construct
 * has not supplied one.
 */
using Harbourline.App.Services.Haptics;

namespace Harbourline.App.Ui.Feedback;

/// <summary>
/// Vibrates when its control is pressed, or all the while a slider is dragged. The minigame's kinds wait to be told.
/// </summary>
public sealed class HapticsSource(HapticEventType type) : Component
{
    private IHapticsService? _hapticsService;

    public HapticEventType Type { get; set; } = type;

    public void Construct(IHapticsService hapticsService) => _hapticsService = hapticsService;

    public void PlayHaptics() => ServiceTo("play")?.PlayHaptics(Type);

    public void StopHaptics() => ServiceTo("stop")?.StopHaptics();

    protected override void OnCreate()
    {
        // Relies on the order of the enum: TARVEX_PICK_UP and the kinds after it get no
        // subscription and vibrate through direct calls to PlayHaptics.
        if (Node is not Widget widget || Type >= HapticEventType.TARVEX_PICK_UP)
            return;

        // The wiring is settled here once. Changing Type later changes which vibration plays, but
        // not the events that start it.
        if (Type == HapticEventType.SLIDER)
        {
            widget.DragStarted += PlayHaptics;
            widget.DragEnded += StopHaptics;
        }
        else
        {
            widget.Pressed += PlayHaptics;
        }
    }

    /// <summary>
    /// Returns null after the warning, so callers use a conditional call and do nothing; the verb
    /// merely completes the message.
    /// </summary>
    private IHapticsService? ServiceTo(string verb)
    {
        if (_hapticsService is null)
        {
            Log.Warning("HapticsSource is not initiated correctly because object is instantiated. "
                + $"Does not {verb} haptics. Needs solution!");
        }

        return _hapticsService;
    }
}
