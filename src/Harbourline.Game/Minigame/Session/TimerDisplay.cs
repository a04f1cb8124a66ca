/*
 * Shows the time left in the game and passes on its Timer's end as an event of its own. StartTime
 * makes the timer and needs the configuration from Construct; until then LateUpdate shows the full
 * length. Pause and Continue act on the timer and the redraw together.
 */
using Harbourline.App;
using Harbourline.App.Configuration;
using Harbourline.App.Ui.Theming;

namespace Harbourline.Minigame.Session;

/// <summary>The game clock. In the last seconds its plate turns crimson and throbs.</summary>
public sealed class TimerDisplay(Label timerText, Graphic plate) : Component
{
    private const int HurrySeconds = 5;

    private TimeConfig _timeConfig = null!;
    private Timer? _timer;
    private bool _running = true;

    public event Action? TimeElapsed;

    public void Construct(IConfigProvider configs) => _timeConfig = configs.GetConfig<TimeConfig>();

    public void StartTime()
    {
        _timer = new Timer(_timeConfig.TotalTime, Stage, Lifetime);
        _timer.TimeElapsed += () => TimeElapsed?.Invoke();
    }

    public void Pause()
    {
        _timer?.Pause();
        _running = false;
    }

    public void Continue()
    {
        _timer?.Continue();
        _running = true;
    }

    protected override void LateUpdate()
    {
        // The timer's reading goes on falling during a pause, so the label is left at its last
        // text.
        if (!_running)
            return;

        var text = _timer?.TimeLeftString() ?? TextFormatter.FormatTimeMinutesSeconds((int)MathF.Ceiling(_timeConfig.TotalTime));
        // Comparing with the label's old text lets the plate throb once for each new second, not
        // on every frame.
        if (text != timerText.Text && _timer is { WholeSecondsLeft: <= HurrySeconds })
        {
            plate.Color = Theme.Crimson;
            Play(plate.PunchScale(0.3f, 0.35f, vibrato: 3));
        }

        timerText.Text = text;
    }
}
