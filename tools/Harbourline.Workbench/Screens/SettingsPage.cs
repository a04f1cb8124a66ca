/*
 * Opens the settings over a new game on the map and taps through to the state wanted. Withdrawing
 * consent takes two taps, since Decline is reached by way of Privacy.
 */
using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class SettingsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("settings", options => Open(options).Tap("Vibration").Run(1)),
        new("settings-privacy", options => Open(options).Tap("Privacy").Run(1)),
        new("settings-privacy-withdrawn", options => Open(options).Tap("Privacy").Tap("Decline").Run(1)),
        new("settings-support", options => Open(options).Tap("Support").Run(1)),
        new("settings-reset", options => Open(options).Tap("Reset").Run(1)),
    ];

    private static HeadlessGame Open(HeadlessOptions options) => HeadlessGame.OnMap(options).OpenSettings();
}
