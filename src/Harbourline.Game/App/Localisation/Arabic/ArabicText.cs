namespace Harbourline.App.Localisation.Arabic;

/// <summary>Makes Arabic fit for labels, which draw characters one by one and know nothing of joining or direction.</summary>
public static class ArabicText
{
    /// <summary>Joins the letters of a right-to-left text and puts each line into display order.</summary>
    public static string Shape(string text) => Shape(MarkedText.Parse(text, hasMarkup: true), isRightToLeft: true);

    /// <summary>The same for a text without markup, whose first letter decides its direction.</summary>
    public static string ShapeTyped(string text) =>
        Shape(MarkedText.Parse(text, hasMarkup: false), BidiClasses.StartsRightToLeft(text));

    /// <summary>Turns each line round. The lines keep their order.</summary>
    public static string Reverse(string text, bool hasMarkup)
    {
        var cells = MarkedText.Parse(text, hasMarkup);
        MarkedText.ForEachLine(cells, static line => line.Reverse());
        return MarkedText.Write(cells);
    }

    private static string Shape(List<Cell> cells, bool isRightToLeft)
    {
        var joined = LetterJoining.Join(cells);
        MarkedText.ForEachLine(joined, line => BidiOrder.Arrange(line, isRightToLeft));
        joined.RemoveAll(static cell => cell.Character is BidiClasses.LeftToRightMark or BidiClasses.RightToLeftMark);
        return MarkedText.Write(joined);
    }
}
