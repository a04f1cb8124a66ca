namespace Harbourline.Economy.Levels;

/// <summary>A level-up was applied, or the progress was reset.</summary>
public sealed record PlayerLevelChangedSignal(int playerLevel);
