using Harbourline.Engine.Rendering;
using Harbourline.World.Map.Models;

namespace Harbourline.World.Map.Terrain;

/// <summary>Draws the land and the sea.</summary>
public sealed class Scenery(ContentStore content) : Drawable
{
    private static readonly Material Land = Material.Default with { Order = 1 };
    private static readonly Material Sea = Material.Default with { IsLit = false, Order = 2, Shader = "sea" };
    private static readonly Material Wavelets =
        Material.Default with { IsLit = false, IsTransparent = true, Shader = "wavelet" };

    public static Color DeepSea { get; } = Color.Parse("#1268B0");

    /// <summary>A bright sky and a sun in the south-west, so that the walls that the player sees are never dull.</summary>
    public static Lighting Daylight { get; } = new()
    {
        SunDirection = new(0.55f, -0.72f, 0.42f),
        Sun = new(0.46f, 0.42f, 0.32f),
        Ambient = new(0.67f, 0.7f, 0.77f),
    };

    /// <summary>Slow the first time: have it begun well before the map is drawn.</summary>
    public static MeshDraw[] Chunks(ContentStore content) => content.Get<MeshDraw[]>("scenery", static store =>
    {
        // Read side by side, as the serializer takes long over its first look at the types of each.
        var reading = Task.Run(() => Landscape.Load(store));
        var (coast, landscape) = (Coast.Load(store), reading.GetAwaiter().GetResult());
        var (land, sea, relief) = (new ChunkedMesh(), new ChunkedMesh(), new ChunkedMesh());
        Parallel.Invoke(
            new Ground(coast, landscape, land, sea).Build,
            new Relief(MapData.Load(store), coast, landscape, relief).Build);
        return [.. relief.Build(Material.Default), .. land.Build(Land), .. sea.Build(Sea), .. OpenWater(coast).Build(Wavelets)];
    });

    protected override void Draw(List<MeshDraw> draws) => draws.AddRange(Chunks(content));

    // Small patches on which the shader draws a passing wave. The red of their colour tells it when.
    private static ChunkedMesh OpenWater(Coast coast)
    {
        var (patches, random) = (new ChunkedMesh(), new RandomSource(seed: 1));
        foreach (var at in Noise.Scatter(Coast.World, 3.6f).Where(point => coast.Offshore(point) > 2.4f))
        {
            var (size, phase) = (new Vector2(0.9f, 0.4f) * random.Range(0.7f, 1.15f), new Color(random.Value(), 0, 0));
            patches.At(at).Decal(MapData.AtSea(at) with { Y = 0.01f }, size, phase);
        }

        return patches;
    }
}
