/*
 * Builds a dictionary of texts for each configured language from CSV. The constructor either reads
 * the file at once or starts a download, and both ways end in CreateLocaFromCsv. After a download
 * the table is stored before Downloaded is raised, so handlers can read it; a failed one is only
 * logged and leaves the table null.
 */
using LocaDictionary = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Harbourline.App.Localisation;

/// <summary>Every text by language name and key, read from the shipped file or else downloaded.</summary>
public sealed class LocaTable
{
    private readonly ILocalisationConfig _config;
    private readonly Stage _stage;
    private LocaDictionary? _locaDictionary;

    public LocaTable(ILocalisationConfig config, Stage stage)
    {
        (_config, _stage) = (config, stage);
        // Downloaded is not raised on this path, as the table is complete when the constructor
        // returns.
        if (config.CsvAsset is { } file)
        {
            _locaDictionary = CreateLocaFromCsv(stage.Content.ReadText(file));
            return;
        }

        stage.Log.Info("Downloading loca csv");
        CSVReader.Download(stage, config.SheetAddressPrefix + config.SheetDocumentId, null, OnDownloaded, OnDownloadFailed)
            .Forget(stage.Log);
    }

    public event Action? Downloaded;

    /// <summary>Null until the table has been built.</summary>
    public LocaDictionary? GetLocaDictionary() => _locaDictionary;

    private void OnDownloaded(string csv)
    {
        _locaDictionary = CreateLocaFromCsv(csv);
        Downloaded?.Invoke();
    }

    private void OnDownloadFailed(string error) => _stage.Log.Error($"Error while downloading loca: {error}");

    private LocaDictionary CreateLocaFromCsv(string csv)
    {
        _stage.Log.Info($"Creating loca: {_stage.Clock.RealTime}");
        var rows = CSVReader.ParseCSV(csv);
        // ParseCSV has dropped the first line, so the headings are on the file's second.
        var header = rows.FirstOrDefault() ?? [];
        var dictionary = new LocaDictionary();
        foreach (var language in _config.Languages.Values)
        {
            // Added even when the column is missing, because LocalisationService looks the
            // language up without checking.
            var texts = dictionary[language.Name] = [];
            var column = Array.IndexOf(header, language.Name);
            if (column < 0)
                _stage.Log.Warning($"Loca language {language.Name} was not found");

            // Column 0 holds the keys, so it cannot be a language. Rows too short for the column
            // are skipped, and a repeated key keeps its last text.
            foreach (var row in rows.Skip(1).Where(row => column > 0 && column < row.Length))
                texts[row[0]] = row[column];
        }

        _stage.Log.Info($"Finished loca: {_stage.Clock.RealTime}");
        return dictionary;
    }
}
