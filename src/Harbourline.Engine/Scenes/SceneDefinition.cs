namespace Harbourline.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Parent">The scene whose context it nests in; null for the application's.</param>
/// <param name="Build">Makes its nodes and binds its services, anew for every load.</param>
public sealed record SceneDefinition(string Name, string? Parent, Func<SceneBuilder, Node> Build)
{
    /// <summary>Slow work that fills the content store before the scene is built. It may run on a worker thread.</summary>
    public Action<ContentStore>? Prepare { get; init; }

    /// <summary>Only the scenes that share the space of the main camera are seen and touched, canvases included.</summary>
    public string Space { get; init; } = "World";
}

/// <summary>What a scene is built with: the services above it, and the bindings of its own context.</summary>
public sealed class SceneBuilder(ServiceContext parent)
{
    public Bindings Bindings { get; } = new();

    public T Resolve<T>() where T : notnull => parent.Resolve<T>();
}
