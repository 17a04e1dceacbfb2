using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Which zombie kinds the player has met, kept in the store as one digit per kind in <see cref="TypPotwora"/> order
/// ("1" met). A missing key, a shorter text or any other character reads as not met; noting a kind already met
/// writes nothing.
/// </summary>
public static class MetZombies
{
    public static bool isMet(IKeyValueStore store, TypPotwora kind)
    {
        var i = (int)kind;
        if (i < 0 || i >= ZombieStats.KindCount) return false;
        var text = store.GetString(PrefsKeys.metZombies, "");
        return i < text.Length && text[i] == '1';
    }

    public static void note(IKeyValueStore store, TypPotwora kind)
    {
        var i = (int)kind;
        if (i < 0 || i >= ZombieStats.KindCount || isMet(store, kind)) return;
        var digits = new char[ZombieStats.KindCount];
        var old = store.GetString(PrefsKeys.metZombies, "");
        for (var k = 0; k < digits.Length; k++) digits[k] = k < old.Length && old[k] == '1' ? '1' : '0';
        digits[i] = '1';
        store.SetString(PrefsKeys.metZombies, new string(digits));
    }
}
