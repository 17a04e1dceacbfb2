namespace Quorb.Game;

/// <summary>
/// The rules of the upgrade trees over their stored numbers. A tower tree's state is 1 to 10: 1 to 3 the highest
/// bought level of the chain, 4 to 10 level 3 plus a set of the specialisations S1, S2, S3 (buttons 4, 5, 6).
/// A utility tree is a plain chain of three buttons over a level 0 to 3.
/// </summary>
public static class UpgradeTreeRules
{
    public const int MinState = 1;
    public const int MaxState = 10;
    public const int TowerButtons = 6;
    public const int UtilityButtons = 3;
    public const int FirstSpecialisation = 4;

    /// <summary>Diamonds for any tower button.</summary>
    public const int TowerPrice = 3;

    /// <summary>A tower tree's button (1 to 6) in a state.</summary>
    public static UpgradeLook towerLook(int state, int button)
    {
        if (button < FirstSpecialisation)
            return button <= Math.Min(state, 3) ? UpgradeLook.Owned : button == state + 1 ? UpgradeLook.Buyable : UpgradeLook.Locked;
        if (state < 3) return UpgradeLook.Locked;
        return owns(state, button) ? UpgradeLook.Owned : UpgradeLook.Buyable;
    }

    /// <summary>A utility tree's button (1 to 3) at a level.</summary>
    public static UpgradeLook utilityLook(int level, int button) =>
        button <= level ? UpgradeLook.Owned : button == level + 1 ? UpgradeLook.Buyable : UpgradeLook.Locked;

    /// <summary>Whether a state holds the specialisation of button 4, 5 or 6.</summary>
    public static bool owns(int state, int button) => button switch
    {
        4 => state is 4 or 7 or 8 or 10,
        5 => state is 5 or 7 or 9 or 10,
        6 => state is 6 or 8 or 9 or 10,
        _ => false,
    };

    /// <summary>The state after buying specialisation <paramref name="bought"/> (4, 5 or 6) from a state of 3 or more;
    /// a specialisation already owned leaves the state as it is.</summary>
    public static int checkSpecLevel(int state, int bought)
    {
        bool s1 = owns(state, 4) || bought == 4, s2 = owns(state, 5) || bought == 5, s3 = owns(state, 6) || bought == 6;
        return stateOf(s1, s2, s3);
    }

    /// <summary>The state that holds exactly these specialisations (3 when none).</summary>
    public static int stateOf(bool s1, bool s2, bool s3) => (s1, s2, s3) switch
    {
        (false, false, false) => 3,
        (true, false, false) => 4,
        (false, true, false) => 5,
        (false, false, true) => 6,
        (true, true, false) => 7,
        (true, false, true) => 8,
        (false, true, true) => 9,
        _ => 10,
    };

    /// <summary>The state after buying button <paramref name="button"/> of a tower tree.</summary>
    public static int stateAfterBuying(int state, int button) =>
        button >= FirstSpecialisation ? checkSpecLevel(state, button) : Math.Max(state, button);

    /// <summary>A stored tree state as the nearest valid one (1 to 10).</summary>
    public static int validState(int stored) => Math.Clamp(stored, MinState, MaxState);

    /// <summary>A stored selected specialisation as one the tree owns: none below state 4; a missing, foreign or
    /// unowned one falls back to the first owned specialisation.</summary>
    public static int validSpec(int storedSpec, int state)
    {
        if (state < FirstSpecialisation) return 0;
        if (owns(state, storedSpec)) return storedSpec;
        for (var b = FirstSpecialisation; b <= TowerButtons; b++)
            if (owns(state, b)) return b;
        return 0;
    }

    /// <summary>A stored utility level as one it can be: 0 to 3, anything else (a non-digit reads −1) counts as nothing bought.</summary>
    public static int validUtility(int stored) => UtilityBonuses.clampLevel(stored);

    /// <summary>The battle level a tower button stands for: button 2 to 6 is Lv2 … Special_3, anything else Lv1.</summary>
    public static LevelTower battleLevel(int button) => button is >= 2 and <= 6 ? (LevelTower)(button - 1) : LevelTower.Lv1;

    /// <summary>The button that has to be bought before a locked one (a locked specialisation waits for button 3).</summary>
    public static int requiredBefore(int button) => button >= FirstSpecialisation ? 3 : Math.Max(1, button - 1);
}
