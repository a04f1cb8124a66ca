namespace Harbourline.Logistics.Transfers;

/// <summary>A transfer has ended, completed or cancelled. Its entries tell how much was really moved.</summary>
public sealed record GoodsTransferCompletedSignal(ActiveGoodsTransfer goodsTransfer);
