using Harbourline.App.Configuration;

namespace Harbourline.App.Localisation;

public enum Language { English, Arabic }

/// <param name="Name">The heading of the language's column in the table.</param>
public sealed record LanguageData(string Name);

public interface ILocalisationConfig : IConfig
{
    IReadOnlyDictionary<Language, LanguageData> Languages { get; }

    /// <summary>The table's file in the content. Without one, the table is downloaded from the spreadsheet.</summary>
    string? CsvAsset { get; }

    string SheetAddressPrefix { get; }
    string SheetDocumentId { get; }
}

public sealed class LocalisationConfig : AbstractConfig, ILocalisationConfig
{
    public required IReadOnlyDictionary<Language, LanguageData> Languages { get; init; }
    public string? CsvAsset { get; init; }
    public required string SheetAddressPrefix { get; init; }
    public required string SheetDocumentId { get; init; }
}
