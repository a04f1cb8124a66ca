using Harbourline.App.Configuration;
using Harbourline.App.Localisation.Arabic;
using Harbourline.App.Persistence;
using Harbourline.Engine.Platform;

namespace Harbourline.App.Localisation;

/// <summary>
/// The texts of the game. They come in display order, as they stand on the screen from left to right, so they can be put into
/// each other's placeholders. A right-to-left label needs one last step, <see cref="PrepareArabicTextForRTL"/>.
/// </summary>
public interface ILocalisationService
{
    event Action? LanguageUpdated;

    /// <summary>The key itself when the table has no text for it.</summary>
    string Get(string key);

    /// <summary>Fills the placeholders, with numbers or with other texts in display order.</summary>
    string Get(string key, params ReadOnlySpan<object?> arguments);

    string Get(string key, Language language);

    /// <summary>The text as it was written, for other applications, which do their own shaping.</summary>
    string GetUnshaped(string key);

    /// <summary>Brings what the player typed into display order, whatever the current language.</summary>
    string ToDisplayOrder(string typedText);

    /// <summary>Turns each line round. Tags stay around their words, unless the text is taken as raw.</summary>
    string PrepareArabicTextForRTL(string text, bool useRaw);

    void SwapLanguage();
    void SetLanguage(Language language);
    Language GetCurrentLanguage();
}

public sealed class LocalisationService : ILocalisationService, ISavable, IDisposable
{
    public const string CurrentLanguagePrefsKey = "CurrentLanguage";

    private readonly IDataSaver _dataSaver;
    private readonly ILocalisationConfig _localisationConfig;
    private readonly Log _log;
    private readonly LocaTable _table;
    private readonly Dictionary<string, string> _shaped = [];
    private Language _currentLanguage;

    public LocalisationService(IDataSaver dataSaver, IConfigProvider configProvider, IApplication application, Stage stage)
    {
        (_dataSaver, _log) = (dataSaver, stage.Log);
        _localisationConfig = configProvider.GetConfig<ILocalisationConfig>();
        _table = new LocaTable(_localisationConfig, stage);
        _table.Downloaded += () => LanguageUpdated?.Invoke();

        var deviceLanguage = application.DeviceLanguage == "ar" ? Language.Arabic : Language.English;
        _currentLanguage = dataSaver.Load(CurrentLanguagePrefsKey, deviceLanguage);
        if (!Enum.IsDefined(_currentLanguage))
            throw new DamagedSaveException(CurrentLanguagePrefsKey, $"there is no language {_currentLanguage}");
    }

    public event Action? LanguageUpdated;

    public string Get(string key) => Get(key, _currentLanguage);

    public string Get(string key, params ReadOnlySpan<object?> arguments) => string.Format(Get(key), arguments);

    public string Get(string key, Language language)
    {
        if (Find(key, language) is not { } text)
            return key;
        if (language != Language.Arabic)
            return text;

        return _shaped.TryGetValue(text, out var shaped) ? shaped : _shaped[text] = ArabicText.Shape(text);
    }

    public string GetUnshaped(string key) => Find(key, _currentLanguage) ?? key;

    public string ToDisplayOrder(string typedText) => ArabicText.ShapeTyped(typedText);

    public string PrepareArabicTextForRTL(string text, bool useRaw) => ArabicText.Reverse(text, hasMarkup: !useRaw);

    public void SwapLanguage() => ChangeLanguage(_currentLanguage == Language.English ? Language.Arabic : Language.English);

    public void SetLanguage(Language language)
    {
        if (language != _currentLanguage)
            ChangeLanguage(language);
    }

    public Language GetCurrentLanguage() => _currentLanguage;

    public void Save() => _dataSaver.Save(CurrentLanguagePrefsKey, (int)_currentLanguage);

    public void Dispose() => Save();

    private void ChangeLanguage(Language next)
    {
        _currentLanguage = next;
        Save();
        LanguageUpdated?.Invoke();
    }

    private string? Find(string key, Language language)
    {
        if (_table.GetLocaDictionary() is not { } dictionary)
            return null;

        var name = _localisationConfig.Languages[language].Name;
        if (!dictionary[name].TryGetValue(key, out var text))
            _log.Warning($"Loca key {key} was not found for language {name}");
        return string.IsNullOrEmpty(text) ? null : text;
    }
}
