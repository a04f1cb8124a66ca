/*
 * Builds table keys from settlement names by replacing spaces, upper-casing independently of
 * culture and adding a suffix: "New Port" gives NEW_PORT_CITY or NEW_PORT_HARBOR.
 */
namespace Harbourline.App.Localisation;

/// <summary>The keys under which the table names settlements.</summary>
public static class LocaKeyFormatter
{
    public static string FormatCityKey(string cityName) => $"{ReplaceSpacesWithUnderscores(cityName).ToUpperInvariant()}_CITY";

    public static string FormatPortHarborKey(string portName) =>
        $"{ReplaceSpacesWithUnderscores(portName).ToUpperInvariant()}_HARBOR";

    public static string ReplaceSpacesWithUnderscores(string name) => name.Replace(' ', '_');
}
