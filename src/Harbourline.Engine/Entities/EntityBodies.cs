using Harbourline.Engine.Maths;

namespace Harbourline.Engine.Entities;

/// <summary>Entities that take up room in the world.</summary>
public static class EntityBodies
{
    extension(EntityWorld world)
    {
        /// <summary>A template with a pose and a body, and one linked child for each mesh, in order.</summary>
        public Entity CreateTemplate(IEnumerable<RenderMesh> meshes, Vector3 position, float radius)
        {
            var root = world.CreateEntity();
            world.AddComponent(root, new Position(position));
            world.AddComponent(root, new Rotation(Quaternion.Identity));
            world.AddComponent(root, new Body(radius));
            var group = world.AddBuffer<LinkedEntity>(root);
            group.Add(new(root));
            foreach (var mesh in meshes)
            {
                group.Add(new(world.CreateEntity()));
                world.SetSharedComponent(group[^1].Value, mesh);
            }

            group.ForEach(linked => world.AddComponent(linked.Value, new Template()));
            return root;
        }

        /// <summary>The entity whose body the ray enters first, within a distance.</summary>
        public Entity? CastRay(Ray ray, float maxDistance)
        {
            Entity? nearest = null;
            foreach (var entity in world.Query<Body, Position>())
            {
                var hit = ray.HitSphere(world.Components<Position>()[entity].Value, world.Components<Body>()[entity].Radius);
                if (hit <= maxDistance && !world.Components<Template>().Has(entity))
                    (nearest, maxDistance) = (entity, hit.Value);
            }

            return nearest;
        }
    }
}
