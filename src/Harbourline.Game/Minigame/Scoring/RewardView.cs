using Harbourline.App.Localisation;
using Harbourline.App.Ui.Texts;
using Harbourline.App.Ui.Theming;
using Harbourline.Economy.Buffs;

namespace Harbourline.Minigame.Scoring;

/// <param name="Stars">One for each row of the buff table.</param>
/// <param name="Goal">The score that the next row asks for.</param>
public sealed record RewardParts(
    Label Score, IReadOnlyList<Image> Stars, Graphic Progress, Label Goal, Label Message, Label Currency);

/// <summary>A score, the reward that it has earned, and how far it is to the next.</summary>
public sealed class RewardView(RewardParts parts) : Component
{
    private ILocalisationService _localisation = null!;
    private int _level;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    public void Show(int score, int level, BuffData reward, BuffData? next)
    {
        parts.Score.Text = $"{score}";
        parts.Currency.Text = $"+{reward.currency}";
        parts.Message.SetText(
            _localisation, _localisation.Get(reward.message, reward.buffPercent * 100, reward.duration / 60));
        parts.Goal.SetText(_localisation, next is null
            ? _localisation.Get("TARVEX_TOP_REWARD")
            : _localisation.Get("TARVEX_NEXT_STAR", next.scoreThreshold));
        parts.Progress.FillAmount =
            next is null ? 1 : Interpolation.InverseLerp(reward.scoreThreshold, next.scoreThreshold, score);
        foreach (var (index, star) in parts.Stars.Index())
            star.Color = index <= level ? Theme.Gold : Theme.Mist;

        if (score > 0)
            Bump(parts.Score, 0.5f);
        if (level > _level)
            Bump(parts.Stars[level], 1.8f);
        _level = level;
    }

    // The stars that were won land one after another whenever the view appears.
    protected override void OnEnable()
    {
        foreach (var (index, star) in parts.Stars.Take(_level + 1).Index())
        {
            star.LocalScale = Vector3.Zero;
            Play(new Sequence().AppendInterval(0.3f + index * 0.16f).Append(star.ScaleTo(1, 0.3f).Eased(Ease.OutBack)));
        }
    }

    private void Bump(Widget widget, float strength)
    {
        Stage.Tweens.KillTweensOf(widget);
        widget.LocalScale = Vector3.One;
        Play(widget.PunchScale(strength, 0.35f, vibrato: 3));
    }
}
