using System.Text;
using System.Text.RegularExpressions;

namespace Harbourline.App.Localisation;

/// <summary>Reads a spreadsheet's CSV export.</summary>
public static partial class CSVReader
{
    private const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";
    private const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    private const char TRIM_CHARS = '"';

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex CellSeparator { get; }

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineSeparator { get; }

    /// <summary>The rows after the first line, which only says how many cells a row may have.</summary>
    public static List<string[]> ParseCSV(string text)
    {
        var lines = LineSeparator.Split(CleanReturnInCsvTexts(text));
        var width = CellSeparator.Split(lines[0]).Length;
        return [.. lines.Skip(1)
            .Select(line => CellSeparator.Split(line).Take(width).Select(DecodeSpecialCharsFromCSV).ToArray())];
    }

    /// <summary>Fetches the export of a document, and calls one of the handlers on the main loop.</summary>
    public static async Flow Download(
        Stage stage, string documentAddress, string? sheetId, Action<string> onSuccess, Action<string> onFailure)
    {
        var request = Fetch($"{documentAddress}/export?format=csv{(sheetId is null ? "" : $"&gid={sheetId}")}");
        do
            await stage.Clock.NextFrame();
        while (!request.IsCompleted);

        if (request.IsCompletedSuccessfully)
        {
            onSuccess(request.Result);
            return;
        }

        var error = request.Exception?.InnerException?.Message ?? "The request timed out";
        stage.Log.Info($"Error downloading: {error}");
        onFailure(error);
    }

    private static async Task<string> Fetch(string address)
    {
        using var client = new HttpClient();
        return await client.GetStringAsync(address).ConfigureAwait(false);
    }

    // Hides the separators inside quoted cells, so that the text can be split without regard to quotes.
    private static string CleanReturnInCsvTexts(string text)
    {
        var clean = new StringBuilder(text.Length);
        var isQuoted = false;
        foreach (var character in text.Replace("\"\"", "'"))
        {
            if (character == '"')
                isQuoted = !isQuoted;
            else if (isQuoted && character is ('\n' or ','))
                clean.Append(character == ',' ? "<c>" : "<br>");
            else
                clean.Append(character);
        }

        return clean.ToString();
    }

    private static string DecodeSpecialCharsFromCSV(string cell) =>
        cell.Trim(TRIM_CHARS).Replace("\\", "").Replace("<br>", "\n").Replace("<c>", ",");
}
