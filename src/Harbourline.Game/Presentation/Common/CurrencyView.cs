/*
 * Keeps a label in step with the wallet's soft currency. Construct must run before Start, which
 * shows the balance without animation and subscribes to its changes; OnDestroy unsubscribes. Each
 * change then animates the label towards the new balance.
 */
using Harbourline.Economy.Wallet;

namespace Harbourline.Presentation.Common;

/// <summary>Shows the balance, and counts up or down to each new one in a flash of colour.</summary>
public sealed class CurrencyView(Label currencyValue, string format, Curve animationDurationByDifference) : Component
{
    /// <summary>
    /// Read before any flash, so a fade that is cut short by the next change still ends on the
    /// label's own colour.
    /// </summary>
    private readonly Color _defaultColor = currencyValue.Color;
    private IPlayerInventory _playerInventory = null!;
    private Sequence? _animationSequence;
    private int _currentCurrencyAmount;

    public Color AnimationColorGain { get; init; } = new(0, 1, 0);
    public Color AnimationColorLoss { get; init; } = new(1, 0, 0);

    public void Construct(IPlayerInventory playerInventory) => _playerInventory = playerInventory;

    protected override void Start()
    {
        _currentCurrencyAmount = _playerInventory.GetCurrency(Currencies.Soft);
        Show(_currentCurrencyAmount);
        _playerInventory.OnCurrencyChanged += UpdateCurrency;
    }

    protected override void OnDestroy() => _playerInventory.OnCurrencyChanged -= UpdateCurrency;

    private void UpdateCurrency(int oldAmount, int newAmount)
    {
        if (newAmount == _currentCurrencyAmount)
            return;

        // An unfinished count would go on writing to the same label. The new one starts from the
        // balance that count was heading for, not from the number on screen: cut short between 100
        // and 200, it goes on from 200.
        _animationSequence?.Kill();
        var from = _currentCurrencyAmount;
        var duration = animationDurationByDifference.Evaluate(Math.Abs((float)newAmount - from));
        currencyValue.Color = newAmount > from ? AnimationColorGain : AnimationColorLoss;
        _animationSequence = Play(new Sequence()
            .Append(currencyValue.ColorTo(_defaultColor, 3 * duration))
            .Join(Tweens.Number(0, 1, duration, progress => Show((int)Math.Round(double.Lerp(from, newAmount, progress))))));
        _currentCurrencyAmount = newAmount;
    }

    private void Show(int amount) => currencyValue.Text = amount.ToString(format);
}
