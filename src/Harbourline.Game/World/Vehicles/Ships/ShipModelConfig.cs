using Harbourline.App.Configuration;
using Harbourline.Engine.Rendering;

namespace Harbourline.World.Vehicles.Ships;

public sealed record Model(string locaKey, Color hullColor, Sprite spriteBig, Sprite spriteSmall, Color outlineColor)
{
    public Material material => new(hullColor) { Name = "Hull" };
}

/// <param name="containerSprite">Null for an empty ship.</param>
public sealed record ContainerLoadLevel(Sprite? containerSprite, Sprite outlineSprite);

public interface IShipModelConfig : IConfig
{
    bool UseOutlineColors { get; }

    /// <summary>Marks a mesh of the ship template as cargo.</summary>
    Material ContainerModelMaterial { get; }

    Model GetModel(int shipId);

    /// <summary>True for the material of any model, which marks a mesh of the ship template as hull.</summary>
    bool ContainsMaterial(Material material);

    ContainerLoadLevel GetContainerLoadLevel(int loadLevel);
}

public sealed class ShipModelConfig : AbstractConfig, IShipModelConfig
{
    public bool UseOutlineColors { get; init; }
    public IReadOnlyList<ContainerLoadLevel> ContainerLoadLevels { get; init; } = [];
    public IReadOnlyList<Model> Models { get; init; } = [];
    public Material ContainerModelMaterial { get; } = Material.Default with { Name = "Cargo" };

    public Model GetModel(int shipId)
    {
        if (shipId >= Models.Count)
            Log.Warning("Not enough ship models defined");
        return Models[shipId % Models.Count];
    }

    public bool ContainsMaterial(Material material) => Models.Any(model => model.material == material);

    public ContainerLoadLevel GetContainerLoadLevel(int loadLevel) => ContainerLoadLevels[loadLevel];
}
