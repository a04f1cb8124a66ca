/*
 * Holds enabled components in a list for the update passes, and those not yet started in a queue.
 * Add fills both, StartPending empties the queue, and LateUpdate ends by dropping the disabled
 * ones from the list.
 */
namespace Harbourline.Engine.Scenes;

/// <summary>Starts and updates the enabled components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop(Log log)
{
    private readonly List<Component> _components = [];
    private readonly Queue<Component> _unstarted = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _unstarted.Enqueue(component);
        // A component switched off and on again before the list is pruned is still in it, so it
        // keeps its place and is not visited twice.
        if (!component.IsInLoop)
            _components.Add(component);
        component.IsInLoop = true;
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;

            component.HasStarted = true;
            log.Guard(component, static started => started.Start());
        }
    }

    public void Update() => Visit(static component => component.Update());

    public void LateUpdate()
    {
        Visit(static component => component.LateUpdate());
        _components.RemoveAll(static component => !(component.IsInLoop = component.IsActiveAndEnabled));
    }

    private void Visit(Action<Component> step)
    {
        // By index, because a step may enable a component and so lengthen the list, which would
        // make a foreach throw.
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is { HasStarted: true, IsActiveAndEnabled: true } component)
                log.Guard(component, step);
        }
    }
}
