using Autofac;
using Autofac.Builder;

namespace Harbourline.Engine.Scenes;

/// <summary>
/// What an installer puts into a context. Each service is one instance, bound to its class and all its interfaces.
/// </summary>
public sealed class Bindings
{
    private readonly List<Action<ContainerBuilder, ServiceContext>> _registrations = [];

    internal List<Type> Eager { get; } = [];
    internal List<object> Instances { get; } = [];
    internal List<object> ToInject { get; } = [];
    internal Dictionary<Type, int> InitializeOrder { get; } = [];

    /// <summary>A service that is created with the context, in the order of binding.</summary>
    /// <param name="initializeOrder">Services with a lower order are initialised first.</param>
    public Bindings Bind<T>(int initializeOrder = 0) where T : class
    {
        Eager.Add(typeof(T));
        InitializeOrder[typeof(T)] = initializeOrder;
        return BindLazy<T>();
    }

    /// <summary>A service that is created on first use.</summary>
    public Bindings BindLazy<T>() where T : class => BindAdopted(builder => builder.RegisterType<T>());

    /// <summary>
    /// A service that <paramref name="make"/> returns on first use, so that the context can be built while it is not yet
    /// to be had.
    /// </summary>
    public Bindings BindLazy<T>(Func<T> make) where T : class => BindAdopted(builder => builder.Register(_ => make()));

    /// <summary>
    /// An existing object, such as a component of the scene. It gets the hooks of a service, dispose included.
    /// </summary>
    public Bindings BindInstance<T>(T instance) where T : class
    {
        Instances.Add(instance);
        _registrations.Add((builder, _) => Expose(builder.RegisterInstance(instance).AsSelf().AsImplementedInterfaces()));
        return this;
    }

    /// <summary>A plain value, bound to <typeparamref name="T"/> alone, that the context neither calls nor disposes.</summary>
    public Bindings BindValue<T>(T value) where T : class
    {
        _registrations.Add((builder, _) => Expose(builder.RegisterInstance(value).As<T>()));
        return this;
    }

    /// <summary>Has the context call <c>Construct</c> on an object that is neither a service nor a component.</summary>
    public Bindings QueueForInjection(object target)
    {
        ToInject.Add(target);
        return this;
    }

    internal void Register(ContainerBuilder builder, ServiceContext context)
    {
        foreach (var registration in _registrations)
            registration(builder, context);
    }

    private Bindings BindAdopted<T, TActivator>(
        Func<ContainerBuilder, IRegistrationBuilder<T, TActivator, SingleRegistrationStyle>> register)
        where T : class
        where TActivator : IConcreteActivatorData
    {
        _registrations.Add((builder, context) =>
            Expose(register(builder).AsSelf().AsImplementedInterfaces()).OnActivating(made => context.Adopt(made.Instance)));
        return this;
    }

    // The context disposes its services itself, so that one failure does not cost the others their turn.
    private static IRegistrationBuilder<T, TActivator, TStyle> Expose<T, TActivator, TStyle>(
        IRegistrationBuilder<T, TActivator, TStyle> registration) => registration.SingleInstance().ExternallyOwned();
}
