namespace Harbourline.Presentation.Transitions;

/// <summary>The harbour gives way to the map while its port stays selected.</summary>
public sealed record HideSettlementDetailSignal;
