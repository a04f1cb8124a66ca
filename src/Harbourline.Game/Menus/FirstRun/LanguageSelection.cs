/*
 * Applies the language the player picks. Construct takes the services and ties each button to its
 * language, and both handlers end in SetLanguage, which switches the language, records that a
 * choice was made and closes the last window.
 */
using Harbourline.App.Localisation;
using Harbourline.App.Persistence;
using Harbourline.App.Ui.Windows;

namespace Harbourline.Menus.FirstRun;

public sealed class LanguageSelection(Button arabicButton, Button englishButton) : Component
{
    public const string LanguageChosenPrefsKey = "LanguageChosen";

    private ILocalisationService _localisation = null!;
    private IDataSaver _dataSaver = null!;
    private IUiManager _uiManager = null!;

    public void Construct(ILocalisationService localisation, IDataSaver dataSaver, IUiManager uiManager)
    {
        (_localisation, _dataSaver, _uiManager) = (localisation, dataSaver, uiManager);
        arabicButton.Clicked += OnArabicLanguageChosen;
        englishButton.Clicked += OnEnglishLanguageChosen;
    }

    private void OnArabicLanguageChosen() => SetLanguage(Language.Arabic);

    private void OnEnglishLanguageChosen() => SetLanguage(Language.English);

    private void SetLanguage(Language language)
    {
        _localisation.SetLanguage(language);
        // The 1 says only that a choice was made, not which language it was.
        _dataSaver.Save(LanguageChosenPrefsKey, 1);
        Run(_uiManager.CloseLastWindow());
    }
}
