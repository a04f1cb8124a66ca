namespace Harbourline.Desktop;

/// <summary>Something on the player's machine keeps the game from starting. The message is all that the player is shown.</summary>
public sealed class CannotStartException(string reason) : Exception(reason);
