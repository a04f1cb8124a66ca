namespace Harbourline.Desktop;

/// <summary>Something on the player's machine keeps the game from starting. The message is all that is shown.</summary>
public sealed class CannotStartException(string reason) : Exception(reason);
