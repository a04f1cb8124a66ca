namespace Harbourline.World.Settlements;

/// <summary>The nodes that a settlement switches on and off to show its state. They all hang under its own node.</summary>
public sealed record SettlementLook
{
    /// <summary>Its meshes are outlined while the settlement is selected.</summary>
    public required Node Unlocked { get; init; }

    public required Node Locked { get; init; }

    /// <summary>Shown, beside <see cref="Locked"/>, while the player may unlock it.</summary>
    public Node Unlockable { get; init; } = new();

    public Node StorageFull { get; init; } = new();
    public Node PendingDisposition { get; init; } = new();

    /// <summary>Shown on the ports that a ship can be sent to.</summary>
    public Node Highlight { get; init; } = new();

    public IEnumerable<Node> Nodes => [Unlocked, Locked, Unlockable, StorageFull, PendingDisposition, Highlight];
}
