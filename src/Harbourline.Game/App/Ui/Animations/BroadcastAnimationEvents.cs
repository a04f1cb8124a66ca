namespace Harbourline.App.Ui.Animations;

/// <summary>Lets a layout hang effects on the named moments of an animation, which need not know of them.</summary>
public sealed class BroadcastAnimationEvents(params IReadOnlyList<BroadcastAnimationEvents.Event> events) : Component
{
    public void BroadcastEvent(string name)
    {
        foreach (var entry in events.Where(entry => entry.Name == name))
            entry.Handler();
    }

    public sealed record Event(string Name, Action Handler);
}
