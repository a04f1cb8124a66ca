/*
 * Plays a first start through the language choice, the privacy gate and the profile, and a
 * returning player's start up to loading. The games are built directly instead of with OnMap,
 * because these screens come before the map.
 */
using Harbourline.App.Localisation;
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class FirstRunPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("start-language", options => new HeadlessGame(options).Run(1)),
        new("start-privacy", options => AtPrivacyGate(options).Run(1)),
        new("start-privacy-declined", options => AtPrivacyGate(options).Tap("Decline").Run(1)),
        new("start-profile", options => AtProfile(options).Run(1)),
        new("start-profile-named", options =>
            AtProfile(options).Tap("Next").Tap("Name")
                .Type(options.Language == Language.Arabic ? "علاء الدين" : "Salma").Run(1)),
        new("start-loading", options => new HeadlessGame(options.Returning()).Run(0.7f)),
    ];

    /// <summary>
    /// The button is tapped by the name of the enum member, such as Arabic, so the buttons of the
    /// language screen must keep those names.
    /// </summary>
    private static HeadlessGame AtPrivacyGate(HeadlessOptions options) => new HeadlessGame(options).Tap($"{options.Language}");

    private static HeadlessGame AtProfile(HeadlessOptions options) => new HeadlessGame(options).PassGates(options.Language);
}
