using Harbourline.Engine.Rendering;
using static Harbourline.World.Map.Models.Paint;

namespace Harbourline.World.Map.Models;

/// <summary>A round square with a landmark in the middle, and a ring of houses that leaves a gap for the road.</summary>
internal sealed class CityModel(CitySite site, int index)
{
    private const float Radius = 2.05f;
    private const float Paving = 0.05f;
    private const int Plots = 11;

    private readonly MeshBuilder _mesh = new();
    private readonly RandomSource _random = new(seed: index);
    private readonly Color[] _walls = [.. Walls(site.Style).Select(Color.Parse)];

    /// <param name="toRoad">From the middle toward where the road comes in.</param>
    public SettlementModel Build(Vector2 toRoad)
    {
        var square = new MeshBuilder()
            .Cone(Vector3.Zero, Radius + 0.1f, Paving - 0.01f, Color.Parse("#C9BFAE"), 20, Radius + 0.06f)
            .Disc(new(0, Paving, 0), Radius - 0.04f, Color.Parse("#F3EDE0"));
        _mesh.Push(new(0, Paving, 0.1f), yaw: 18, scale: 1.08f).Landmark(site.Landmark).Pop();

        var gate = float.Atan2Pi(toRoad.X, toRoad.Y);
        for (var plot = 1; plot < Plots; plot++)
        {
            var (x, z) = float.SinCosPi(gate + 2f * plot / Plots);
            var foot = new Vector3(x * 1.5f, Paving, z * 1.5f);
            if (plot % 4 == 2)
            {
                var tree = site.Style is TownStyle.Desert or TownStyle.Clay or TownStyle.Tropical ? Prop.Palm : Prop.Broadleaf;
                square.Disc(foot + Vector3.UnitY * 0.004f, 0.4f, Color.Parse("#8CCB5E"), 8);
                _mesh.Push(foot, scale: 0.85f).Append(Props.Build(tree)).Pop();
                continue;
            }

            // The houses rise toward the back, so that the player sees them all.
            _mesh.Push(foot, yaw: 18);
            AddHouse(_walls[(plot + index) % _walls.Length], floors: (int)(2.1f + z * 1.1f + _random.Range(0, 0.7f)));
            _mesh.Pop();
        }

        return new(square.Build(), _mesh.Build(), Paving);
    }

    private static string[] Walls(TownStyle style) => style switch
    {
        TownStyle.Desert => ["#FFFFFF", "#FFE7BD", "#FFF6E6", "#F7C99B"],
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
        floors += site.Style == TownStyle.Modern ? 1 : 0;
        var size = new Vector3(_random.Range(0.56f, 0.7f), floors * storey + 0.1f, _random.Range(0.52f, 0.62f));
        _mesh.Box(Vector3.Zero, size, wall);
        for (var floor = 0; floor < floors; floor++)
            AddWindows(size with { Y = floor * storey + 0.14f });

        var (top, eaves) = (Vector3.UnitY * size.Y, new Vector3(size.X + 0.12f, 0.26f, size.Z + 0.12f));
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

    // The camera always looks north, so only the front and the side that is turned toward it need any.
    private void AddWindows(Vector3 at)
    {
        AddRow(at.X, at.Z);
        _mesh.Push(Vector3.Zero, yaw: -90);
        AddRow(at.Z, at.X);
        _mesh.Pop();

        void AddRow(float width, float depth)
        {
            var (middle, window) = (new Vector3(0, at.Y, -depth / 2), new Vector2(0.12f, 0.15f));
            if (site.Style == TownStyle.Modern)
                _mesh.Pane(middle, window with { X = width - 0.12f }, Glass);
            else
                _mesh.Pane(middle with { X = -0.14f }, window, Glass).Pane(middle with { X = 0.14f }, window, Glass);
        }
    }
}
