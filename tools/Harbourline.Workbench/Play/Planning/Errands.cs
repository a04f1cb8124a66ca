using Harbourline.Economy.Goods;
using Harbourline.Economy.Upgrades;
using Harbourline.World.Settlements;
using Harbourline.World.Vehicles.Ships;

namespace Harbourline.Workbench.Play.Planning;

/// <summary>One thing to do next, worth a handful of taps.</summary>
public abstract record Errand;

/// <summary>An errand that starts on a port's screen.</summary>
public abstract record PortErrand(Port Port) : Errand;

public sealed record Deliver(Port Port, City City) : PortErrand(Port);

/// <param name="BoundFor">Where the ship is to sail with what it loads.</param>
public sealed record Transfer(Port Port, ShipId Ship, List<GoodsData> Unload, List<GoodsData> Load, Port? BoundFor)
    : PortErrand(Port)
{
    public override string ToString() =>
        $"Transfer {{ Port = {Port}, Ship = {Ship}, Unload = {Describe(Unload)}, Load = {Describe(Load)} }}";

    private static string Describe(List<GoodsData> lines) =>
        string.Join(" + ", lines.Select(line => $"{line.amount} {line.goodsType}"));
}

public sealed record Sail(Port Port, ShipId Ship, Port To) : PortErrand(Port);

public sealed record Upgrade(Port Port, ShipId Ship, UpgradeType Track) : PortErrand(Port);

public sealed record Buy(City City, GoodsType Goods, int Amount) : Errand;

public sealed record Unlock(Settlement Settlement) : Errand;

public sealed record PlayMinigame : Errand;

public sealed record FollowTutorial : Errand;

public sealed record Wait : Errand;
