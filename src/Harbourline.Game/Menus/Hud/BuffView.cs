/*
 * Shows the time left for the running buffs that have a view, and a detail text that a tap fades
 * in and out. Buff signals, a language change and OnEnable all lead to OnBuffsModified, which
 * takes a fresh set of running buffs and rewrites the effect texts; Update reads that set every
 * frame. Construct must run before OnEnable, which already uses both services.
 */
using Harbourline.App;
using Harbourline.App.Localisation;
using Harbourline.App.Ui.Animations;
using Harbourline.App.Ui.Texts;
using Harbourline.Economy.Buffs;

namespace Harbourline.Menus.Hud;

/// <summary>The time that each running buff has left. A tap says for a moment what it does.</summary>
public sealed class BuffView(Button buffButton, Widget buffDetailView, Dictionary<BuffType, BuffView.Buff> viewsDictionary)
    : Component, IDisposable
{
    private IBuffService _buffService = null!;
    private ILocalisationService _localisation = null!;
    private Dictionary<BuffType, BuffData> _activeBuffs = [];
    private Sequence? _sequence;

    public void Construct(IBuffService buffService, ILocalisationService localisation)
    {
        (_buffService, _localisation) = (buffService, localisation);
        Listen<BuffStartedSignal>(OnBuffStarted);
        Listen<BuffExpiredSignal>(OnBuffExpired);
        localisation.LanguageUpdated += OnBuffsModified;
        buffButton.Clicked += FadeDetailInOut;
    }

    public void Dispose() => _localisation.LanguageUpdated -= OnBuffsModified;

    protected override void OnEnable()
    {
        OnBuffsModified();
        // Killed first, or a sequence still running would go on fading the detail after its alpha
        // is set to 0.
        _sequence?.Kill();
        buffDetailView.Alpha = 0;
    }

    /// <summary>
    /// Nothing here counts down: the time is read from the BuffData kept since the last refresh,
    /// and rounded, so 59.6 shows as 60 seconds.
    /// </summary>
    protected override void Update()
    {
        foreach (var (type, view) in viewsDictionary)
        {
            view.activeAnimation.Active = _activeBuffs.TryGetValue(type, out var buff);
            if (buff is not null)
                view.ShowSeconds((int)MathF.Round(buff.duration));
        }
    }

    private void OnBuffStarted(BuffStartedSignal signal) => OnBuffsModified();

    private void OnBuffExpired(BuffExpiredSignal signal) => OnBuffsModified();

    /// <summary>
    /// Effect texts are set for every view, running or not; a buffPercent of 0.25 fills {0} with
    /// 25. ToDictionary throws on a duplicate, so at most one buff per type may run.
    /// </summary>
    private void OnBuffsModified()
    {
        _activeBuffs = _buffService.GetOngoingBuffs().ToDictionary(buff => buff.buffType);
        foreach (var (type, view) in viewsDictionary)
            view.effect.SetText(_localisation, _localisation.Get(view.effectKey, _buffService.GetBuff(type).buffPercent * 100));
    }

    private void FadeDetailInOut()
    {
        _sequence?.Kill();
        _sequence = Play(new Sequence()
            .Append(buffDetailView.FadeTo(1, 0.25f)).AppendInterval(3).Append(buffDetailView.FadeTo(0, 0.5f)));
    }

    /// <param name="effectKey">Says what the buff does; {0} is its percentage.</param>
    public sealed record Buff(UIActiveAnimation activeAnimation, Label timeLeft, Label effect, string effectKey)
    {
        /// <summary>
        /// Null until the first call, so that even 0 seconds gets written.
        /// </summary>
        private int? _shownSeconds;

        // Called every frame, and makes a text only once a second.
        public void ShowSeconds(int seconds)
        {
            if (seconds != _shownSeconds)
                (_shownSeconds, timeLeft.Text) = (seconds, TextFormatter.FormatTimeMinutesSeconds(seconds));
        }
    }
}
