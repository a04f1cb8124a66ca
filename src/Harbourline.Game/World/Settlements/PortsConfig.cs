/*
 * Holds the starting values that ports share and a table of port data by name. SettlementManager
 * takes speed, trucks and storage capacity from here, and the level rules from the table.
 */
using Harbourline.App.Configuration;

namespace Harbourline.World.Settlements;

public interface IPortConfig : IConfig
{
    PortData GetPortData(string name);

    /// <summary>Units a second.</summary>
    int GetDefaultLoadingSpeed();

    int GetDefaultStorageCapacity();
    int GetDefaultTrucks();
    IReadOnlyDictionary<string, PortData> GetAllPorts();
}

public sealed class PortsConfig : AbstractConfig, IPortConfig
{
    public int LoadingSpeed { get; init; } = 50;
    public int PortStorageCapacity { get; init; } = 10000;
    public required int TrucksAvailable { get; init; }
    public required IReadOnlyDictionary<string, PortData> Ports { get; init; }

    /// <summary>
    /// Throws for a name without a row, so a port on the map needs one before its level rule can be
    /// checked.
    /// </summary>
    public PortData GetPortData(string name) => Ports[name];

    public int GetDefaultLoadingSpeed() => LoadingSpeed;

    public int GetDefaultStorageCapacity() => PortStorageCapacity;

    public int GetDefaultTrucks() => TrucksAvailable;

    public IReadOnlyDictionary<string, PortData> GetAllPorts() => Ports;
}
