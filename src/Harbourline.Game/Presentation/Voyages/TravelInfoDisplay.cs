/*
 * Shows the port emblems at both ends of a voyage, looked up by port name in the visuals config.
 * Construct has to run before SetUp, which may be called again whenever the target changes.
 */
using Harbourline.App.Configuration;
using Harbourline.World.Settlements;

namespace Harbourline.Presentation.Voyages;

/// <summary>The emblems of a voyage's two ends.</summary>
public sealed class TravelInfoDisplay(Image selectedPortIcon, Image targetPortIcon) : Component
{
    private IPortVisualsConfig _portVisualsConfig = null!;

    public void Construct(IConfigProvider configs) => _portVisualsConfig = configs.GetConfig<IPortVisualsConfig>();

    public void SetUp(Port selectedPort, Port? targetPort)
    {
        selectedPortIcon.Sprite = IconOf(selectedPort);
        // Without a target the picture is only hidden and keeps its last sprite, which the next
        // target overwrites.
        targetPortIcon.Active = targetPort is not null;
        if (targetPort is not null)
            targetPortIcon.Sprite = IconOf(targetPort);
    }

    private Sprite IconOf(Port port) => _portVisualsConfig.GetVisualsForPort(port.GetName()).portIcon;
}
