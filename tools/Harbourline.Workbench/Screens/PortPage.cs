using Harbourline.Workbench.Headless;

namespace Harbourline.Workbench.Screens;

internal sealed class PortPage : IGalleryPage
{
    public IEnumerable<Shot> Shots => [new("port", options => HeadlessGame.OnMap(options).OpenPort("Muscat").Run(1))];
}
