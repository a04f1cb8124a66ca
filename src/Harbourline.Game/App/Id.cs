namespace Harbourline.App;

/// <summary>A typed identifier: ids of different classes are never equal. Saved as {"id": n}.</summary>
public abstract class Id(int id) : IEquatable<Id>
{
    public readonly int id = id;

    public static bool operator ==(Id? a, Id? b) => a is not null && a.Equals(b);

    public static bool operator !=(Id? a, Id? b) => !(a == b);

    public virtual bool Equals(Id? other) => other is not null && other.GetType() == GetType() && other.id == id;

    public override bool Equals(object? other) => Equals(other as Id);

    public override int GetHashCode() => id;

    public override string ToString() => $"{GetType().FullName}: {id}";
}
