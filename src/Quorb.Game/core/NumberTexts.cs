using System.Globalization;

namespace Quorb.Game;

/// <summary>
/// The texts of whole numbers a counter shows again and again (the gold, the base's hit points), all made with the
/// counter when its screen is built: a kill's gold or a hit at the gate then shows a value's text without making
/// one, even a value never shown before. Values outside the kept range are formatted each time.
/// </summary>
public sealed class NumberTexts
{
    private readonly string[] _texts;

    public NumberTexts(int capacity)
    {
        _texts = new string[capacity];
        for (var i = 0; i < capacity; i++) _texts[i] = i.ToString(CultureInfo.InvariantCulture);
    }

    public string of(int value) =>
        (uint)value < (uint)_texts.Length ? _texts[value] : value.ToString(CultureInfo.InvariantCulture);
}
