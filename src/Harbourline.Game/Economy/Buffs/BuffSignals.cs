namespace Harbourline.Economy.Buffs;

/// <summary>Not fired when a running buff is only extended.</summary>
public sealed record BuffStartedSignal(BuffData buff);

public sealed record BuffExpiredSignal(BuffData buff);
