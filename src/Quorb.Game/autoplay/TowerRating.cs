namespace Quorb.Game;

/// <summary>A rough worth of a tower level for the autoplayer: damage per second times the road it sees.</summary>
public static class TowerRating
{
    /// <summary>Road length a barracks' squad holds its zombies on, counted as that much more road under fire.</summary>
    public const float HeldRoad = 10f;

    /// <summary>The range radius in world units of a tower at a level.</summary>
    public static float radius(TowerType kind, LevelTower level)
    {
        // A barracks reaches as far as its rally point may be set.
        if (kind == TowerType.Fight) return FighterPositionRange.returnRadiusColidier(Tower.FightRallyRange) * TowerTemplates.RangeScale;
        TowerBattleValues.returnNormalTowerStats(kind, rowLevel(level), out _, out var range, out _, out _, out _);
        return TowerRange.returnRadiusColidier(range) * TowerTemplates.RangeScale;
    }

    /// <summary>Average damage per second before armour: the archer tower has two shooters, a bomb hits a few.</summary>
    public static float damagePerSecond(TowerType kind, LevelTower level)
    {
        if (kind == TowerType.Fight)
        {
            TowerBattleValues.returnFighterTowerStats(kind, rowLevel(level), out _, out _, out _, out _, out var speed, out _,
                out var low, out var high);
            return FightTowerTemplate.SquadSize * (low + Math.Max(low, high - 1)) * 0.5f / speed;
        }
        TowerBattleValues.returnNormalTowerStats(kind, rowLevel(level), out var interval, out _, out var min, out var max, out _);
        var hit = (min + Math.Max(min, max - 1)) * 0.5f;
        var boosts = Math.Max(0, (int)level - (int)LevelTower.Special_3);
        hit *= MathF.Pow(kind == TowerType.Boom ? 1.13f : 1.12f, boosts);
        var shooters = kind switch { TowerType.Shoot => 2f, TowerType.Boom => 1.5f, _ => 1f };
        return interval > 0f ? hit * shooters / interval : 0f;
    }

    /// <summary>Boosted levels keep the row of the special they grew from; the branch is unknown here, so the
    /// first special's row stands in for it.</summary>
    private static LevelTower rowLevel(LevelTower level) => (int)level > (int)LevelTower.Special_3 ? LevelTower.Special_1 : level;
}
