/*
 * Tells listeners, on each MenuView refresh, whether windows are open.
 */
namespace Harbourline.Menus.Hud;

public sealed record MenuViewUpdatedSignal(bool windowsAreOpen);
