/*
 * Joins a node tree to its service context: the constructor builds both, Activate brings them to
 * life, and Unload ends them.
 */
namespace Harbourline.Engine.Scenes;

/// <summary>One loaded copy of a scene: a tree of nodes with its own services.</summary>
public sealed class Scene
{
    internal Scene(Stage stage, SceneDefinition definition, Scene? parent)
    {
        (Stage, Definition, Parent) = (stage, definition, parent);
        var parentContext = parent?.Context ?? stage.Scenes.ApplicationContext;
        var builder = new SceneBuilder(parentContext);
        // Comes before the context, because Build also fills the bindings that the context
        // registers.
        Root = new Node(Name).Holding(definition.Build(builder));
        Context = new ServiceContext(parentContext, builder.Bindings, stage.Log);
        Context.CreateServices();
    }

    public Stage Stage { get; }
    public SceneDefinition Definition { get; }
    public string Name => Definition.Name;
    public Node Root { get; }
    public ServiceContext Context { get; }
    public bool IsLoaded { get; private set; }

    internal Scene? Parent { get; }

    internal void Activate()
    {
        Root.Inject(this);
        Context.Initialize();
        // The root becomes active only with this set, so components are enabled after the services
        // are initialised.
        IsLoaded = true;
        Root.RefreshActivity();
    }

    internal void Unload()
    {
        IsLoaded = false;
        Root.Destroy();
        // Last, so that components can still use their services while being destroyed.
        Context.Dispose();
    }
}
