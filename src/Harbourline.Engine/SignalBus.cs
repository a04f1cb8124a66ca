namespace Harbourline.Engine;

/// <summary>Carries news between features. Handlers run inside <see cref="Fire"/>, in the order they subscribed.</summary>
public sealed class SignalBus(Log log)
{
    private readonly Dictionary<Type, object> _channels = [];

    public void Declare<T>() => _channels.Add(typeof(T), new Channel<T>());

    public void Subscribe<T>(Action<T> handler) => ChannelOf<T>().Add(handler);

    /// <summary>Does nothing for a handler that is not subscribed.</summary>
    public void Unsubscribe<T>(Action<T> handler) => ChannelOf<T>().Remove(handler);

    public void Fire<T>(T signal)
    {
        foreach (var subscription in ChannelOf<T>().Subscriptions)
        {
            if (!subscription.IsRemoved)
                log.Guard(signal, subscription.Handler);
        }
    }

    private Channel<T> ChannelOf<T>() =>
        _channels.TryGetValue(typeof(T), out var channel)
            ? (Channel<T>)channel
            : throw new InvalidOperationException($"The signal {typeof(T).Name} has not been declared");

    private sealed class Subscription<T>(Action<T> handler)
    {
        public Action<T> Handler { get; } = handler;
        public bool IsRemoved { get; set; }
    }

    private sealed class Channel<T>
    {
        // Replaced, never edited, so that a signal in flight keeps the list it started with.
        public Subscription<T>[] Subscriptions { get; private set; } = [];

        public void Add(Action<T> handler) => Subscriptions = [.. Subscriptions, new(handler)];

        public void Remove(Action<T> handler)
        {
            if (Array.Find(Subscriptions, subscription => subscription.Handler == handler) is not { } found)
                return;

            found.IsRemoved = true;
            Subscriptions = Array.FindAll(Subscriptions, subscription => subscription != found);
        }
    }
}
