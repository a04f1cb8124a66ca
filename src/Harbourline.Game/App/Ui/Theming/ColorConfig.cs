using Harbourline.App.Configuration;

namespace Harbourline.App.Ui.Theming;

/// <summary>The colours of a price that the player can pay, and of one that they cannot.</summary>
public interface IColorConfig : IConfig
{
    Color MoneyEnoughColor { get; }
    Color MoneyNotEnoughColor { get; }
}

public sealed class ColorConfig : AbstractConfig, IColorConfig
{
    public Color MoneyEnoughColor { get; init; } = Color.Black;
    public Color MoneyNotEnoughColor { get; init; } = new(1, 0, 0);
}
