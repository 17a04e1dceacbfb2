/*
 * Checks the hit-point record behind zombies and fighters: damage, healing, boosting, the fill of
 * the bar, and the refusal to set up without a bar. Each test builds and disposes its own
 * BattleHarness, so no state passes between them. The enemy tests use the record a spawned zombie
 * already carries, while the fighter and crate tests attach a HealthSystem by hand and call Setup
 * themselves.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.ZombieTests;

public class HealthSystemTests
{
    [Fact]
    public void A_hit_to_exactly_zero_kills_and_reports_zero()
    {
        using var b = new BattleHarness();
        var enemy = b.Spawn(TypPotwora.lv1);
        var reported = new List<float>();
        enemy.healthSystem.onDamage += (_, e) => reported.Add(e.normalisedHP);
        // The answer tells whether the hit killed. From 23 points, 3 leaves 20 and reports 20/23;
        // the next 20 lands exactly on zero, which must count as dead.
        Assert.False(enemy.healthSystem.damageQuestion(3f, TowerType.Shoot));
        Assert.True(enemy.healthSystem.damageQuestion(20f, TowerType.Shoot));
        Assert.Equal(new[] { 20f / 23f, 0f }, reported);
        Assert.True(enemy.returnIsDeath());
        Assert.Equal(0f, enemy.healthSystem.returnHP());
    }

    [Fact]
    public void The_bar_follows_the_hit_points()
    {
        using var b = new BattleHarness();
        var enemy = b.Spawn(TypPotwora.lv4);
        var bar = enemy.GetComponent<HealthSystemUI>()!;
        enemy.damage(55f);
        Assert.Equal(0.5f, bar.barValue!.FillAmount, 4);
        enemy.heal(1000f);
        Assert.Equal(1f, bar.barValue.FillAmount);
    }

    [Fact]
    public void Healing_boosting_and_restoring_keep_to_their_limits()
    {
        using var b = new BattleHarness();
        var hp = b.Spawn(TypPotwora.lv9).healthSystem; // 120 on Hard
        hp.damage(80f);
        hp.heal(500f);
        Assert.Equal(120f, hp.returnHP());
        Assert.False(hp.isInjured());

        hp.damage(80f);
        // The record stands at 40 here. Healing 50 and losing 30 would leave 60, so reading 40
        // afterwards proves that setActualHP puts back the points held when setNormalHP was
        // called.
        hp.setNormalHP();
        Assert.True(hp.returnIsBoosted());
        hp.heal(50f);
        hp.damage(30f);
        hp.setActualHP();
        Assert.Equal(40f, hp.returnHP());
        Assert.False(hp.returnIsBoosted());

        // A boost adds a tenth to the maximum, 120 to 132, and also fills the record from 40 up to
        // it.
        hp.boost();
        Assert.Equal(132f, hp.returnMaxHp(), 3);
        Assert.Equal(132f, hp.returnHP(), 3);
        hp.damageNoEnemy(500f);
        Assert.Equal(0f, hp.returnHP());
    }

    [Fact]
    public void A_fighter_record_calls_its_fighter_at_zero()
    {
        using var b = new BattleHarness();
        var fighter = b.AddFighter(new System.Numerics.Vector3(0, 0, 0));
        var go = fighter.GameObject;
        var record = go.AddComponent(new HealthSystem { fighter = fighter });
        go.AddComponent(new HealthSystemUI());
        record.Setup(50f, 0.5f, 0f);
        // A record owned by a fighter answers false even for a deadly hit; the death shows only in
        // the fighter's status.
        Assert.False(record.damageQuestion(200f, TowerType.Zombie));
        Assert.Equal(StatusFighter.Death, fighter.status);
    }

    [Fact]
    public void Setup_without_a_bar_is_refused_with_the_object_named()
    {
        using var b = new BattleHarness();
        var go = b.World.CreateObject("Crate");
        var record = go.AddComponent(new HealthSystem());
        var ex = Assert.Throws<InvalidOperationException>(() => record.Setup(10f));
        Assert.Contains("Crate", ex.Message);
    }
}
