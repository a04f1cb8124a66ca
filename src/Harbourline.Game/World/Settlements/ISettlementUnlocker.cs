namespace Harbourline.World.Settlements;

/// <summary>The rules look at the player's level and at the neighbours. Paying is the caller's business.</summary>
public interface ISettlementUnlocker
{
    bool CanUnlockCity(ICity city);
    bool CanUnlockPort(IPort port);
    void UnlockCity(ICity city);

    /// <summary>Also unlocks the cities that come with the port.</summary>
    void UnlockPort(IPort port);
}
