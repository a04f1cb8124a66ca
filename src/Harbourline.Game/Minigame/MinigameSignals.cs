namespace Harbourline.Minigame;

/// <summary>The minigame has been left: with success by its end button, without by its pause screen.</summary>
public sealed record TarvexCompletedSignal(bool success);
