using System.Text.Json.Serialization;
using Harbourline.Economy.Goods;
using Harbourline.World.Settlements;

namespace Harbourline.Progression.Tutorial;

/// <summary>Something that can be read off the world at any moment, whatever has led to it.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(AnyOf), "AnyOf")]
[JsonDerivedType(typeof(CanBuy), "CanBuy")]
[JsonDerivedType(typeof(ExperienceFor), "ExperienceFor")]
[JsonDerivedType(typeof(HasExperience), "HasExperience")]
[JsonDerivedType(typeof(InFront), "InFront")]
[JsonDerivedType(typeof(InMinigame), "InMinigame")]
[JsonDerivedType(typeof(IsUnlocked), "IsUnlocked")]
[JsonDerivedType(typeof(OnLevel), "OnLevel")]
[JsonDerivedType(typeof(OpeningOrder), "OpeningOrder")]
[JsonDerivedType(typeof(SelectedShipCarries), "SelectedShipCarries")]
[JsonDerivedType(typeof(ShipAt), "ShipAt")]
[JsonDerivedType(typeof(ShipIsFaster), "ShipIsFaster")]
[JsonDerivedType(typeof(WorkAt), "WorkAt")]
public abstract record Fact
{
    public abstract bool HoldsIn(OnboardingFacts world);

    public sealed record AnyOf(IReadOnlyList<string> Facts) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) => Facts.Any(world.Holds);
    }

    /// <summary>The city offers the goods, and the player has the coins for the whole offer.</summary>
    public sealed record CanBuy(string City, GoodsType Goods) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) => world.OffersOf(City).Exists(offer =>
            offer.goods.goodsType == Goods && offer.goods.amount * offer.pricePerUnit <= world.Coins);
    }

    /// <summary>The player has the level, or has earned it and is yet to be told.</summary>
    public sealed record ExperienceFor(int Level) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) =>
            world.Progression.Level + world.Progression.LevelUpsPendingCount >= Level;
    }

    public sealed record HasExperience : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) => world.Progression.Experience > 0;
    }

    /// <summary>The window is the one in front and, if a settlement is named, is open for that one.</summary>
    public sealed record InFront(string Window, string? Settlement = null) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) =>
            world.Windows.IsLastWindow(Window) && (Settlement is null || world.SelectedSettlement?.GetName() == Settlement);
    }

    public sealed record InMinigame : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) => world.IsInMinigame;
    }

    public sealed record IsUnlocked(string Settlement) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) => world.SettlementNamed(Settlement).IsUnlocked();
    }

    public sealed record OnLevel(int Level) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) => world.Progression.Level >= Level;
    }

    /// <summary>The goods for a city's first order have come at least this far.</summary>
    public sealed record OpeningOrder(string City, OrderProgress Reached) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) => world.Orders.ProgressOf(City) >= Reached;
    }

    public sealed record SelectedShipCarries(GoodsType Goods) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) =>
            world.Ships.GetSelectedShip() is { } ship && world.Orders.Aboard([ship], Goods) > 0;
    }

    public sealed record ShipAt(string Port, bool OrOnItsWay = false) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) =>
            world.Ships.GetShipsDockedAtPort(SettlementId.FromName(Port)).Count > 0
            || (OrOnItsWay && world.Ships.GetShipsTravellingToPort(SettlementId.FromName(Port)).Count > 0);
    }

    /// <summary>Some ship has had its speed upgraded.</summary>
    public sealed record ShipIsFaster : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) =>
            world.Orders.Fleet.Any(ship => world.Ships.GetShipUpgrades(ship.shipId).speedLevel > 0);
    }

    /// <summary>Trucks are driving to or from a city, or cranes are working in a port.</summary>
    public sealed record WorkAt(string Settlement) : Fact
    {
        public override bool HoldsIn(OnboardingFacts world) => world.IsWorkRunningAt(world.SettlementNamed(Settlement));
    }
}
