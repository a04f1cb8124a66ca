/*
 * Writes the current number of entities in the world into its label at every update.
 */
using Harbourline.Engine.Entities;

namespace Harbourline.Menus.Debugging;

public sealed class EntityCounter(Label text) : Component
{
    private EntityWorld _entities = null!;

    public void Construct(EntityWorld entities) => _entities = entities;

    protected override void Update() => text.Text = $"Entities: {_entities.Count}";
}
