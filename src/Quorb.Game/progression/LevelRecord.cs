namespace Quorb.Game;

/// <summary>A campaign level's stored record: unlocked flag and best stars (0 to 3), as two digits ("13").</summary>
public readonly record struct LevelRecord(bool unlocked, int stars)
{
    /// <summary>Reads a stored value; anything malformed counts as locked and 0 stars at the missing or bad positions.</summary>
    public static LevelRecord parse(string? value)
    {
        var first = DigitString.readDigit(value, 0);
        var second = DigitString.readDigit(value, 1);
        return new LevelRecord(first > 0, second < 0 ? 0 : second);
    }

    /// <summary>The stored form: the unlocked digit then the star digit.</summary>
    public string encode() => (unlocked ? "1" : "0") + Math.Clamp(stars, 0, 9).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
