namespace Harbourline.App.Ui.Widgets;

/// <summary>A whole-number slider with less and more buttons. It always opens at its maximum.</summary>
public sealed class AmountChooser(Slider slider, Label currentLabel, Label maxLabel, Button lessButton, Button moreButton)
    : Component
{
    private Action<int>? _callback;
    private Button? _confirmButton;

    /// <param name="onValueChanged">Hears only real changes, so a caller starts its own state at the maximum too.</param>
    /// <param name="confirmButton">Kept interactable exactly while the amount is not 0.</param>
    public void Setup(Action<int>? onValueChanged, int maxAmount, int minAmount, int currentAmount, Button? confirmButton)
    {
        _callback = onValueChanged;
        slider.SetRange(minAmount, maxAmount);
        maxLabel.Text = $"x {maxAmount}";
        UpdateCurrentAmount(currentAmount);
        _confirmButton = confirmButton;
        UpdateCurrentAmount(maxAmount);
        UpdateConfirmButton();
    }

    public int GetChosenAmount() => (int)slider.Value;

    protected override void OnCreate()
    {
        slider.WholeNumbers = true;
        slider.ValueChanged += OnValueChanged;
        lessButton.Clicked += DecrementValue;
        moreButton.Clicked += IncrementValue;
    }

    private void IncrementValue() => UpdateCurrentAmount(GetChosenAmount() + 1);

    private void DecrementValue() => UpdateCurrentAmount(GetChosenAmount() - 1);

    private void UpdateCurrentAmount(int amount)
    {
        slider.Value = amount;
        currentLabel.Text = $"x {GetChosenAmount()}";
    }

    private void OnValueChanged(float value)
    {
        _callback?.Invoke((int)value);
        UpdateCurrentAmount(GetChosenAmount());
        UpdateConfirmButton();
    }

    private void UpdateConfirmButton() => _confirmButton?.Interactable = GetChosenAmount() != 0;
}
