/*
 * Pins the balance figures for towers and their fighters without starting a battle.
 * TowerBattleValues supplies the numbers used in combat and TowerStats those for display, and the
 * two differ on purpose in some rows, so a change to one must not be copied blindly to the other.
 */
namespace Quorb.Game.Tests.Towers;

public class TowerBattleValuesTests
{
    [Theory]
    [InlineData(TowerType.Shoot, LevelTower.Lv1, 2.0f, 1.5f, 7, 9, 0f)]
    [InlineData(TowerType.Shoot, LevelTower.Special_3, 2.25f, 1.75f, 28, 36, 0f)]
    [InlineData(TowerType.Magic, LevelTower.Lv2, 3.0f, 1.9f, 18, 28, 0f)]
    [InlineData(TowerType.Magic, LevelTower.Special_2, 5.0f, 1.9f, 28, 32, 0f)]
    [InlineData(TowerType.Boom, LevelTower.Lv1, 3.0f, 1.75f, 10, 16, 8f)]
    [InlineData(TowerType.Boom, LevelTower.Special_2, 3.0f, 1.9f, 22, 28, 10f)]
    [InlineData(TowerType.Fight, LevelTower.Lv2, 2.0f, 1.75f, 14, 18, 0f)]   // other kinds take the Shoot rows
    public void Shooting_rows(TowerType type, LevelTower level, float speed, float range, int min, int max, float boom)
    {
        TowerBattleValues.returnNormalTowerStats(type, level, out var s, out var r, out var dMin, out var dMax, out var b);
        // The floats are compared exactly, so a row has to hold these very values and not a
        // computed approximation.
        Assert.Equal((speed, range, min, max, boom), (s, r, dMin, dMax, b));
    }

    [Theory]
    [InlineData(LevelTower.Lv1, 30f, 2, 3, 7f, 0f)]
    [InlineData(LevelTower.Lv3, 100f, 6, 7, 6f, 0f)]
    [InlineData(LevelTower.Special_2, 250f, 8, 10, 6f, 0.4f)]
    [InlineData(LevelTower.Special_3, 150f, 12, 14, 6f, 0.2f)]
    public void Fight_fighter_rows(LevelTower level, float hp, int min, int max, float delay, float resist)
    {
        TowerBattleValues.returnFighterTowerStats(TowerType.Fight, level, out var armor, out var res, out var d,
            out var h, out var speed, out var range, out var dMin, out var dMax);
        // Armour 0, speed 1.2 and range 1.0 are the same in all the tested rows; only hit points,
        // damage, delay and resistance vary with the level.
        Assert.Equal((0f, resist, delay, hp, 1.2f, 1.0f, min, max), (armor, res, d, h, speed, range, dMin, dMax));
    }

    [Fact]
    public void Raised_zombies_have_fixed_fighter_values_at_any_level()
    {
        TowerBattleValues.returnFighterTowerStats(TowerType.Zombie, LevelTower.Special_1, out var armor, out var res,
            out var d, out var h, out var speed, out var range, out var dMin, out var dMax);
        Assert.Equal((0f, 0f, 0f, 160f, 1.2f, 1.9f, 6, 8), (armor, res, d, h, speed, range, dMin, dMax));
    }

    [Fact]
    public void Boosts_compound_with_rounding()
    {
        var (min, max) = (34, 40);
        var seen = new List<(int, int)>();
        // Each pass starts from the rounded result of the one before, so the minimum goes 34, 38,
        // 43, 48.
        for (var i = 0; i < 3; i++)
        {
            (min, max) = TowerBattleValues.boostDamage(TowerType.Shoot, min, max);
            seen.Add((min, max));
        }
        Assert.Equal(new[] { (38, 45), (43, 50), (48, 56) }, seen);
        // Boom grows by 13 percent, and both results round down here.
        Assert.Equal((11, 18), TowerBattleValues.boostDamage(TowerType.Boom, 10, 16)); // 11.3, 18.08
    }

    [Theory]
    [InlineData(TowerType.Magic, LevelTower.Lv2, 1.75f)]     // display differs from battle (3.0)
    [InlineData(TowerType.Boom, LevelTower.Bosted_2, 3.0f)]  // boosted levels answer the Lv1 column
    [InlineData(TowerType.Zombie, LevelTower.Special_1, 2.5f)]
    public void Display_intervals(TowerType type, LevelTower level, float expected) =>
        Assert.Equal(expected, new TowerStats().returnTowerSpeedAttackSet(type, level));

    [Fact]
    public void Display_damage_and_fighter_rows_differ_where_they_should()
    {
        var stats = new TowerStats();
        stats.returnTowerDamageSet(TowerType.Magic, LevelTower.Special_2, out var min, out var max);
        // The battle row for the same tower and level starts at 28; only the maximum of 32 agrees.
        Assert.Equal((26, 32), (min, max));
        // Combat uses armour 0 for this level.
        Assert.Equal(0.15f, stats.returnFighterArmor(TowerType.Fight, LevelTower.Special_3));
        // Combat uses 0.4 for this level.
        Assert.Equal(0.22f, stats.returnFighterResist(TowerType.Fight, LevelTower.Special_2));
        // A boosted level falls back to the Lv1 figure, which is 30 in the battle table too.
        Assert.Equal(30f, stats.returnHpFighter(TowerType.Fight, LevelTower.Bosted_1));
    }
}
