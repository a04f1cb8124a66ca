/*
 * Keeps the player's consent as 1 or 0 under one key of the data saver and shows one of two
 * widgets to match. Start reads the stored value, and the accept and decline handlers overwrite
 * it. Accepting closes the last window, while declining leaves the popup open with a refusal
 * notice. Construct must run before Start, which already loads from the saver, and before a link
 * is opened, since the addresses come from the config fetched there.
 */
using Harbourline.App.Configuration;
using Harbourline.App.Persistence;
using Harbourline.App.Ui.Windows;
using Harbourline.Engine.Platform;

namespace Harbourline.Menus.Settings;

/// <summary>Asks for the player's consent at the first start, and lets them take it back from the settings.</summary>
public sealed class PrivacyPolicyPopup(
    Button privacyPolicyButton,
    Button termsOfServiceButton,
    Button acceptButton,
    Button declineButton,
    Widget acceptedPopup,
    Widget notAcceptedPopup,
    Widget refusalNotice) : Component
{
    public const string PrefsPrivacyPolicy = "PrivacyPolicyAccepted";

    private IDataSaver _dataSaver = null!;
    private IUiManager _uiManager = null!;
    private IApplication _application = null!;
    private LinksConfig _links = null!;

    public void Construct(IDataSaver dataSaver, IUiManager uiManager, IApplication application, IConfigProvider configs)
    {
        (_dataSaver, _uiManager, _application) = (dataSaver, uiManager, application);
        _links = configs.GetConfig<LinksConfig>();
    }

    protected override void Start()
    {
        privacyPolicyButton.Clicked += OnPrivacyPolicyClicked;
        termsOfServiceButton.Clicked += OnTermsOfServiceClicked;
        acceptButton.Clicked += OnAcceptClicked;
        declineButton.Clicked += OnDeclineClicked;
        Show(isAccepted: _dataSaver.Load(PrefsPrivacyPolicy, 0) == 1);
    }

    /// <summary>
    /// Both flags are set from one value, so the two widgets can't be active together.
    /// </summary>
    private void Show(bool isAccepted) => (acceptedPopup.Active, notAcceptedPopup.Active) = (isAccepted, !isAccepted);

    private void OnPrivacyPolicyClicked() => _application.OpenUrl(_links.PrivacyPolicyLink);

    private void OnTermsOfServiceClicked() => _application.OpenUrl(_links.TermsOfServiceLink);

    private void OnAcceptClicked()
    {
        _dataSaver.Save(PrefsPrivacyPolicy, 1);
        // The widgets aren't switched here, because the window goes away instead.
        Run(_uiManager.CloseLastWindow());
    }

    private void OnDeclineClicked()
    {
        // Taking back an earlier consent runs through here too: 1 becomes 0, and Show swaps the
        // accepted widget for the other.
        _dataSaver.Save(PrefsPrivacyPolicy, 0);
        Show(isAccepted: false);
        refusalNotice.Active = true;
    }
}
