using System.Globalization;

namespace Quorb.Game;

/// <summary>
/// The texts of whole numbers a counter shows again and again (the gold, the base's hit points): each value's text
/// is made the first time it is shown and kept, so a counter coming back to a value it showed before (a kill's gold,
/// a hit at the gate) allocates nothing. Values outside the kept range are formatted each time.
/// </summary>
public sealed class NumberTexts(int capacity)
{
    private readonly string?[] _texts = new string?[capacity];

    public string of(int value) =>
        (uint)value < (uint)_texts.Length
            ? _texts[value] ??= value.ToString(CultureInfo.InvariantCulture)
            : value.ToString(CultureInfo.InvariantCulture);
}
