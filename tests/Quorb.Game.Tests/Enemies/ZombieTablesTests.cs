/*
 * Pins the static tables that describe each zombie kind: base stats, difficulty scaling, animation
 * data and fighting behaviour. The lookups need no battle, so these tests call them directly and
 * share no state. Stats and animations both fall back to lv1 for a kind outside the table, which
 * keeps a bad kind value from failing at spawn.
 */
namespace Quorb.Game.Tests.ZombieTests;

public class ZombieTablesTests
{
    [Theory]
    [InlineData(TypPotwora.lv1, 23, 3.5f, 0f, 0f, 1.6f, 1, 4, 1, 5)]
    [InlineData(TypPotwora.lv7, 100, 2.7f, 0.3f, 0.3f, 1.6f, 30, 35, 2, 15)]
    [InlineData(TypPotwora.lv8, 25, 14f, 0.3f, 0f, 1.6f, 0, 1, 0, 5)]
    [InlineData(TypPotwora.lv11, 40, 12f, 0f, 0.1f, 1.2f, 10, 12, 1, 9)]
    [InlineData(TypPotwora.lv16, 150, 2.4f, 0f, 0f, 11f, 0, 1, 1, 16)]
    [InlineData(TypPotwora.lv20v3, 400, 3.4f, 0f, 0f, 2.5f, 0, 1, 1, 14)]
    [InlineData(TypPotwora.boss3, 2300, 4f, 0f, 0f, 3f, 300, 350, 10, 350)]
    [InlineData((TypPotwora)25, 23, 3.5f, 0f, 0f, 1.6f, 1, 4, 1, 5)]
    [InlineData((TypPotwora)(-1), 23, 3.5f, 0f, 0f, 1.6f, 1, 4, 1, 5)]
    public void Base_stats(TypPotwora kind, float hp, float speed, float armor, float resist, float attackSpeed,
        int damageMin, int damageMax, int playerDamage, int gold)
    {
        // The out parameters come in a different order from the test's arguments: attack interval
        // first, then armour, resistance, hit points and speed. The tuples below put them back in
        // line, so a change of order has to be made in both places.
        ZombieStats.returnZombieStats(kind, out var a, out var ar, out var r, out var h, out var s, out var pd, out var g,
            out var dmin, out var dmax);
        Assert.Equal((hp, speed, armor, resist, attackSpeed, damageMin, damageMax, playerDamage, gold),
            (h, s, ar, r, a, dmin, dmax, pd, g));
    }

    /// <summary>
    /// Easy gives 60 % of the base value, Medium 80 % and Hard all of it, rounded to whole points.
    /// For lv1, 23 × 0.6 = 13.8 becomes 14 and 23 × 0.8 = 18.4 becomes 18.
    /// </summary>
    [Theory]
    [InlineData(TypPotwora.lv1, 14, 18, 23)]
    [InlineData(TypPotwora.lv6, 23, 30, 38)]
    [InlineData(TypPotwora.lv2, 39, 52, 65)]
    [InlineData(TypPotwora.lv3, 9, 12, 15)]
    [InlineData(TypPotwora.lv17, 99, 132, 165)]
    [InlineData(TypPotwora.boss3, 1380, 1840, 2300)]
    public void Difficulty_scales_hit_points_with_rounding_to_even(TypPotwora kind, float easy, float medium, float hard)
    {
        var hp = ZombieStats.row(kind).hp;
        Assert.Equal(easy, ZombieStats.returnZombieHpChecked(hp, Difficulty.Easy));
        Assert.Equal(medium, ZombieStats.returnZombieHpChecked(hp, Difficulty.Medium));
        Assert.Equal(hard, ZombieStats.returnZombieHpChecked(hp, Difficulty.Hard));
        // A difficulty outside the enum is treated as Easy.
        Assert.Equal(easy, ZombieStats.returnZombieHpChecked(hp, (Difficulty)7));
    }

    [Fact]
    public void Every_kind_has_complete_animation_data()
    {
        for (var k = 0; k < ZombieStats.KindCount; k++)
        {
            var row = ZombieAnimations.returnSprites((TypPotwora)k);
            // The side set is the one picture set required of every kind; others, such as
            // attackSet for lv8, may be null.
            Assert.False(string.IsNullOrEmpty(row.sideSet));
            // Frame times must be above zero, or an animation would have no time in which to show
            // its frames.
            Assert.True(row.oneFrameTime > 0f && row.oneFrameTimeDeath > 0f && row.oneFrameHorizontalDown > 0f);
        }
        var lv3 = ZombieAnimations.returnSprites(TypPotwora.lv3);
        // lv3 has separate times for walking up and down, 0.14 s and 0.07 s, so mixing up the two
        // fields would show here.
        Assert.Equal(("Lv3ZombieHorizontalUp", 0.14f, 0.07f), (lv3.upSet, lv3.oneFrameHorizontalUp, lv3.oneFrameHorizontalDown));
        Assert.Null(ZombieAnimations.returnSprites(TypPotwora.lv8).attackSet);
        Assert.Equal("Lv11ZombieIdleSprites", ZombieAnimations.returnSprites(TypPotwora.lv11).idleSet);
        Assert.Equal(ZombieSound.playZombieChain, ZombieAnimations.returnSprites(TypPotwora.lv10).attackSound);
        Assert.Equal("Lv1ZombieVertical", ZombieAnimations.returnSprites((TypPotwora)99).sideSet);
    }

    /// <summary>
    /// attackFighters decides whether battlePrepare may engage a kind: lv8, lv16, lv17 and lv20v1
    /// are false here and keep walking when a fighter is offered. The distance is 3.2 for most of
    /// these kinds, with lv9 reaching out to 10.
    /// </summary>
    [Theory]
    [InlineData(TypPotwora.lv1, true, false, 3.2f)]
    [InlineData(TypPotwora.lv3, true, true, 3.2f)]
    [InlineData(TypPotwora.lv8, false, false, 3.2f)]
    [InlineData(TypPotwora.lv9, true, true, 10f)]
    [InlineData(TypPotwora.lv12, true, true, 3.5f)]
    [InlineData(TypPotwora.lv13, true, false, 3.5f)]
    [InlineData(TypPotwora.lv16, false, false, 3.2f)]
    [InlineData(TypPotwora.lv17, false, false, 3.2f)]
    [InlineData(TypPotwora.lv20v1, false, false, 3.2f)]
    [InlineData(TypPotwora.lv20v3, false, false, 3.2f)]
    [InlineData(TypPotwora.boss1, false, false, 3.2f)]
    [InlineData(TypPotwora.boss2, true, false, 3.2f)]
    public void Only_kinds_that_hit_back_may_be_engaged(TypPotwora kind, bool attackFighters, bool upDown, float engage)
    {
        var row = ZombieBehaviours.returnBehaviour(kind);
        Assert.Equal((attackFighters, upDown, engage), (row.attackFighters, row.haveUpDownSprites, row.distanceToFighter));
    }
}
