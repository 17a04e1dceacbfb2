/*
 * Checks how levels and boosts given to a barracks tower reach the fighters of its squad. The
 * tests build a SquadBattle, take tower and squad from Barracks, call levelUp on the tower and
 * then read the fighters directly. A level replaces damage, hit points, movement, attack method
 * and pictures, while a boost is expected to raise hit points and leave damage and pictures as
 * they were. The last test lets a zombie come in, so that the damage range is seen in real blows.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Fighters;

public class SquadLevelTests
{
    [Theory]
    [InlineData(LevelTower.Lv2, 2, 4, 5, 80f, 0f, 7f, 3.1f, 5f, 0.045f, false, false)]
    [InlineData(LevelTower.Lv3, 3, 6, 7, 100f, 0f, 6f, 3.1f, 5f, 0.15f, false, false)]
    [InlineData(LevelTower.Special_1, 4, 10, 12, 200f, 0.2f, 6f, 2.9f, 4f, 0.15f, true, false)]
    [InlineData(LevelTower.Special_2, 5, 8, 10, 250f, 0.4f, 6f, 2f, 5f, 0.12f, false, false)]
    [InlineData(LevelTower.Special_3, 6, 12, 14, 150f, 0.2f, 6f, 3.1f, 2.5f, 0.15f, false, true)]
    public void A_level_up_reaches_every_fighter(LevelTower level, int set, int min, int max, float hp, float resist,
        float respawn, float distance, float speed, float attackFrame, bool behind, bool ranged)
    {
        using var b = new SquadBattle();
        var (tower, squad) = b.Barracks();
        // One fighter starts 10 points short, so the check on returnHP below also proves that a
        // level-up refills the wounded.
        squad.fighterControllers[0].damage(10f);
        tower.levelUp(level);

        foreach (var f in squad.fighterControllers)
        {
            Assert.Equal((min, max, 1.2f, respawn), (f.damageMin, f.damageMax, f.attackSpeed, f.timeToRespawn));
            Assert.Equal((hp, hp, resist, 0f), (f.healthSystem.returnMaxHp(), f.returnHP(), f.healthSystem.resist, f.healthSystem.armor));
            Assert.Equal((distance, speed), (f.distance, f.speedWalk));
            Assert.Equal(ranged ? "walkToEnemyHeightSame" : "walkToEnemy", f.actualWalkVoid!.Method.Name);
            Assert.Equal(ranged ? "AttackRagdoll" : "AttackNormal", f.actualAttackVoid!.Method.Name);
            Assert.Equal(ranged, f.extraShootParticle != null);
            var a = f.animatorFighter;
            Assert.Equal((attackFrame, behind), (a.oneFrameTimeAttack, a.mustBeBack));
            Assert.Equal($"Lv{set}FighterWalk", TestArt.SetOf(a.listWalkSprites![0]));
            Assert.Equal($"Lv{set}FighterAttack", TestArt.SetOf(a.listAttackSprites![0]));
            // Standing idle, the new level's picture shows at once.
            Assert.Equal($"Lv{set}FighterIdle", TestArt.SetOf(a.spriteRenderer.Sprite));
        }
    }

    [Fact]
    public void A_boost_only_raises_and_refills_hit_points()
    {
        using var b = new SquadBattle();
        var (tower, squad) = b.Barracks();
        tower.levelUp(LevelTower.Lv3);
        var f = squad.fighterControllers[1];
        // Lv3 gives 100 hit points, so this fighter drops to 60. The 121 expected below is 100 x
        // 1.1 x 1.1: the two boosts compound, and the wound is gone.
        f.damage(40f);
        tower.levelUp(LevelTower.Bosted_1);
        tower.levelUp(LevelTower.Bosted_2);

        Assert.Equal(121f, f.healthSystem.returnMaxHp(), 3);
        Assert.Equal(121f, f.returnHP(), 3);
        Assert.Equal((6, 7), (f.damageMin, f.damageMax));
        Assert.Equal("Lv3FighterIdle", TestArt.SetOf(f.animatorFighter.spriteRenderer.Sprite));
        var effects = new List<FramesOnce>();
        // No frame runs between the boosts and this search, so neither effect can have played out
        // before it is counted.
        b.World.ActiveScene.FindComponents(effects);
        Assert.Equal(2, effects.Count);
    }

    [Fact]
    public void A_fighter_strikes_with_its_level_damage()
    {
        using var b = new SquadBattle();
        var (tower, squad) = b.Barracks();
        tower.levelUp(LevelTower.Special_1);
        var zombie = b.Zombie(-30f, TypPotwora.lv4); // no armour
        var hits = new List<float>();
        var last = -1f;
        zombie.healthSystem.onDamage += (_, _) =>
        {
            var now = zombie.healthSystem.returnHP();
            // A blow is the drop since the last known value; the -1 start keeps an event without
            // such a value from being recorded.
            if (last >= 0f) hits.Add(last - now);
            last = now;
        };
        b.Run(1);
        // Read after one frame, this is the baseline for the first recorded blow.
        last = zombie.healthSystem.returnHP();
        b.RunUntil(() => hits.Count >= 6, 20f);
        Assert.All(hits, h => Assert.InRange(h, 10f, 11f)); // 10 up to 12 excluded
    }
}
