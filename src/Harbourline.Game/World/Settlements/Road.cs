using Harbourline.Engine.Entities;
using Harbourline.Engine.Paths;

namespace Harbourline.World.Settlements;

/// <summary>Links a port and one of its cities. Its path runs from node A to node B.</summary>
public sealed class Road(Settlement nodeA, VertexPath path, Settlement nodeB) : Component
{
    private Entity _entity;

    public Settlement NodeA => nodeA;
    public Settlement NodeB => nodeB;
    public VertexPath Path => path;
    public float CompleteLength => path.Length;

    public Entity GetEntity() => _entity;

    public ISettlement GetOtherEnd(ISettlement settlement) => settlement == nodeA ? nodeB : nodeA;

    internal void InitializeEntity(Entity entity) => _entity = entity;
}
