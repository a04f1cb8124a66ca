using Harbourline.App.Localisation;

namespace Harbourline.App.Ui.Texts;

/// <summary>Shows a key's text on its label, and follows the language while it is enabled.</summary>
/// <param name="useRaw">The text has no tags to keep in place.</param>
public class LocaText(string key, bool useRaw = false) : Component
{
    private ILocalisationService _localisation = null!;

    public void Construct(ILocalisationService localisation) => _localisation = localisation;

    protected virtual void ApplyText() => ApplyTextInLanguage(_localisation.GetCurrentLanguage());

    protected void ApplyTextInLanguage(Language language) =>
        ((Label)Node).SetText(_localisation, _localisation.Get(key, language), language, useRaw);

    protected override void OnEnable()
    {
        _localisation.LanguageUpdated += ApplyText;
        ApplyText();
    }

    protected override void OnDisable() => _localisation.LanguageUpdated -= ApplyText;
}

/// <summary>Shows a key's text in one language, whichever is the current one.</summary>
public sealed class ForcedLanguageLocaText(string key, Language language) : LocaText(key)
{
    protected override void ApplyText() => ApplyTextInLanguage(language);
}
