namespace Harbourline.Engine.Scenes;

/// <summary>Lets a tree of nodes be written as one nested expression.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.AddComponent(component);
            return node;
        }

        /// <summary>Adds a component and hands it out, for the layout to pass on.</summary>
        public T With<TComponent>(TComponent component, out TComponent added) where TComponent : Component
        {
            added = node.AddComponent(component);
            return node;
        }

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
                node.Add(child);
            return node;
        }

        /// <summary>Names the node, so that tests and the tutorial can find it.</summary>
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Hands the node out, for the layout to pass on.</summary>
        public T As(out T self) => self = node;

        public T Inactive()
        {
            node.Active = false;
            return node;
        }
    }
}
