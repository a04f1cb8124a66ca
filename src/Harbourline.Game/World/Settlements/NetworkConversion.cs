/*
 * Builds entities for the settlements, sea routes and roads of a map, and stores each new entity
 * back in the object it came from. The public Convert drives the private overloads, and routes and
 * roads share CreatePath, which makes an entity with a buffer of path points. Links between
 * components are read from entities stored earlier in the same run, so the order of the loops
 * matters.
 */
using Harbourline.Engine.Entities;
using Harbourline.Engine.Paths;

namespace Harbourline.World.Settlements;

/// <summary>Copies the network into the entity world, where the jobs that move ships and trucks can read it.</summary>
public static class NetworkConversion
{
    extension(EntityWorld world)
    {
        public void Convert(MapNetwork network)
        {
            // Settlements come first, because routes and roads refer to their entities.
            foreach (var port in network.Ports)
                world.Convert<PortNodeComponent>(port);
            foreach (var city in network.Cities)
                world.Convert<CityComponent>(city);
            foreach (var route in network.Routes)
                world.Convert(route);
            foreach (var road in network.Roads)
                world.Convert(road);
        }

        private void Convert<TTag>(Settlement settlement) where TTag : struct
        {
            var entity = world.CreateEntity();
            settlement.SetEntity(entity);
            world.AddComponent(entity, new TTag());
            world.AddComponent(entity, new Position(settlement.Node.Position));
            world.AddComponent(entity, new Body(MapNetwork.SettlementRadius));
        }

        private void Convert(SeaRoute route)
        {
            // The entity is stored first, because the steps below read it back through GetEntity.
            route.SetEntity(world.CreateEntity());
            world.AddComponent(route.GetEntity(), new SeaRouteComponent(route.portA.GetEntity(), route.portB.GetEntity()));
            var elements = world.AddBuffer<SeaRouteSegmentComponent>(route.GetEntity());
            foreach (var segment in route.Segments)
            {
                // The points live on the segment's own entity, and the route's buffer only refers
                // to it. In a route of two segments, the first element names port A and the second
                // segment as its ends, and the second names the first segment and port B.
                segment.SetEntity(world.CreatePath(segment.path));
                elements.Add(new(
                    segment.path.Length,
                    segment.portA.PointId,
                    segment.portB.PointId,
                    segment.PointId,
                    segment.GetEntity(),
                    segment.Node.Position,
                    segment.index));
            }
        }

        private void Convert(Road road)
        {
            var entity = world.CreatePath(road.Path);
            road.InitializeEntity(entity);
            var (nodeA, nodeB) = (road.NodeA.GetEntity(), road.NodeB.GetEntity());
            // The road's component sits on the same entity as its path points, so routeEntity
            // refers to its own holder.
            world.AddComponent(entity, new RoadComponent(road.CompleteLength, nodeA, nodeB, entity, road.Node.Position));
        }

        private Entity CreatePath(VertexPath path)
        {
            var entity = world.CreateEntity();
            world.AddBuffer<PathPointBufferElement>(entity).AddRange(path.Vertices.Select(vertex =>
                new PathPointBufferElement(vertex.Point, vertex.Normal, vertex.Tangent, vertex.Time)));
            return entity;
        }
    }
}
