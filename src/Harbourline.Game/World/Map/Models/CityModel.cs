/*
 * Builds the meshes of one city from its site and index. Build lays the ground in one mesh, then
 * puts the landmark, houses and trees into another, placing each by pushing a transform, drawing
 * around the origin and popping it. AddHouse draws the walls and roof and calls AddShop and
 * AddWindows for the front. Sizes and awnings come from one random source seeded with the index,
 * so the order of the draws shapes the result.
 */
using Harbourline.Engine.Rendering;
using static Harbourline.World.Map.Models.Paint;

namespace Harbourline.World.Map.Models;

/// <summary>A round square with a landmark in the middle, and a ring of houses that leaves a gap for the road.</summary>
internal sealed class CityModel(CitySite site, int index)
{
    private const float Radius = 2.05f;
    private const float Paving = 0.05f;
    private const int Plots = 11;

    private static readonly Color Lawn = Color.Parse("#6FC45A");
    private static readonly Color[] Awnings = [Crimson, Cyan, Gold, Teal, Orange];

    private readonly MeshBuilder _mesh = new();
    /// <summary>
    /// The same index gives the same city every time. An added, removed or moved draw changes
    /// everything drawn after it.
    /// </summary>
    private readonly RandomSource _random = new(seed: index);
    private readonly Color[] _walls = [.. Walls(site.Style).Select(Color.Parse)];

    /// <param name="toRoad">From the middle toward where the road comes in.</param>
    public SettlementModel Build(Vector2 toRoad)
    {
        // With east as the first argument, the angle runs clockwise from north, in half turns: a
        // road from the east, (1, 0), gives 0.5, which is 90 degrees below.
        var gate = float.Atan2Pi(toRoad.X, toRoad.Y);
        // The flat layers differ slightly in height, with the lawn at 0.04, the path at 0.046 and
        // the middle at 0.05, since faces at one height would flicker.
        var square = new MeshBuilder()
            .Cone(Vector3.Zero, Radius + 0.12f, Paving - 0.02f, Cream, 20, Radius + 0.08f)
            .Disc(new(0, Paving - 0.01f, 0), Radius - 0.06f, Lawn, 20)
            .Disc(new(0, Paving, 0), 1.14f, Cream)
            .Push(Vector3.Zero, yaw: 180 * gate).Patch(new(0, Paving - 0.004f, 1.6f), new(0.62f, 1.1f), Cream).Pop();
        _mesh.Push(new(0, Paving, 0.1f), yaw: 18, scale: 1.08f).Landmark(site.Landmark).Pop();

        // Plot 0 lies at the gate and is skipped, which leaves the gap for the road. The others
        // follow about 33 degrees apart.
        for (var plot = 1; plot < Plots; plot++)
        {
            var (x, z) = float.SinCosPi(gate + 2f * plot / Plots);
            var foot = new Vector3(x * 1.5f, Paving, z * 1.5f);
            // Picks plots 2, 6 and 10 for trees, which leaves seven for houses.
            if (plot % 4 == 2)
            {
                var tree = site.Style is TownStyle.Desert or TownStyle.Clay or TownStyle.Tropical ? Prop.Palm : Prop.Broadleaf;
                _mesh.Push(foot, scale: 0.85f).Append(Props.Build(tree)).Pop();
                continue;
            }

            // The houses rise toward the back, so that the player sees them all.
            _mesh.Push(foot, yaw: 18);
            // The index shifts the wall colours from city to city, and must not be negative. For
            // the floors, z runs from -1 in front to 1 at the back, and the cast drops the
            // fraction: z = 0 gives 2.1 to 2.8, so 2 floors, while z = 1 gives 3.
            AddHouse(_walls[(plot + index) % _walls.Length], floors: (int)(2.1f + z * 1.1f + _random.Range(0, 0.7f)));
            _mesh.Pop();
        }

        return new(square.Build(), _mesh.Build(), Paving);
    }

    /// <summary>
    /// The last arm serves Modern. No list may be empty, because the caller takes a remainder by
    /// its length.
    /// </summary>
    private static string[] Walls(TownStyle style) => style switch
    {
        TownStyle.Desert => ["#FFFFFF", "#FFD98A", "#FFF6E6", "#F7B78B"],
        TownStyle.Clay => ["#D98E5A", "#E8AE72", "#C97A4E"],
        TownStyle.Tropical => ["#FFD866", "#FF9E9E", "#7FDCD0", "#FFFFFF", "#FFB877"],
        TownStyle.Eastern => ["#FFF6E6", "#F0605A", "#FFE7BD"],
        TownStyle.Tiled => ["#FFF6E6", "#FFD98A", "#FFC7A8"],
        TownStyle.Slate => ["#FFF1D6", "#FFFFFF", "#F5DDBA"],
        _ => ["#FFFFFF", "#8FD3F0", "#D5E2EC", "#FFD9A0"],
    };

