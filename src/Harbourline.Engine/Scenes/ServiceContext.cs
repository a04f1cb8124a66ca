/*
 * Wraps a container scope and runs the life of the services made in it. The container reports each
 * service it makes to Adopt, which lists it for initialising, ticking and disposal. CreateServices
 * comes first, then Initialize; a service made after that is initialised as it is adopted.
 * Resolving falls back on the parent's scope, so a nested context has to be disposed before its
 * parent.
 */
using System.Reflection;
using Autofac;

namespace Harbourline.Engine.Scenes;

/// <summary>The services of the application or of one scene. It also sees those of the contexts that it nests in.</summary>
public sealed class ServiceContext : IDisposable
{
    /// <summary>
    /// Declared methods only, since Inject climbs the base classes itself and would otherwise call
    /// an inherited Construct again.
    /// </summary>
    private const BindingFlags OwnPublicMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private readonly ILifetimeScope _scope;
    private readonly Bindings _bindings;
    private readonly Log _log;
    private readonly List<object> _services = [];
    private readonly List<ITickable> _tickables = [];
    private bool _isInitialized;

    internal ServiceContext(ServiceContext? parent, Bindings bindings, Log log)
    {
        (_bindings, _log) = (bindings, log);
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            bindings.Register(builder, this);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(builder => bindings.Register(builder, this));
        }
    }

    public T Resolve<T>() where T : notnull => _scope.Resolve<T>();

    /// <summary>
    /// Makes and ends a context and a nested one, so that the first real context does not pay for binding and preparing the
    /// container's own code. Any thread may call it.
    /// </summary>
    public static void Rehearse()
    {
        var log = new Log();
        using var outer = new ServiceContext(null, new Bindings().BindValue(log).Bind<RehearsedService>(), log);
        outer.CreateServices();
        outer.Initialize();
        using var inner = new ServiceContext(outer, new Bindings().BindLazy(() => new RehearsedService(log)), log);
        inner.CreateServices();
        inner.Initialize();
        // Construct asks for the lazy service, which is made here and, as the context is already
        // initialised, initialised at once.
        inner.Inject(new RehearsedService(log));
    }

    /// <summary>Calls every public <c>Construct</c> method of the target with services, that of its base class first.</summary>
    public void Inject(object target) => Inject(target, target.GetType());

    /// <summary>Disposes the services, the newest first.</summary>
    public void Dispose()
    {
        _tickables.Clear();
        // A service is adopted after those its constructor needed, so going backwards disposes it
        // before them.
        for (var i = _services.Count - 1; i >= 0; i--)
        {
            if (_services[i] is IDisposable disposable)
                _log.Guard(disposable, static service => service.Dispose());
        }

        _services.Clear();
        _scope.Dispose();
    }

    internal void CreateServices()
    {
        _bindings.Eager.ForEach(type => _scope.Resolve(type));
        _bindings.Instances.ForEach(Adopt);
        _bindings.ToInject.ForEach(Inject);
    }

    internal void Initialize()
    {
        // The sort is stable, so equal orders keep the order of adoption. Lazy services and
        // instances have no entry and count as 0: one bound with -5 goes before them, one with 5
        // after.
        var waiting = _services.OfType<IInitializable>()
            .OrderBy(service => _bindings.InitializeOrder.GetValueOrDefault(service.GetType()))
            .ToList();
        // Set after the list is copied and before it is run, so that a service first made by
        // another's Initialize is initialised by Adopt, and just once.
        _isInitialized = true;
        waiting.ForEach(Initialize);
    }

    internal void Tick()
    {
        // By index, because a tick may make a new tickable service; it then has its first tick in
        // this same pass.
        for (var i = 0; i < _tickables.Count; i++)
            _log.Guard(_tickables[i], static service => service.Tick());
    }

    internal void Adopt(object service)
    {
        _services.Add(service);
        if (service is ITickable tickable)
            _tickables.Add(tickable);
        if (_isInitialized && service is IInitializable late)
            Initialize(late);
    }

    private void Initialize(IInitializable service) => _log.Guard(service, static waiting => waiting.Initialize());

    private void Inject(object target, Type? type)
    {
        if (type is null || type == typeof(Component))
            return;

        Inject(target, type.BaseType);
        // A class may declare at most one public Construct, as a lookup by name throws when it
        // finds overloads.
        if (type.GetMethod("Construct", OwnPublicMethods) is { } construct)
        {
            var services = Array.ConvertAll(construct.GetParameters(), parameter => _scope.Resolve(parameter.ParameterType));
            construct.Invoke(target, BindingFlags.DoNotWrapExceptions, null, services, null);
        }
    }

    private sealed class RehearsedService(Log log) : IInitializable
    {
        public Log Log => log;

        public void Construct(RehearsedService service) => _ = service.Log;

        public void Initialize()
        {
        }
    }
}
