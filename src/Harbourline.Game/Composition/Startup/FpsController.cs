/*
 * Turns vertical sync off and sets a target of 30 frames per second when it is initialised, then
 * logs the rate.
 */
using Harbourline.Engine.Platform;

namespace Harbourline.Composition.Startup;

public sealed class FpsController(IApplication application, Log log) : IInitializable
{
    private const int FrameRate = 30;

    public void Initialize()
    {
        (application.VerticalSync, application.TargetFrameRate) = (false, FrameRate);
        log.Info($"Set FPS to {FrameRate}");
    }
}
