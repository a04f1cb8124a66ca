/*
 * Turns a pointer press into a ray from the main camera and announces the entity that it hits,
 * both in the log and as an EntitySelectedSignal, which EntitySelectedListener logs in turn from
 * its construction until it is disposed.
 */
using Harbourline.Engine.Entities;

namespace Harbourline.World.Selection;

/// <summary>A debugging aid: reports the entity under each press.</summary>
public sealed class EntitySelector(EntityWorld world, Stage stage) : ITickable
{
    private const float RaycastDistance = 100;

    public void Tick()
    {
        // A press without a main camera is dropped, not kept for a later tick.
        if (!stage.Input.PointerWentDown || stage.Rendering.MainCamera is not { } camera)
            return;

        // A miss is silent: no signal tells listeners that nothing was hit.
        if (world.CastRay(camera.ScreenPointToRay(stage.Input.PointerPosition), RaycastDistance) is { } entity)
        {
            stage.Log.Info($"Selected entity: {entity}");
            stage.Signals.Fire(new EntitySelectedSignal(entity));
        }
    }
}

public sealed class EntitySelectedListener : IDisposable
{
    private readonly SignalBus _signals;
    private readonly Log _log;

    public EntitySelectedListener(SignalBus signals, Log log)
    {
        (_signals, _log) = (signals, log);
        signals.Subscribe<EntitySelectedSignal>(OnEntitySelected);
    }

    public void Dispose() => _signals.Unsubscribe<EntitySelectedSignal>(OnEntitySelected);

    private void OnEntitySelected(EntitySelectedSignal signal) => _log.Info($"I hear that {signal.entity} was selected");
}
