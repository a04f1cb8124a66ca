using Harbourline.Engine.Rendering;

namespace Harbourline.World.Map.Models;

/// <summary>Every mesh that stands, lies or moves on the map. They are made once and shared.</summary>
public sealed class MapModels
{
    private MapModels(MapData map)
    {
        foreach (var (index, port) in map.Ports.Index())
            Settlements[port.Name] = WithLocked(PortModel.Build(port, index));
        foreach (var (index, city) in map.Cities.Index())
        {
            var road = map.Roads.First(road => road.City == city.Name).Curve;
            var gate = Curves.Points(road, 0.2f).Last(point => Vector2.Distance(point, city.Position) > 1.5f);
            Settlements[city.Name] = WithLocked(new CityModel(city, index).Build(gate - city.Position));
        }

        Roads = map.Roads.ToDictionary(road => road.City, road => Ways.Road(road.Curve));
    }

    public Dictionary<string, (SettlementModel Unlocked, SettlementModel Locked)> Settlements { get; } = [];
    public Dictionary<string, Mesh> Roads { get; }
    public Mesh Hull { get; } = VehicleModels.Hull();
    public Mesh Superstructure { get; } = VehicleModels.Superstructure();
    public IReadOnlyList<Mesh> Cargo { get; } = [.. Enumerable.Range(1, 4).Select(VehicleModels.Cargo)];
    public Mesh Wake { get; } = VehicleModels.Wake();
    public Mesh Truck { get; } = VehicleModels.Truck();

    public static Mesh Lane(Vector2[] curve, bool isLit) => Ways.Lane(curve, isLit);

    public static MapModels Load(ContentStore content) => content.Get("map models", static store => new MapModels(MapData.Load(store)));

    private static (SettlementModel, SettlementModel) WithLocked(SettlementModel model) => (model, model.Locked());
}
