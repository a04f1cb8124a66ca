using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Models;

/// <summary>Pieces that several models are made of.</summary>
internal static class ModelParts
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A band of colour around an upright box, such as a row of windows.</summary>
        public MeshBuilder Band(Vector3 foot, Vector3 size, Color color, float margin = 0.05f)
        {
            for (var side = 0; side < 4; side++)
            {
                var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
                mesh.Push(foot, yaw: 90 * side).Pane(new(0, 0, -depth / 2), new(width - 2 * margin, size.Y), color).Pop();
            }

            return mesh;
        }

        /// <summary>A rectangle just in front of a wall that looks along -z.</summary>
        public MeshBuilder Pane(Vector3 foot, Vector2 size, Color color)
        {
            var (at, across, up) = (foot - Vector3.UnitZ * 0.008f, Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y);
            return mesh.Face(color, at - across, at - across + up, at + across + up, at + across);
        }

        /// <summary>A level rectangle that is seen from above.</summary>
        public MeshBuilder Patch(Vector3 centre, Vector2 size, Color color)
        {
            var (x, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);
            return mesh.Face(color, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
        }

        /// <summary>A level rectangle for a shader to draw on, with uv from -1 to 1.</summary>
        public MeshBuilder Decal(Vector3 centre, Vector2 halfSize, Color color)
        {
            return mesh.Polygon(Corner(new(-1, -1)), Corner(new(-1, 1)), Corner(new(1, 1)), Corner(new(1, -1)));

            Vertex Corner(Vector2 uv) => new(centre + MapData.AtSea(uv * halfSize), Vector3.UnitY, color, uv);
        }

        /// <summary>A shipping container that lies along z, with ribs across its roof.</summary>
        public MeshBuilder Container(Vector3 foot, Vector3 size, Color color)
        {
            var ribSize = new Vector2(size.X * 0.8f, size.Z * 0.09f);
            mesh.Box(foot, size, color);
            for (var rib = -1; rib <= 1; rib++)
                mesh.Patch(foot + new Vector3(0, size.Y + 0.005f, rib * size.Z * 0.27f), ribSize, color.Darker(0.16f));
            return mesh;
        }

        public MeshBuilder Dome(Vector3 foot, float radius, Color color) => mesh
            .Push(foot, scale: radius)
            .Lathe(Vector3.Zero, [new(0.9f, 0), new(1.05f, 0.4f), new(0.8f, 0.9f), new(0.25f, 1.3f), new(0, 1.75f)], color, 8)
            .Pop();
    }
}
