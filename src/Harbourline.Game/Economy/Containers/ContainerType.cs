/*
 * Defines container types as flags that combine into sets: Dry | Tank is 5.
 */
using Harbourline.App;

namespace Harbourline.Economy.Containers;

[Flags]
public enum ContainerType { None = 0, Dry = 1, Refrigerated = 2, Tank = 4 }

public static class ContainerTypeExtensions
{
    /// <summary>
    /// Joins the declared values bit by bit, 1 | 2 | 4 = 7, so a newly declared flag counts too.
    /// </summary>
    public static ContainerType All() => EnumUtility.GetValues<ContainerType>().Aggregate((all, type) => all | type);

    /// <summary>The value of the highest type in the set.</summary>
    public static int GetIndex(this ContainerType types) =>
        (int)EnumUtility.GetValues<ContainerType>().Last(type => types.HasFlag(type));
}
