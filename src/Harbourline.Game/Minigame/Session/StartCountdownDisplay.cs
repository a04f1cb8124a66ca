/*
 * Counts down to the start of a game on one label. StartGameAfter makes a Timer, which decides
 * when the game begins, and a sequence of fades and punches that beats over the digits. Update
 * rewrites the digit each frame, and OnTimeElapsed starts the game and puts a localised word in
 * its place. Construct must run first, since it supplies the duration and the texts.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;

namespace Harbourline.Minigame.Session;

/// <summary>Three, two, one, go.</summary>
public sealed class StartCountdownDisplay(Label timerText) : Component
{
    private TimeConfig _timeConfig = null!;
    private ILocalisationService _localisation = null!;
    private Sequence? _pulses;
    private Timer? _timer;
    private bool _running;

    public void Construct(IConfigProvider configs, ILocalisationService localisation) =>
        (_timeConfig, _localisation) = (configs.GetConfig<TimeConfig>(), localisation);

    public void StartGameAfter(GameManager gameManager)
    {
        _running = true;
        _timer = new Timer(_timeConfig.CountdownDuration, Stage, Lifetime);
        _timer.TimeElapsed += () => OnTimeElapsed(gameManager);

        timerText.Alpha = 0;
        _pulses = Play(new Sequence());
        // Each pulse takes 0.5 s in and 0.5 s out, so a duration of 3 gives three beats of one
        // second, in step with the digits. The shorter pulse after them is for the closing word.
        for (var second = 0; second < _timeConfig.CountdownDuration; second++)
            AppendPulse(_pulses, strength: 1, duration: 0.5f);
        AppendPulse(_pulses, strength: 0.75f, duration: 0.25f);
    }

    public void Hide() => timerText.Active = false;

    public void TogglePause()
    {
        _pulses?.TogglePause();
        if (_running)
            _timer?.Pause();
        else
            _timer?.Continue();
        _running = !_running;
    }

    protected override void Update()
    {
        if (_running && _timer is not null)
            timerText.Text = _timer.TimeLeftStringSeconds();
    }

    private void AppendPulse(Sequence pulses, float strength, float duration) => pulses
        .Append(timerText.FadeTo(1, duration))
        .Join(timerText.PunchScale(strength, duration, vibrato: 5))
        .Append(timerText.FadeTo(0, 0.5f));

    private void OnTimeElapsed(GameManager gameManager)
    {
        gameManager.StartGame();
        // Update writes digits only while this is set and a timer exists. Clearing both leaves the
        // closing word on the label.
        _running = false;
        timerText.SetText(_localisation, _localisation.Get("TARVEX_GO"));
        _timer = null;
    }
}
