using Harbourline.App.Persistence;
using Harbourline.Engine.Entities;

namespace Harbourline.World.Settlements;

/// <summary>Lookups find unlocked ports only. Lists are new, with the unlocked ports first, in the order of unlocking.</summary>
public interface IPortsProvider
{
    IPort GetPort(SettlementId id);
    IPort GetPort(Entity entity);
    Entity GetPortEntity(SettlementId id);
    SettlementId GetIdOfPortEntity(Entity entity);
    List<IPort> GetUnlockedPorts();
    List<IPort> GetAllPorts();

    /// <summary>Those of the unlocked ports.</summary>
    IReadOnlyList<Entity> GetPortEntities();

    /// <summary>The ports that a saved game did not know, and that are unlocked from the start as in a new game.</summary>
    IReadOnlyList<IPort> GetPortsOpenedAnew();
}

/// <summary>Lookups find unlocked cities only. Lists are new, with the unlocked first, in the order of unlocking.</summary>
public interface ICityProvider
{
    ICity GetCity(SettlementId id);
    List<ICity> GetUnlockedCities();
    int GetUnlockedCitiesCount();
    List<ICity> GetAllCities();

    /// <summary>The cities that a saved game did not know, and that are unlocked from the start as in a new game.</summary>
    IReadOnlyList<ICity> GetCitiesOpenedAnew();
}

public interface ISettlementProvider : IPortsProvider, ICityProvider, ISavable
{
    /// <summary>Any port or city, locked or not.</summary>
    ISettlement GetSettlement(SettlementId id);
}
