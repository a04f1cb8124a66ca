using Harbourline.App.Localisation;
using Harbourline.Engine.Ui.Text;

namespace Harbourline.App.Ui.Theming;

/// <summary>
/// The themed pieces from which every layout is made. They come as extension members, so that a higher floor can add its own.
/// </summary>
public sealed class Kit : IDisposable
{
    private readonly ILocalisationService _localisation;
    private readonly UiSystem _ui;

    public Kit(ContentStore content, ILocalisationService localisation, UiSystem ui)
    {
        (_localisation, _ui) = (localisation, ui);
        (Regular, Bold) = (LoadFont(content, "Medium"), LoadFont(content, "Bold"));
        localisation.LanguageUpdated += FollowReadingDirection;
        FollowReadingDirection();
    }

    public Font Regular { get; }
    public Font Bold { get; }

    /// <summary>Reads the fonts, which takes a while, before the kit is made.</summary>
    public static void Prepare(ContentStore content) => (_, _) = (LoadFont(content, "Medium"), LoadFont(content, "Bold"));

    public void Dispose() => _localisation.LanguageUpdated -= FollowReadingDirection;

    private static Font LoadFont(ContentStore content, string weight) =>
        content.Get(weight, store => new Font(store.PathOf($"fonts/Vazirmatn-{weight}.ttf"), ["icons/coin", "icons/price-tag"]));

    private void FollowReadingDirection() => _ui.IsRightToLeft = _localisation.GetCurrentLanguage() == Language.Arabic;
}
