using System.Text.RegularExpressions;
using Harbourline.App.Ui;

namespace Harbourline.Tests.Screens;

/// <summary>Reads the characters of one label.</summary>
internal static class WordingCheck
{
    // The shapes in which an Arabic letter reaches for the next one.
    private const string JoinsOnward =
        "\uFE8B\uFE8C\uFE91\uFE92\uFE97\uFE98\uFE9B\uFE9C\uFE9F\uFEA0\uFEA3\uFEA4\uFEA7\uFEA8\uFEB3\uFEB4" +
        "\uFEB7\uFEB8\uFEBB\uFEBC\uFEBF\uFEC0\uFEC3\uFEC4\uFEC7\uFEC8\uFECB\uFECC\uFECF\uFED0\uFED3\uFED4" +
        "\uFED7\uFED8\uFEDB\uFEDC\uFEDF\uFEE0\uFEE3\uFEE4\uFEE7\uFEE8\uFEEB\uFEEC\uFEF3\uFEF4";

    private const string ShapedLetter = @"[\uFE80-\uFEFC\u0640]";

    private static readonly (Regex Pattern, string Fault)[] Rules =
    [
        (new("[A-Z]{2,}_[A-Z0-9]"), "is a raw key"),
        (new("[<>{}]"), "shows a tag or a placeholder"),
        (new(@"[\u0622-\u063A\u0641-\u064A]"), "is not shaped"),
        (new($"[{JoinsOnward}](?!{ShapedLetter})"), "runs the wrong way"),
    ];

    private static readonly Regex English = new("[A-Za-z]{2,}");
    private static readonly Regex Arabic = new(ShapedLetter);
    private static readonly Regex Number = new(@"\d+([.,:/]\d+)*");

    public static string TextOf(Label label) =>
        string.Concat(label.Characters.Where(styled => styled.Sprite is null).Select(styled => styled.Character));

    /// <summary>The runs of digits as they stand on the screen, from left to right.</summary>
    public static IEnumerable<string> NumbersOf(Label label) =>
        Number.Matches(label.RightToLeft ? Reversed(TextOf(label)) : TextOf(label)).Select(match => match.Value);

    public static IEnumerable<string> FaultsOf(Label label, bool isInterfaceArabic)
    {
        var text = TextOf(label);
        if (text.Any(character => character != '\n' && !label.Font.HasGlyph(character)))
            yield return "has a missing glyph";
        if (label.Scene!.Name == SceneNames.DebugConsole)
            yield break;

        // A left-to-right label can hold one line of Arabic in display order, but would break it at the wrong end.
        var hasArabic = Arabic.IsMatch(text);
        var asRead = hasArabic && !label.RightToLeft && !label.Wraps ? Reversed(text) : text;
        foreach (var (_, fault) in Rules.Where(rule => rule.Pattern.IsMatch(asRead)))
            yield return fault;

        var isInAnyLanguage = label.Scene.Name == SceneNames.LanguageSelection || label.Name == "PlayerName";
        if (!isInAnyLanguage && (isInterfaceArabic ? English.IsMatch(text) : hasArabic))
            yield return "is in the wrong language";
    }

    private static string Reversed(string text) => string.Concat(text.Reverse());
}
