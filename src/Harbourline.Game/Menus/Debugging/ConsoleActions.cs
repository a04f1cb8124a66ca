namespace Harbourline.Menus.Debugging;

/// <summary>The actions that the console lists, by name and in the order of their registration.</summary>
public sealed class ConsoleActions : OrderedDictionary<string, Action>;
