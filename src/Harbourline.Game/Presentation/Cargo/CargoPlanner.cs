using Harbourline.Economy.Goods;
using Harbourline.Economy.Storages;
using Harbourline.Logistics.Transfers;

namespace Harbourline.Presentation.Cargo;

/// <summary>Edits a plan and plays it out on copies of the two storages, which so show how full each will be.</summary>
public sealed class CargoPlanner
{
    private readonly ILimitedCapacityStorage _ship;
    private readonly ILimitedCapacityStorage _port;

    /// <param name="portAvatar">The port's copy belongs to the window, which keeps it in step with the trucks.</param>
    public CargoPlanner(
        GoodsTransferDisposition plan, ILimitedCapacityStorage ship, ILimitedCapacityStorage port,
        ILimitedCapacityStorage portAvatar)
    {
        (Plan, _ship, _port, PortAvatar) = (plan, ship, port, portAvatar);
        ShipAvatar = ship.Clone();
        plan.OnEntryDeleted += OnEntryDeleted;
    }

    public GoodsTransferDisposition Plan { get; }
    public ILimitedCapacityStorage ShipAvatar { get; }
    private ILimitedCapacityStorage PortAvatar { get; }

    public int GetMaxAmount(GoodsType type, bool toPort)
    {
        var room = (toPort ? PortAvatar : ShipAvatar).GetAvailableCapacity();
        return Math.Max(Math.Min(GetAvailable(type, toPort), room), GetPlanned(type, toPort));
    }

    /// <summary>Replaces whatever was planned for the kind.</summary>
    public void Transfer(GoodsData goods, bool toPort)
    {
        // The plan drops an entry of the other direction without reporting it.
        Move(goods with { amount = GetPlanned(goods.goodsType, !toPort) }, toPort);
        if (toPort)
            Plan.TransferToPort(goods);
        else
            Plan.TransferToShip(goods);
        Move(goods, toPort);
        UpdateValidity();
    }

    /// <summary>A plan reserves nothing, so trucks or another ship may have been promised its goods since it was made.</summary>
    /// <returns>Whether any entry had to be cut.</returns>
    public bool CutToAvailable()
    {
        var missing = Plan.GetItemsTransferredToShip().Where(goods => !_port.CanReserveGoodsForRemoval(goods)).ToList();
        foreach (var goods in missing)
            Transfer(goods with { amount = GetAvailable(goods.goodsType, toPort: false) }, toPort: false);
        return missing.Count > 0;
    }

    public void UpdateValidity()
    {
        // The copies know nothing of the room that is promised to trucks on their way.
        var growth = new GoodsData(GoodsExtensions.None, Plan.GetTotalToUnload() - Plan.GetTotalToLoad());
        var portHasRoom = growth.amount <= 0 || _port.CanReserveCapacityForIncomingGoods(growth);
        Plan.UpdateValidState(portHasRoom && PortAvatar.IsValid() && ShipAvatar.IsValid());
    }

    private int GetAvailable(GoodsType type, bool toPort) => (toPort ? _ship : _port).GetAvailableAmountOfGoods(type);

    private int GetPlanned(GoodsType type, bool toPort) =>
        toPort ? Plan.GetAmountOfGoodToBeTransferredToPort(type) : Plan.GetAmountOfGoodToBeTransferredToShip(type);

    private void OnEntryDeleted(GoodsTransferDisposition.DeletedEntryData entry)
    {
        Move(entry.deletedData, !entry.toPort);
        UpdateValidity();
    }

    private void Move(GoodsData goods, bool toPort)
    {
        (toPort ? ShipAvatar : PortAvatar).ReserveAndRemoveGoods(goods);
        (toPort ? PortAvatar : ShipAvatar).ReserveAndAddGoods(goods);
    }
}
