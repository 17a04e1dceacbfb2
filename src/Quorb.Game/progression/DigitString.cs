namespace Quorb.Game;

/// <summary>Texts of decimal digits read and written one position at a time ("utilitySave", "actualSpec", level records).
/// Reading never fails: a missing position counts as 0, a non-digit as <see cref="NotADigit"/>.</summary>
public static class DigitString
{
    public const int NotADigit = -1;

    /// <summary>The digit at <paramref name="index"/>: 0 when the text is too short, −1 when it is not a digit.</summary>
    public static int readDigit(string? text, int index)
    {
        if (text == null || index < 0 || index >= text.Length) return 0;
        var c = text[index];
        return c >= '0' && c <= '9' ? c - '0' : NotADigit;
    }

    /// <summary>The text with the character at <paramref name="index"/> replaced by the first character of
    /// <paramref name="value"/> in decimal; a text too short is padded with '0' up to that position.</summary>
    public static string writeDigit(string text, int index, int value)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index));
        var digit = value.ToString(System.Globalization.CultureInfo.InvariantCulture)[0];
        var chars = text.Length > index ? text.ToCharArray() : text.PadRight(index + 1, '0').ToCharArray();
        chars[index] = digit;
        return new string(chars);
    }
}
