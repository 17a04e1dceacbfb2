/*
 * Translates engine keys through an array built once, when the class is first used, so a lookup is
 * just an index. RaylibInput sizes its own key arrays by Count and walks the same indices.
 */
using Quorb.Engine;
using Raylib_cs;

namespace Quorb.Desktop.Input;

/// <summary>The raylib key behind each of the engine's keys.</summary>
internal static class KeyMap
{
    private static readonly KeyboardKey[] ByKey = Build();

    /// <summary>
    /// The unsigned comparison also rejects negative values, which become huge; anything outside
    /// the table gives Null.
    /// </summary>
    public static KeyboardKey ToRaylib(Key key) => (uint)key < (uint)ByKey.Length ? ByKey[(int)key] : KeyboardKey.Null;

    public static int Count => ByKey.Length;

    private static KeyboardKey[] Build()
    {
        var keys = Enum.GetValues<Key>();
        // Sized by the highest key value, not by the number of keys, so gaps in the enum are
        // allowed and stay at the default entry.
        var map = new KeyboardKey[(int)keys.Max() + 1];
        foreach (var k in keys) map[(int)k] = Map(k);
        return map;
    }

    /// <summary>
    /// Ranges map by distance from their first key, F3 being F1 + 2, so both enums must keep these
    /// runs contiguous. A new engine key without an arm here throws while the table is built, not
    /// when it is pressed.
    /// </summary>
    private static KeyboardKey Map(Key k) => k switch
    {
        Key.None => KeyboardKey.Null,
        Key.Escape => KeyboardKey.Escape,
        Key.Enter => KeyboardKey.Enter,
        Key.Space => KeyboardKey.Space,
        Key.Backspace => KeyboardKey.Backspace,
        Key.Delete => KeyboardKey.Delete,
        Key.Tab => KeyboardKey.Tab,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Home => KeyboardKey.Home,
        Key.End => KeyboardKey.End,
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (k - Key.F1),
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.LeftControl => KeyboardKey.LeftControl,
        Key.RightControl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt,
        Key.RightAlt => KeyboardKey.RightAlt,
        >= Key.A and <= Key.Z => KeyboardKey.A + (k - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (k - Key.Digit0),
        Key.Minus => KeyboardKey.Minus,
        Key.Equal => KeyboardKey.Equal,
        Key.PageUp => KeyboardKey.PageUp,
        Key.PageDown => KeyboardKey.PageDown,
        _ => throw new ArgumentOutOfRangeException(nameof(k), k, "key without a raylib mapping"),
    };
}
