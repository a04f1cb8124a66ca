/*
 * Tests ArabicText, which turns written Arabic into joined letter forms in the order in which they
 * are displayed. Fixed examples and the lines of the shipped localisation table are compared with
 * the answers of fribidi; the table test runs that program and is skipped where it cannot be
 * started. The other tests cover markup tags, line breaks, placeholders, typed text and vowel
 * marks. In their tables the helper Arabic swaps lone letters for Arabic ones.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Harbourline.App.Localisation;
using Harbourline.App.Localisation.Arabic;

namespace Harbourline.Tests.App.Localisation;

public class ArabicTextTests
{
    // The answers are those of `fribidi --rtl --nopad`, less its filler after each ligature.
    [Theory]
    [InlineData("مرحبا بك في الميناء",
        "\u0621\uFE8E\uFEE8\uFEF4\uFEE4\uFEDF\uFE8D \uFEF2\uFED3 \uFEDA\uFE91 \uFE8E\uFE92\uFEA3\uFEAE\uFEE3")]
    [InlineData("لا سلام إلا للأبطال الآن",
        "\uFEE5\uFEF5\uFE8D \uFEDD\uFE8E\uFEC4\uFE91\uFEF8\uFEDF \uFEFB\uFE87 \uFEE1\uFEFC\uFEB3 \uFEFB")]
    [InlineData("شيء مؤجل على الشاطئ",
        "\uFE8A\uFEC3\uFE8E\uFEB8\uFEDF\uFE8D \uFEF0\uFEE0\uFECB \uFEDE\uFE9F\uFE86\uFEE3 \u0621\uFEF2\uFEB7")]
    [InlineData("الوقت 02:05 والسعر 1,200.5 عملة",
        "\uFE94\uFEE0\uFEE4\uFECB 1,200.5 \uFEAE\uFECC\uFEB4\uFEDF\uFE8D\uFEED 02:05 \uFE96\uFED7\uFEEE\uFEDF\uFE8D")]
    [InlineData("زيادة 50% أو +3 (من 3/5)",
        "(3/5 \uFEE6\uFEE3) 3+ \uFEED\uFE83 %50 \uFE93\uFEA9\uFE8E\uFEF3\uFEAF")]
    [InlineData("السفينة Sea Swift 2 [جاهزة]، هل تبحر؟",
        "\u061F\uFEAE\uFEA4\uFE92\uFE97 \uFEDE\uFEEB \u060C[\uFE93\uFEB0\uFEEB\uFE8E\uFE9F] Sea Swift 2 \uFE94\uFEE8" +
        "\uFEF4\uFED4\uFEB4\uFEDF\uFE8D")]
    [InlineData("قال «أهلا» (OK) لـ 7 سفن!",
        "!\uFEE6\uFED4\uFEB3 7 \u0640\uFEDF (OK) \u00AB\uFEFC\uFEEB\uFE83\u00BB \uFEDD\uFE8E\uFED7")]
    public void Shaping_agrees_with_an_independent_reference(string written, string displayed) =>
        Assert.Equal(displayed, ArabicText.Shape(written).Replace('\u00A0', ' '));

    // The reference over every Arabic line of the table, where it is installed. Tags are left out and placeholders filled, as
    // the tests below cover those; vowel marks go, as the labels drop them.
    [Fact]
    public void Every_text_of_the_table_is_shaped_as_the_reference_shapes_it()
    {
        // The Arabic text is the third column, so shorter rows are passed over. Tags and marks go
        // before the split into lines; each placeholder then becomes 25, and lines without an
        // Arabic character are dropped.
        var lines = CSVReader.ParseCSV(ContentStore.Shipped().ReadText("localisation.csv"))
            .Where(row => row.Length > 2)
            .SelectMany(row => Regex.Replace(row[2], @"<[^<>]+>|[\u064B-\u065F\u0670]", "").Split('\n'))
            .Select(line => Regex.Replace(line, @"\{[^{}]+\}", "25"))
            .Where(line => line.Any(character => character is >= '\u0600' and <= '\u06FF'))
            .Distinct()
            .ToList();

        var answers = Reference(lines);

        // The lower bound keeps a table that was hardly read from passing. The counts must also
        // agree, because Zip stops at the shorter list and would hide the rest.
        Assert.InRange(lines.Count, 300, answers.Count);
        Assert.Equal(lines.Count, answers.Count);
        var disagreements = lines.Zip(answers)
            .Where(pair => ArabicText.Shape(pair.First).Replace('\u00A0', ' ') != pair.Second)
            .Select(pair => pair.First);
        Assert.Empty(disagreements);
    }

    // In these tables a to d stand for Arabic letters that never join, so what a right-to-left label gets can be read off.
    [Theory]
    [InlineData("a <color=#CE173D>b</color> <color=#01A9D1>c</color> <color=#CE173D>d</color>", null)]
    [InlineData("<size=40>a <color=#CE173D>b c</color></size> d", null)]
    [InlineData("<sprite=0> a <color=#CE173D>b <sprite=1></color>", null)]
    [InlineData("a <color=#CE173D>b\nc</color>\n\nd", null)]
    [InlineData("<size=40>a<color=#FFF>b</size>c</color>", "<size=40>a<color=#FFF>b</color></size><color=#FFF>c</color>")]
    [InlineData("a (b) 120", "a )b( 021")]
    [InlineData("a <color=#FFF>Sea</color> Swift", "a tfiwS\u00A0<color=#FFF>aeS</color>")]
    public void Tags_and_lines_stay_with_their_words(string written, string? expected) =>
        Assert.Equal(Arabic(expected ?? written), ArabicText.Reverse(ArabicText.Shape(Arabic(written)), hasMarkup: true));

    /// <summary>
    /// Shaping the pattern and filling it later must give the same text as filling it first, even
    /// with signs, percent, repeated placeholders or a line break around the values.
    /// </summary>
    [Theory]
    [InlineData("a {0:N0} b <color=#FFF>{1}</color>")]
    [InlineData("{0} {1}: c ({0})")]
    [InlineData("a {0}/{0}, {0}% +{0} x{0}\nb {1}.")]
    public void Filling_placeholders_after_shaping_is_as_good_as_before(string pattern)
    {
        var name = "<size=30>هونغ</size> كونغ";
        var filledFirst = ArabicText.Shape(string.Format(Arabic(pattern), 1200, name));

        // The name is shaped on its own here, as the pattern is already in display order when it
        // is inserted.
        Assert.Equal(filledFirst, string.Format(ArabicText.Shape(Arabic(pattern)), 1200, ArabicText.Shape(name)));
    }

    /// <summary>
    /// A Latin first letter keeps the text left to right, so in the third case only the Arabic run
    /// turns round. After an Arabic first letter the whole line does, and 12 comes first with its
    /// digits in order.
    /// </summary>
    [Theory]
    [InlineData("Mary Ann 2", "Mary Ann 2")]
    [InlineData("a b 12", "12 b a")]
    [InlineData("Jo a b", "Jo b a")]
    public void Typed_text_takes_its_direction_from_its_first_letter(string typed, string displayed) =>
        Assert.Equal(Arabic(displayed), ArabicText.ShapeTyped(Arabic(typed)));

    /// <summary>
    /// The first letter gets its initial form, FE91, and the second its final form, FE90, although
    /// a tag stands between them. The second is displayed further left and keeps its tag.
    /// </summary>
    [Fact]
    public void Vowel_marks_are_dropped_and_letters_join_across_tags() =>
        Assert.Equal("<size=9>\uFE90</size>\uFE91", ArabicText.Shape("بَ<size=9>بٌ</size>"));

    private static List<string> Reference(List<string> lines)
    {
        var start = new ProcessStartInfo("fribidi", ["--rtl", "--nopad", "--nobreak"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var reference = StartOrNull(start);
        Assert.SkipWhen(reference is null, "fribidi is not installed");

        // Reading starts before writing. Otherwise, with both pipes full, the program and the test
        // would wait for each other.
        var answers = reference.StandardOutput.ReadToEndAsync();
        reference.StandardInput.Write(string.Join('\n', lines) + '\n');
        // Closing the input tells fribidi that no more lines follow; without it WaitForExit could
        // wait forever.
        reference.StandardInput.Close();
        reference.WaitForExit();

        // It puts a filler after each ligature, to keep the length of the line.
        return [.. answers.Result.Replace("\uFEFF", "").Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    private static Process? StartOrNull(ProcessStartInfo start)
    {
        // Process.Start throws Win32Exception when there is no such program, and the null returned
        // then makes the caller skip the test.
        try
        {
            return Process.Start(start);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Only a letter that stands alone as a word is replaced, so Sea and color stay as they are.
    /// For c the index is 2, which picks the third character, FEAD.
    /// </summary>
    private static string Arabic(string text) =>
        Regex.Replace(text, @"\b[a-d]\b", letter => "\uFE8D\uFEA9\uFEAD\uFEED"[letter.Value[0] - 'a'].ToString());
}
