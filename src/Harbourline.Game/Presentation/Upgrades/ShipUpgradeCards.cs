/*
 * Supplies what differs between the three upgrade cards: how the current value and the next step
 * are shown, and which upgrade is bought. The base class calls these methods, and asks for the
 * next step only below the top level, so the next row is read without a check here. Speed and
 * storage show a gain; containers show a count and, if the step is still closed, the level it
 * requires.
 */
using Harbourline.App.Ui.Texts;
using Harbourline.Economy.Upgrades;

namespace Harbourline.Presentation.Upgrades;

public sealed class ShipSpeedUpgradeCardView(UpgradeCardParts parts) : ShipUpgradeCardView(UpgradeType.Speed, parts)
{
    public const string KnotsLocaKey = "KNOTS";

    // The table counts map units a second. A unit is about a degree, or 60 sea miles, and a second stands for four hours.
    private const float KnotsPerUnitSpeed = 60 / 4f;

    private float Knots => KnotsOf(Upgrader.GetCurrentSpeedUpgrade(Ship));

    protected override void ShowCurrentValue() => Parts.CurrentValue.SetText(Localisation, Localisation.Get(KnotsLocaKey, Knots));

    /// <summary>
    /// Both speeds are converted before subtracting: from 2 to 2.5 units is 30 to 37.5 knots, shown
    /// as +7.5. A whole gain shows no decimal.
    /// </summary>
    protected override void ShowNextLevel() =>
        Parts.DeltaText.Text = $"+{KnotsOf(Upgrader.GetNextSpeedUpgrade(Ship)) - Knots:0.#}";

    protected override void Upgrade() => Upgrader.UpgradeSpeed(Ship);

    private static float KnotsOf(SpeedUpgrade row) => row.speed * KnotsPerUnitSpeed;
}

public sealed class ShipStorageUpgradeCardView(UpgradeCardParts parts) : ShipUpgradeCardView(UpgradeType.Capacity, parts)
{
    private int Capacity => Upgrader.GetCurrentCapacityUpgrade(Ship).capacity;

    protected override void ShowCurrentValue() => Parts.CurrentValue.Text = $"{Capacity}";

    /// <summary>
    /// Rows hold totals, not steps: 40 now and 55 next gives +15.
    /// </summary>
    protected override void ShowNextLevel() =>
        Parts.DeltaText.Text = $"+{Upgrader.GetNextCapacityUpgrade(Ship).capacity - Capacity}";

    protected override void Upgrade() => Upgrader.UpgradeCapacity(Ship);
}

/// <param name="containerPictures">One for each level; those that the ship cannot carry yet are faint.</param>
public sealed class ShipContainersUpgradeCardView(UpgradeCardParts parts, IReadOnlyList<Widget> containerPictures)
    : ShipUpgradeCardView(UpgradeType.Containers, parts)
{
    public const string NewUpgradeAtLevelLocaKey = "NEW_UPGRADE_AT_LEVEL";

    protected override void ShowCurrentValue()
    {
        // Level 1 with a MaxLevel of 4 reads 2/5, and the pictures at index 0 and 1 are opaque.
        Parts.CurrentValue.Text = $"<size=55>{Level + 1}</size>/{MaxLevel + 1}";
        foreach (var (level, picture) in containerPictures.Index())
            picture.Alpha = level <= Level ? 1 : 0.28f;
    }

    protected override void ShowNextLevel()
    {
        // UpdateView has just shown Delta, so it must be hidden again on each redraw.
        Parts.Delta.Active = false;
        if (Upgrader.CanUpgrade(Ship, UpgradeType.Containers))
            return;

        var requiredLevel = Upgrader.GetRequiredLevelForUpgrade(Upgrader.GetNextContainerUpgrade(Ship));
        (Parts.Buttons.Offer.Active, Parts.Buttons.Unavailable.Active) = (false, true);
        Parts.Buttons.Unavailable.Caption.SetText(Localisation, Localisation.Get(NewUpgradeAtLevelLocaKey, requiredLevel));
    }

    protected override void Upgrade() => Upgrader.UpgradeContainers(Ship);
}
