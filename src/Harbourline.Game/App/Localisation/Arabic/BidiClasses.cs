namespace Harbourline.App.Localisation.Arabic;

/// <summary>How a character takes part in the direction of a line.</summary>
internal enum BidiClass
{
    Neutral,
    Left,
    Right,
    ArabicLetter,
    Number,
    ArabicNumber,

    /// <summary>Plus and minus.</summary>
    Sign,

    /// <summary>What stands between the digits of one number or time.</summary>
    Separator,

    /// <summary>Percent and the like, which cling to a number.</summary>
    Unit,
}

internal static class BidiClasses
{
    public const char LeftToRightMark = '\u200E';
    public const char RightToLeftMark = '\u200F';

    public static BidiClass Of(char character) => character switch
    {
        >= '0' and <= '9' => BidiClass.Number,
        (>= '\u0660' and <= '\u0669') or '\u066B' or '\u066C' => BidiClass.ArabicNumber,
        '+' or '-' or '\u2212' => BidiClass.Sign,
        ',' or '.' or ':' or '/' or '\u00A0' or '\u060C' => BidiClass.Separator,
        '%' or '#' or '$' or '°' or '\u066A' => BidiClass.Unit,
        (>= '\u061B' and <= '\u06FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') =>
            BidiClass.ArabicLetter,
        RightToLeftMark => BidiClass.Right,
        LeftToRightMark => BidiClass.Left,
        _ => char.IsLetter(character) ? BidiClass.Left : BidiClass.Neutral,
    };

    public static bool IsStrong(this BidiClass kind) => kind is BidiClass.Left or BidiClass.Right or BidiClass.ArabicLetter;

    public static bool StartsRightToLeft(string text) =>
        text.Select(Of).FirstOrDefault(IsStrong, BidiClass.Left) != BidiClass.Left;
}