    private void AddHouse(Color wall, int floors)
    {
        const float storey = 0.32f;
        // Raised before the size is worked out, so the height, windows and roof all take in the
        // extra floor.
        floors += site.Style == TownStyle.Modern ? 1 : 0;
        var size = new Vector3(_random.Range(0.56f, 0.7f), floors * storey + 0.1f, _random.Range(0.52f, 0.62f));
        _mesh.Box(Vector3.Zero, size, wall);
        AddShop(size);
        // Starts at 1 because the shop fills the ground floor, so a house of one floor gets no
        // windows here. Y carries the height of the row, not of the house: floor 1 gives 0.48.
        for (var floor = 1; floor < floors; floor++)
            AddWindows(size with { Y = floor * storey + 0.16f });

        // The eaves are 0.12 wider and deeper than the walls, so a roof of that size hangs over by
        // 0.06 on each side.
        var (top, eaves) = (Vector3.UnitY * size.Y, new Vector3(size.X + 0.12f, 0.26f, size.Z + 0.12f));
        // Only the drawing matters, so the result is dropped. The arm for a desert house of two
        // floors must stay ahead of the general desert arm, which would otherwise take it.
        _ = site.Style switch
        {
            TownStyle.Desert when floors == 2 => _mesh.Dome(top, 0.2f, Teal),
            TownStyle.Desert or TownStyle.Clay => _mesh.Box(top, size with { Y = 0.05f }, White)
                .Patch(top + Vector3.UnitY * 0.055f, new(size.X - 0.14f, size.Z - 0.14f), Terracotta.Lighter(0.3f)),
            TownStyle.Tropical => _mesh.TaperedBox(top, eaves, new(0.16f, 0), floors % 2 == 0 ? Terracotta : Teal),
            TownStyle.Eastern => _mesh.TaperedBox(top, eaves + new Vector3(0.12f, -0.04f, 0.12f), new(0.36f, 0), Steel),
            TownStyle.Tiled => _mesh.TaperedBox(top, eaves, new(eaves.X, 0), Terracotta),
            TownStyle.Slate => _mesh.TaperedBox(top, eaves, new(size.X - 0.2f, size.Z - 0.3f), Steel),
            _ => _mesh.Patch(top + Vector3.UnitY * 0.005f, new(size.X - 0.12f, size.Z - 0.12f), Steel)
                .Box(top, new(0.2f, 0.12f, 0.2f), White),
        };
    }

    // A door and a window under an awning.
    private void AddShop(Vector3 size)
    {
        // The front is the side at negative z, which faces the camera. The awning runs from this
        // line, 0.38 up, down and outward to the brim.
        var (front, across) = (new Vector3(0, 0.38f, -size.Z / 2), Vector3.UnitX * (size.X / 2 - 0.04f));
        var brim = front + new Vector3(0, -0.08f, -0.13f);
        _mesh.Pane(front with { X = -0.15f, Y = 0 }, new(0.14f, 0.24f), Navy)
            .Pane(front with { X = 0.11f, Y = 0.07f }, new(0.22f, 0.17f), Glass)
            .Face(Awnings[_random.Range(0, Awnings.Length)], brim - across, front - across, front + across, brim + across);
    }

    // The camera always looks north, so only the front and the side that is turned toward it need any.
    private void AddWindows(Vector3 at)
    {
        AddRow(at.X, at.Z);
        // Turns the side wall to where the front was, so the same code draws it with width and
        // depth swapped. For a house 0.6 by 0.5, the front row lies 0.25 from the middle and the
        // side row 0.3.
        _mesh.Push(Vector3.Zero, yaw: -90);
        AddRow(at.Z, at.X);
        _mesh.Pop();

        void AddRow(float width, float depth)
        {
            var (middle, window) = (new Vector3(0, at.Y, -depth / 2), new Vector2(0.12f, 0.15f));
            // Modern houses get one band of glass that leaves 0.06 of wall at each end; the others
            // get two small windows, 0.14 to either side of the middle.
            if (site.Style == TownStyle.Modern)
                _mesh.Pane(middle, window with { X = width - 0.12f }, Glass);
            else
                _mesh.Pane(middle with { X = -0.14f }, window, Glass).Pane(middle with { X = 0.14f }, window, Glass);
        }
    }
}
