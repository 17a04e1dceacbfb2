namespace Quorb.Game;

/// <summary>The levels a screenshot scene's tower takes, one purchase after another, to reach the level it shows.</summary>
internal static class ShotUpgrades
{
    /// <summary>Every level after Lv1 up to <paramref name="target"/>; a boosted level grows from
    /// <paramref name="boostBranch"/>, the branch whose picture it keeps.</summary>
    public static LevelTower[] path(LevelTower target, LevelTower boostBranch) => target switch
    {
        LevelTower.Lv1 => Array.Empty<LevelTower>(),
        LevelTower.Lv2 => new[] { LevelTower.Lv2 },
        LevelTower.Lv3 => new[] { LevelTower.Lv2, LevelTower.Lv3 },
        LevelTower.Bosted_1 => new[] { LevelTower.Lv2, LevelTower.Lv3, boostBranch, LevelTower.Bosted_1 },
        _ => new[] { LevelTower.Lv2, LevelTower.Lv3, target },
    };
}
