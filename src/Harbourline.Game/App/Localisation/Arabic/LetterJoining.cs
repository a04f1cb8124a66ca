namespace Harbourline.App.Localisation.Arabic;

/// <summary>Replaces each Arabic letter by the form that its neighbours call for, and drops the vowel marks.</summary>
internal static class LetterJoining
{
    private const char FirstLetter = '\u0621';
    private const char FirstForm = '\uFE80';
    private const char Tatweel = '\u0640';
    private const char Lam = '\u0644';

    // How many forms each letter from hamza to yeh has. They follow each other as isolated, final, initial and medial.
    private const string FormCounts = "122224242444442222444444440000004444444224";

    // After lam, each of these alefs makes a ligature with an isolated and a final form.
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const char FirstLigature = '\uFEF5';

    public static List<Cell> Join(List<Cell> text)
    {
        var cells = text.FindAll(static cell => !IsVowelMark(cell.Character));
        var joined = new List<Cell>(cells.Count);
        for (var i = 0; i < cells.Count; i++)
        {
            var (cell, letter) = (cells[i], cells[i].Character);
            var next = i + 1 < cells.Count ? cells[i + 1].Character : ' ';
            var final = i > 0 && AreJoined(cells[i - 1].Character, letter) ? 1 : 0;
            if (letter == Lam && Alefs.IndexOf(next) is >= 0 and var alef)
            {
                letter = (char)(FirstLigature + 2 * alef + final);
                i++;
            }
            else if (FormCount(letter) > 1)
            {
                letter = (char)(IsolatedForm(letter) + final + (AreJoined(letter, next) ? 2 : 0));
            }

            joined.Add(cell with { Character = letter });
        }

        return joined;
    }

    private static bool IsVowelMark(char character) => character is (>= '\u064B' and <= '\u065F') or '\u0670';

    private static bool AreJoined(char first, char second) =>
        (first == Tatweel || FormCount(first) == 4) && (second == Tatweel || FormCount(second) >= 2);

    private static int FormCount(char letter) =>
        letter >= FirstLetter && letter - FirstLetter < FormCounts.Length ? FormCounts[letter - FirstLetter] - '0' : 0;

    private static int IsolatedForm(char letter) => FirstForm + FormCounts.Take(letter - FirstLetter).Sum(count => count - '0');
}
