namespace Harbourline.Engine.Scenes;

/// <summary>
/// A thing in a scene: a place in a tree and in space, with the components that give it behaviour. A tree is built as plain
/// objects, and comes to life when it is added to a loaded scene.
/// </summary>
public class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The loaded scene that it is part of; null while it is being built.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. An inactive node hides and stops everything under it.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>True while it is in a loaded scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Its place in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    /// <summary>Its rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>Adds a child, or takes it over from its parent with its local pose.</summary>
    public T Add<T>(T child) where T : Node => Insert(_children.Count - (child.Parent == this ? 1 : 0), child);

    public T Insert<T>(int index, T child) where T : Node
    {
        child.Detach();
        child.Parent = this;
        _children.Insert(index, child);
        OnChildrenChanged();
        if (Scene is not null && child.Scene is null)
        {
            Scene.Stage.Scenes.AnnounceEntry(Scene, child);
            child.Enter(Scene);
        }
        else
        {
            child.RefreshActivity();
        }

        return child;
    }

    /// <summary>Moves under another parent and stays where it is in the world.</summary>
    public void Reparent(Node parent)
    {
        var (position, rotation) = (Position, Rotation);
        parent.Add(this);
        (Position, Rotation) = (position, rotation);
    }

    public T AddComponent<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Node = this;
        if (Scene is not null)
        {
            component.Create();
            component.RefreshEnabled();
        }

        return component;
    }

    /// <summary>Its first component of a type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nodes and components of a type, from here down, parents first, inactive ones included.</summary>
    public IEnumerable<T> FindAll<T>()
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Disables and destroys it and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var nodes = (List<Node>)FindAll<Node>();
        nodes.ForEach(static node => node.IsDestroyed = true);
        RefreshActivity();
        foreach (var component in FindAll<Component>())
            component.Destroy();
        Detach();
    }

    /// <summary>Last child first.</summary>
    public void DestroyChildren()
    {
        for (var i = _children.Count - 1; i >= 0; i--)
            _children[i].Destroy();
    }

    /// <summary>The names from the root down to this node.</summary>
    public override string ToString() =>
        Parent?.ToString() is not { Length: > 0 } path ? Name : Name.Length == 0 ? path : $"{path}/{Name}";

    /// <summary>Injects every component of the tree before any of them is enabled.</summary>
    internal void Enter(Scene scene)
    {
        Inject(scene);
        RefreshActivity();
    }

    internal void Inject(Scene scene)
    {
        foreach (var node in FindAll<Node>())
            node.Scene = scene;
        foreach (var component in FindAll<Component>())
            component.Create();
    }

    internal void RefreshActivity()
    {
        var isActive = _active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (isActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = isActive;
        OnActivityChanged();

        // Copies, because the components that wake up here may add and destroy others.
        foreach (var component in _components.ToArray())
            component.RefreshEnabled();
        foreach (var child in _children.ToArray())
            child.RefreshActivity();
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>A child was added, removed, or switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary><see cref="ActiveInHierarchy"/> has changed.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void Collect<T>(List<T> found)
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
            child.Collect(found);
    }
}
