/*
 * Holds the legal links and the support address, which must be set at creation and stay fixed
 * afterwards.
 */
using Harbourline.App.Configuration;

namespace Harbourline.Menus.Settings;

public sealed class LinksConfig : AbstractConfig
{
    public required string PrivacyPolicyLink { get; init; }
    public required string TermsOfServiceLink { get; init; }

    /// <summary>Where support mail goes.</summary>
    public required string EmailAddress { get; init; }
}
