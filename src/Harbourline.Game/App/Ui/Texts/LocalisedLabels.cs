using Harbourline.App.Localisation;

namespace Harbourline.App.Ui.Texts;

public static class LocalisedLabels
{
    extension(Label label)
    {
        /// <summary>Shows a text that came from the localisation service, with its placeholders already filled.</summary>
        public void SetText(ILocalisationService localisation, string text) =>
            label.SetText(localisation, text, localisation.GetCurrentLanguage(), useRaw: false);

        internal void SetText(ILocalisationService localisation, string text, Language language, bool useRaw)
        {
            label.RightToLeft = language == Language.Arabic;
            label.Text = label.RightToLeft ? localisation.PrepareArabicTextForRTL(text, useRaw) : text;
        }
    }
}
