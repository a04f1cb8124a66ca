/*
 * Asks the application to open a mailto link with subject and body filled in when the confirm
 * button is clicked. Both texts are looked up at each click and not kept from the start.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Localisation;
using Harbourline.Engine.Platform;

namespace Harbourline.Menus.Settings;

public sealed class SupportFormPopup(Button confirmButton) : Component
{
    private const string SubjectLocaKey = "SUPPORT_SUBJECT";
    private const string BodyLocaKey = "SUPPORT_BODY";

    private ILocalisationService _localisation = null!;
    private IApplication _application = null!;
    private LinksConfig _links = null!;

    public void Construct(ILocalisationService localisation, IApplication application, IConfigProvider configs)
    {
        (_localisation, _application) = (localisation, application);
        _links = configs.GetConfig<LinksConfig>();
    }

    protected override void Start() => confirmButton.Clicked += SendEmail;

    private void SendEmail() =>
        _application.OpenUrl(
            $"mailto:{_links.EmailAddress}?subject={GetEscapeURL(SubjectLocaKey)}&body={GetEscapeURL(BodyLocaKey)}");

    /// <summary>
    /// Escaping keeps a character of the text from being read as part of the link: "A &amp; B"
    /// becomes "A%20%26%20B", so its ampersand can't begin a new field.
    /// </summary>
    private string GetEscapeURL(string key) => Uri.EscapeDataString(_localisation.GetUnshaped(key));
}
