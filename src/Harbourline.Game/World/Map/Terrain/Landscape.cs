using Harbourline.App.Configuration;
using Harbourline.World.Map.Models;

namespace Harbourline.World.Map.Terrain;

/// <summary>What the land is like, as authored.</summary>
public sealed record Landscape(
    OrderedDictionary<string, Biome> Biomes, Region[] Regions, MountainRange[] Ranges, Vector2[][] Rivers)
{
    private const string File = "map/landscape.json";

    public static Landscape Load(ContentStore content) =>
        content.Get(File, static store => ConfigFormat.Read<Landscape>(store, File));

    public Color GroundAt(Vector2 point)
    {
        var patchiness = float.Clamp(Noise.At(point / 3.5f) * 2 - 0.5f, 0, 1);
        var color = Of(Biomes.GetAt(0).Value);
        var warped = Warp(point);
        foreach (var region in Regions)
        {
            if (region.WeightAt(warped) is > 0 and var weight)
                color = Color.Lerp(color, Of(Biomes[region.Biome]), weight);
        }

        return color;

        Color Of(Biome biome) => Color.Lerp(biome.Ground, biome.Patches, patchiness);
    }

    public Biome BiomeAt(Vector2 point)
    {
        var warped = Warp(point);
        var region = Array.FindLast(Regions, region => region.WeightAt(warped) > 0.5f);
        return region is null ? Biomes.GetAt(0).Value : Biomes[region.Biome];
    }

    // Keeps the regions from looking like the ellipses that they are.
    private static Vector2 Warp(Vector2 point) =>
        point + 2.4f * new Vector2(Noise.At(point / 4) - 0.5f, Noise.At(point / 4 + new Vector2(57)) - 0.5f);
}

/// <param name="Cover">From 0 for bare ground to 1 for props everywhere.</param>
/// <param name="Props">Picked evenly, so one that is listed twice is twice as common.</param>
public sealed record Biome(Color Ground, Color Patches, float Cover, Prop[] Props);

public sealed record Region(string Biome, Vector2 Centre, Vector2 Radii)
{
    private readonly float _edge = Math.Min(Math.Min(Radii.X, Radii.Y) * 0.45f, 2.4f) / Math.Min(Radii.X, Radii.Y);

    /// <summary>1 well inside, 0 well outside, and one half on the ellipse itself.</summary>
    public float WeightAt(Vector2 point)
    {
        var (x, z) = ((point.X - Centre.X) / Radii.X, (point.Y - Centre.Y) / Radii.Y);
        var distance = MathF.Sqrt(x * x + z * z);
        return distance > 1 + _edge ? 0 : Interpolation.SmoothStep(Interpolation.InverseLerp(1 + _edge, 1 - _edge, distance));
    }
}

public sealed record MountainRange(Color Rock, float Height, bool IsSnowy, Vector2[] Ridge);
