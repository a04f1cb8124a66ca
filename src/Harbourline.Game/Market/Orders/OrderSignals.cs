namespace Harbourline.Market.Orders;

/// <summary>Fired once for every order, when its last goods arrive; never again after a restart.</summary>
public sealed record OrderFulfilledSignal(Order fulfilledOrder);
