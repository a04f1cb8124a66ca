/*
 * Counts down while its button is interactable and the extra condition holds, then starts one
 * looping pulse. Losing either condition, or being enabled or disabled, restarts the countdown and
 * ends the pulse.
 */
namespace Harbourline.App.Ui.Widgets;

/// <summary>Pulses its button once that has been usable for a moment, to show what to press next.</summary>
public sealed class HighlightableButton(float startHighlightDelay = 0.5f) : Component
{
    private bool _extraCondition = true;
    private float _timer;
    private Sequence? _sequence;

    public void SetExtraCondition(bool condition) => _extraCondition = condition;

    public void ResetTimer()
    {
        _timer = startHighlightDelay;
        KillSequence();
    }

    protected override void OnEnable() => ResetTimer();

    protected override void OnDisable() => ResetTimer();

    protected override void Update()
    {
        if (!((Button)Node).Interactable || !_extraCondition)
            ResetTimer();
        else if ((_timer -= Clock.DeltaTime) <= 0)
            _sequence ??= Highlight();
    }

    private Sequence Highlight() => Play(new Sequence().Append(Node.ScaleTo(1.125f, 0.5f)).Append(Node.ScaleTo(1, 1)).Looping());

    private void KillSequence()
    {
        if (_sequence is null)
            return;

        _sequence.Kill();
        _sequence = null;
        // A pulse killed midway would otherwise leave the button enlarged.
        Node.LocalScale = Vector3.One;
    }
}
