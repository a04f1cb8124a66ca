/*
 * Serves the values of an enumeration from one read-only list per type, built once and shared
 * between calls.
 */
namespace Harbourline.App;

public static class EnumUtility
{
    /// <summary>
    /// Names that share a value are each counted.
    /// </summary>
    public static int AmountOfValues<T>() where T : struct, Enum => GetValues<T>().Count;

    /// <summary>In ascending order of value.</summary>
    public static IReadOnlyList<T> GetValues<T>() where T : struct, Enum => Declared<T>.Values;

    private static class Declared<T> where T : struct, Enum
    {
        public static readonly IReadOnlyList<T> Values = Enum.GetValues<T>().AsReadOnly();
    }
}
