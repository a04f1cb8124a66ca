using System.Text.RegularExpressions;
using Harbourline.App.Localisation;
using Harbourline.App.Localisation.Arabic;
using Harbourline.App.Services;
using Harbourline.Composition;
using SkiaSharp;

namespace Harbourline.Tests.Content;

/// <summary>
/// Finds names by their look, so new features are covered as they come. A name that code puts together is checked by its fixed
/// beginning here, and whole by any test that shows it. The soundtrack's tests read every named sound.
/// </summary>
public class ContentCheck
{
    private const string Markup = @"<[^<>]+>|\{[^{}]+\}";

    // These look like keys of the text table, but belong to the saved game and to the generated regular expressions.
    private static readonly string[] OtherKeys = ["TASKS_DATA", "ONBOARDING_INDEX", "NEW_ORDERS", "REGEX_DEFAULT_MATCH_TIMEOUT"];

    private static readonly ContentStore Content = ContentStore.Shipped();
    private static readonly List<string> Named = [.. NamedContent.AllTexts(Content)];
    private static readonly string Table = Content.ReadText("localisation.csv");

    // Widened by a column, so that a stray comma shows as a fourth cell.
    private static readonly List<string[]> Rows = [.. CSVReader.ParseCSV($",{Table}").Skip(1).Where(row => row is not [""])];

    [Fact]
    public void Every_named_key_has_a_row() =>
        AssertNone(Missing(@"^[A-Z]{2}[A-Z0-9_]*$", Rows.Select(row => row[0]).Concat(OtherKeys)));

    [Fact]
    public void Every_named_picture_has_a_file() => AssertNone(Missing(
        @"^(?!(art|config|content|sound|shaders|fonts|map)/)[a-z]+/[a-z0-9-]*$",
        Directory.EnumerateFiles(Content.PathOf("art"), "*.svg", SearchOption.AllDirectories)
            .Select(file => $"{Path.GetFileName(Path.GetDirectoryName(file))}/{Path.GetFileNameWithoutExtension(file)}")));

    [Fact]
    public void No_key_has_two_rows() =>
        AssertNone(Rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));

    [Fact]
    public void Every_row_has_both_languages_with_the_same_placeholders_and_tags() => AssertNone(Rows
        .Where(row => row is not [_, not "", not ""] || !MarkupOf(row[1]).SequenceEqual(MarkupOf(row[2])))
        .Select(row => row[0]));

    [Fact]
    public void Every_character_of_a_text_or_a_name_has_a_glyph_in_every_font()
    {
        var namePattern = new Regex(ConfigCatalogue.Load(Content).GetConfig<IPlayerProfileConfig>().GetRegex());
        var nameLetters = Enumerable.Range(0, char.MaxValue).Select(code => $"{(char)code}")
            .Where(letter => namePattern.IsMatch(letter));
        var texts = Rows.SelectMany(row => row.Skip(1))
            .Concat(nameLetters.Select(letter => $"{letter} ب{letter}ب {letter}ب ب{letter} ل{letter} بل{letter}"));
        var characters = texts.SelectMany(ArabicText.Shape).Distinct().Except("\n").ToList();

        foreach (var file in Directory.GetFiles(Content.PathOf("fonts"), "*.ttf"))
        {
            using var typeface = SKTypeface.FromFile(file);
            using var font = new SKFont(typeface);
            AssertNone(characters.Where(character => !font.ContainsGlyph(character))
                .Select(character => $"U+{(int)character:X4}"));
        }
    }

    /// <summary>The named texts of a pattern that do not exist. One that ends in a separator only has to begin a name.</summary>
    private static IEnumerable<string> Missing(string pattern, IEnumerable<string> names)
    {
        var existing = names.ToHashSet();
        return Named.Where(text => Regex.IsMatch(text, pattern) && !existing.Contains(text))
            .Where(text => !(text[^1] is '_' or '-' or '/' && existing.Any(name => name.StartsWith(text))));
    }

    private static IEnumerable<string> MarkupOf(string text) => Regex.Matches(text, Markup).Select(match => match.Value).Order();

    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join(", ", faults));
}
