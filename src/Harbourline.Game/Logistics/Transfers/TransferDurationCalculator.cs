using Harbourline.Economy.Buffs;
using Harbourline.World.Settlements;

namespace Harbourline.Logistics.Transfers;

/// <summary>Whole seconds without and with the buff, and the buff's fraction.</summary>
public sealed record DispositionDuration(int baseTime, int finalTime, float buffImpact);

public interface IGoodstransferCalculator
{
    DispositionDuration CalculateDurationOfDisposition(GoodsTransferDisposition plan);

    /// <summary>For what is left of a running transfer.</summary>
    DispositionDuration CalculateDurationOfATransfer(ActiveGoodsTransfer transfer);
}

public sealed class TransferDurationCalculator(IPortsProvider portsProvider, IBuffService buffService) : IGoodstransferCalculator
{
    public DispositionDuration CalculateDurationOfDisposition(GoodsTransferDisposition plan) =>
        Calculate(plan.portId, plan.GetTotalToLoad(), plan.GetTotalToUnload());

    public DispositionDuration CalculateDurationOfATransfer(ActiveGoodsTransfer transfer) => Calculate(
        transfer.portId, transfer.LeftToLoad().Sum(goods => goods.amount), transfer.LeftToUnload().Sum(goods => goods.amount));

    // The two directions run side by side, so the larger one sets the time.
    private DispositionDuration Calculate(SettlementId port, int toLoad, int toUnload)
    {
        var speed = portsProvider.GetPort(port).GetLoadingSpeed();
        var buff = buffService.GetBuff(BuffType.LoadingSpeed);
        return new DispositionDuration(SecondsAt(speed), SecondsAt(buff.Boost(speed)), buff.buffPercent);

        int SecondsAt(float unitsPerSecond) => (int)MathF.Ceiling(Math.Max(toLoad, toUnload) / unitsPerSecond);
    }
}
