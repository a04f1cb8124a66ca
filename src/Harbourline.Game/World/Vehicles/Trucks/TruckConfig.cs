using Harbourline.App.Configuration;

namespace Harbourline.World.Vehicles.Trucks;

public interface ITruckConfig : IConfig
{
    /// <summary>Map units a second.</summary>
    float GetSpeed();

    int GetCapacity();

    /// <summary>Seconds between the departures of the trucks of one job.</summary>
    float GetSpawnInterval();
}

public sealed class TruckConfig : AbstractConfig, ITruckConfig
{
    public required float Speed { get; init; }
    public int Capacity { get; init; } = 10;
    public float SpawnInterval { get; init; } = 0.5f;

    public float GetSpeed() => Speed;

    public int GetCapacity() => Capacity;

    public float GetSpawnInterval() => SpawnInterval;
}
