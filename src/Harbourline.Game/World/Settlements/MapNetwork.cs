namespace Harbourline.World.Settlements;

/// <summary>The settlements, sea routes and roads of one game, in the order of the map's data.</summary>
/// <param name="Root">The node under which they all hang.</param>
public sealed record MapNetwork(
    Node Root, IReadOnlyList<Port> Ports, IReadOnlyList<City> Cities, IReadOnlyList<SeaRoute> Routes, IReadOnlyList<Road> Roads)
{
    /// <summary>How far from a settlement's middle a tap still hits it.</summary>
    public const float SettlementRadius = 2.6f;

    public IEnumerable<Settlement> Settlements => [.. Ports, .. Cities];

    public Port PortNamed(string name) => Ports.First(port => port.GetName() == name);

    public City CityNamed(string name) => Cities.First(city => city.GetName() == name);
}
