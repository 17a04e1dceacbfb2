namespace Quorb.Game;

// The stored state as the menu and the battle use it: a value a player's purchases could not have left (a tree state
// outside 1 to 10, a text under a tree key, a chosen specialisation the tree does not own, a utility digit outside
// 0 to 3) reads as the nearest valid state, with one log line per key.
public sealed partial class UpgradeSystem
{
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    /// <summary>The tree state of a tower type, 1 to 10.</summary>
    public int returnTreeState(TowerType type)
    {
        var key = returnPrefsName(type);
        var stored = returnActualLevel(type);
        var nonNumber = World.Store.GetInt(key, int.MinValue) == int.MinValue;
        var valid = UpgradeTreeRules.validState(stored);
        if (nonNumber || valid != stored)
            report(key, $"upgrades: stored {key} '{(nonNumber ? World.Store.GetString(key) : stored)}' is not a tree state; read as {valid}");
        return valid;
    }

    /// <summary>The specialisation battles use for a tower type: 0 below tree state 4, else 4, 5 or 6, one the tree owns.</summary>
    public int returnSelectedSpec(TowerType type)
    {
        var state = returnTreeState(type);
        if (state < UpgradeTreeRules.FirstSpecialisation) return 0;
        var stored = World.Store.HasKey(PrefsKeys.actualSpec) ? State.readDigit(PrefsKeys.actualSpec, returnIndexTower(type)) : 0;
        var valid = UpgradeTreeRules.validSpec(stored, state);
        if (valid != stored)
            report(PrefsKeys.actualSpec + returnIndexTower(type),
                $"upgrades: chosen specialisation {stored} of {returnPrefsName(type)} is not owned at tree state {state}; read as {valid}");
        return valid;
    }

    /// <summary>A utility's level, 0 to 3.</summary>
    public int returnUtility(UtilityType type)
    {
        var stored = returnUtilityLevel(type);
        var valid = UpgradeTreeRules.validUtility(stored);
        if (valid != stored)
            report(PrefsKeys.utilitySave + returnIndexUtility(type),
                $"upgrades: stored {type} level in '{actualUtility}' is not 0 to 3; read as {valid}");
        return valid;
    }

    private void report(string key, string line)
    {
        if (_reported.Add(key)) World.Log(line);
    }
}
