using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class TutorialPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        new("tutorial-settlement", options => PointingAt("Ring", options)),
        new("tutorial-offer", options => PointingAt("Offers", options)),
        new("tutorial-reward", options => PointingAt("Claim", options)),
        new("tutorial-cargo", options => PointingAt("Cargo", options)),
        new("tutorial-waiting", options => new TutorialPlayer(HeadlessGame.InTutorial(options)).PlayTo("collect-tools").Run(4)),
    ];

    private static HeadlessGame PointingAt(string name, HeadlessOptions options)
    {
        var player = new TutorialPlayer(HeadlessGame.InTutorial(options));
        return player.PlayUntil(() => player.Target?.ToString().EndsWith(name) == true).Run(1.6f);
    }
}
