/*
 * Steps that pay the player the configured price of what the next lesson has them buy. The base
 * class adds the amount and finishes at once, and the subclasses only say which price applies. The
 * services must be injected through Construct before the step runs.
 */
using Harbourline.App.Configuration;
using Harbourline.Economy.Wallet;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Progression.Tutorial.Steps;

/// <summary>Pays for the next lesson. It is a save point, so that no restart or setback pays again.</summary>
public abstract class OnboardingMoneyStep : OnboardingStep
{
    private IConfigProvider _configProvider = null!;
    private IPlayerInventory _playerInventory = null!;

    protected OnboardingMoneyStep() => SaveProgressOnComplete = true;

    public void Construct(IConfigProvider configProvider, IPlayerInventory playerInventory) =>
        (_configProvider, _playerInventory) = (configProvider, playerInventory);

    public abstract int GetPrice(IConfigProvider configs);

    protected override Flow RunInternal(CancellationToken token)
    {
        // The full price is added whatever the player already owns; it is not a top-up.
        _playerInventory.AddCurrency(Currencies.Soft, GetPrice(_configProvider));
        return Flow.Completed;
    }
}

public sealed class OnboardingStepGivePlayerMoneyForPortUnlock : OnboardingMoneyStep
{
    public required string PortName { get; init; }

    /// <summary>
    /// The name must be one that the port configuration knows, as the price is looked up by it.
    /// </summary>
    public override int GetPrice(IConfigProvider configs) => configs.GetConfig<IPortConfig>().GetPortData(PortName).unlockCost;
}

public sealed class OnboardingStepGivePlayerMoneyForShipUpgrade : OnboardingMoneyStep
{
    // Row 0 is the speed of a new ship.
    public override int GetPrice(IConfigProvider configs) => configs.GetConfig<IShipConfig>().GetSpeedUpgrade(1).cost;
}
