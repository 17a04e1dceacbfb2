/*
 * Checks the translation from engine keys to Raylib keys. One test walks the whole Key enum, so a
 * newly added key without a mapping fails; the other samples the ends of the letter, digit and
 * function-key ranges.
 */
using Quorb.Desktop.Input;
using Quorb.Engine;
using Raylib_cs;

namespace Quorb.Desktop.Tests;

public class KeyMapTests
{
    [Fact]
    public void EveryKeyHasItsOwnRaylibKey()
    {
        var seen = new Dictionary<KeyboardKey, Key>();
        foreach (var key in Enum.GetValues<Key>())
        {
            var rl = KeyMap.ToRaylib(key);
            // None is the one key that must map to Null; for the others Null would mean a missing
            // mapping.
            if (key == Key.None) { Assert.Equal(KeyboardKey.Null, rl); continue; }
            Assert.NotEqual(KeyboardKey.Null, rl);
            Assert.False(seen.TryGetValue(rl, out var other), $"{key} and {other} both map to {rl}");
            seen[rl] = key;
        }
    }

    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.Digit0, KeyboardKey.Zero)]
    [InlineData(Key.Digit9, KeyboardKey.Nine)]
    [InlineData(Key.F1, KeyboardKey.F1)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    public void RangesLineUp(Key key, KeyboardKey expected) => Assert.Equal(expected, KeyMap.ToRaylib(key));
}
