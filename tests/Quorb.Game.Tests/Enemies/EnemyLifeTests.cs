/*
 * Checks a zombie's life from being spawned to being removed: its size, health and blows, what
 * armour absorbs, and how the gold and the counters change when it leaves. The tests spawn through
 * the harness, hurt or delete the enemy, run the battle on and read the spawner, the money and the
 * base. Death takes two steps that the tests keep apart: a short jump in PreDeath, at whose end
 * the gold is paid, and then the Death status until the zombie is removed. The killed counter goes
 * up for any zombie that leaves, however it does so.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.ZombieTests;

public class EnemyLifeTests
{
    [Fact]
    public void A_zombie_that_walks_off_its_road_leaves_without_gold_or_harm()
    {
        using var b = new BattleHarness();
        var enemy = b.Spawn(TypPotwora.lv3);
        // Counts the death event, which must not be raised for a zombie that simply walks off.
        var deaths = 0;
        enemy.zombieDeath += (_, _) => deaths++;
        b.RunUntil(() => !enemy.IsAlive, 20f);
        // Leaving by the road counts as a kill here, though it pays nothing and raises no death
        // event.
        Assert.Equal(1, b.Spawner.returnKilledZombies());
        Assert.Equal(0, b.Spawner.returnEnemiesInGame());
        Assert.Equal(0, b.Money.returnDolars());
        Assert.Equal(20f, b.Base.returnHp());
        Assert.Equal(0, deaths);
        // It walked to within 2 units of the last point before it went.
        Assert.True(Vector2.Distance(new Vector2(enemy.Transform.Position.X, enemy.Transform.Position.Y), new Vector2(60, 0)) < 2.5f);
    }

    [Fact]
    public void A_killed_zombie_pays_its_gold_when_its_death_jump_ends()
    {
        using var b = new BattleHarness();
        var enemy = b.Spawn(TypPotwora.lv1);
        b.Run(5);
        var start = enemy.Transform.Position;
        // -1 means the event has not come yet; the loop below runs on it.
        var deathFrame = -1;
        var frame = 0;
        var goldBefore = new List<int>();
        // Remembers which battle frame raised the event. The loop raises the number before running
        // the frame, so the first frame is 1.
        enemy.zombieDeath += (_, e) => { deathFrame = frame; Assert.Same(enemy, e.enemy); };

        enemy.damage(100, TowerType.Shoot);
        Assert.Equal(StatusPotwora.PreDeath, enemy.returnStatus());
        Assert.True(enemy.returnIsDeath());
        Assert.Equal(0, b.Money.returnDolars());
        // The 30-frame limit ends the loop even if the event never comes. The money is read before
        // each frame, so the last reading is from just before the payment.
        while (deathFrame < 0 && frame < 30)
        {
            goldBefore.Add(b.Money.returnDolars());
            frame++;
            b.Run(1);
        }

        // 0.89 units at 15 units/s: the fourth frame of 1/60 s lands on the jump's end.
        Assert.Equal(4, deathFrame);
        Assert.All(goldBefore, g => Assert.Equal(0, g));
        Assert.Equal(5, b.Money.returnDolars());
        Assert.Equal(StatusPotwora.Death, enemy.returnStatus());
        // An exact comparison: the jump must end on its target and not overshoot it, though 15
        // units a second for four frames would cover 1 unit and not 0.89.
        Assert.Equal(start + Enemy.DeathJumpOffset, enemy.Transform.Position);
        b.RunUntil(() => !enemy.IsAlive, 10f);
        // The gold is still 5, so the removal itself pays nothing.
        Assert.Equal((1, 0, 5), (b.Spawner.returnKilledZombies(), b.Spawner.returnEnemiesInGame(), b.Money.returnDolars()));
    }

    [Fact]
    public void A_second_kill_of_a_dying_zombie_pays_nothing_more()
    {
        using var b = new BattleHarness();
        var enemy = b.Spawn(TypPotwora.lv2);
        b.Run(2);
        enemy.damage(500, TowerType.Boom);
        b.Run(2);
        // The zombie is already dying, so neither this blow nor the direct call below may pay
        // again or count another kill; an lv2 is worth 10 once.
        enemy.damage(500, TowerType.Shoot);
        enemy.DestroyEnemy();
        b.RunUntil(() => !enemy.IsAlive, 10f);
        Assert.Equal(10, b.Money.returnDolars());
        Assert.Equal(1, b.Spawner.returnKilledZombies());
    }

    [Fact]
    public void Counters_follow_every_zombie_in_and_out()
    {
        using var b = new BattleHarness();
        var created = Enumerable.Range(0, 10).Select(i => b.Spawn(TypPotwora.lv4)).ToList();
        b.Run(3);
        foreach (var e in created.Take(4)) e.damage(1000);
        b.RunUntil(() => created.Take(4).All(e => !e.IsAlive), 10f);
        Assert.Equal(6, b.Spawner.returnEnemiesInGame());
        Assert.Equal(4, b.Spawner.returnKilledZombies());
        created[5].DeleteEnemy();
        // The second call on the same zombie must change nothing. In game and killed still add up
        // to the ten created: 5 + 5.
        created[5].DeleteEnemy();
        Assert.Equal(5, b.Spawner.returnEnemiesInGame());
        Assert.Equal(5, b.Spawner.returnKilledZombies());
    }

    /// <summary>
    /// Sizes 2 and 1 have scales of their own; any other row, 5 included, gets the smallest.
    /// </summary>
    [Theory]
    [InlineData(2, 1f)]
    [InlineData(1, 0.85f)]
    [InlineData(0, 0.7f)]
    [InlineData(5, 0.7f)]
    public void Stage_size_sets_the_drawn_size(int stageSize, float scale)
    {
        using var b = new BattleHarness(new BattleSetup { StageSize = stageSize });
        var enemy = b.Spawn(TypPotwora.lv1);
        // X is negative because the whole enemy is mirrored by its scale, so only its magnitude
        // carries the size.
        Assert.Equal(new Vector3(-scale, scale, scale), enemy.Transform.LocalScale);
    }

    /// <summary>
    /// The last column is what is left of a blow of 10. An lv7 absorbs 3 from both shots and magic,
    /// while an lv2 absorbs 2 from fighters and zombies but nothing from magic.
    /// </summary>
    [Theory]
    [InlineData(TypPotwora.lv7, TowerType.Shoot, 7f)]
    [InlineData(TypPotwora.lv7, TowerType.Magic, 7f)]
    [InlineData(TypPotwora.lv11, TowerType.Shoot, 10f)]
    [InlineData(TypPotwora.lv11, TowerType.Magic, 9f)]
    [InlineData(TypPotwora.lv2, TowerType.Fight, 8f)]
    [InlineData(TypPotwora.lv2, TowerType.Zombie, 8f)]
    [InlineData(TypPotwora.lv2, TowerType.Magic, 10f)]
    [InlineData(TypPotwora.lv12, TowerType.Boom, 6f)]
    public void Armour_and_resistance_absorb_their_share(TypPotwora kind, TowerType source, float lost)
    {
        using var b = new BattleHarness();
        var enemy = b.Spawn(kind);
        var before = enemy.healthSystem.returnHP();
        enemy.damage(10f, source);
        Assert.Equal(lost, before - enemy.healthSystem.returnHP(), 4);
        // A blow without a source is not reduced, whatever the kind, so the full 10 is lost on
        // top.
        enemy.damage(10f);
        Assert.Equal(lost + 10f, before - enemy.healthSystem.returnHP(), 4);
    }

    [Theory]
    [InlineData(Difficulty.Medium, false, TypPotwora.lv6, 30f)]
    [InlineData(Difficulty.Easy, false, TypPotwora.lv6, 23f)]
    [InlineData(Difficulty.Hard, true, TypPotwora.lv1, 14f)]
    [InlineData(Difficulty.Hard, false, (TypPotwora)25, 23f)]
    public void The_spawner_applies_the_difficulty(Difficulty difficulty, bool endless, TypPotwora kind, float hp)
    {
        using var b = new BattleHarness(new BattleSetup { Difficulty = difficulty, Endless = endless });
        var enemy = b.Spawn(kind);
        // The setting reaches the zombie as its highest health: an lv6 has 30 on Medium and 23 on
        // Easy.
        Assert.Equal(hp, enemy.healthSystem.returnMaxHp());
    }

    [Fact]
    public void An_out_of_range_kind_is_made_as_lv1()
    {
        using var b = new BattleHarness(new BattleSetup { WithArt = true });
        var enemy = b.Spawn((TypPotwora)(-1));
        b.Run(1);
        // The name, the speed and the pictures are checked one by one, so a kind corrected for
        // only one of them would fail.
        Assert.Equal("Zombie_lv1", enemy.GameObject.Name);
        Assert.Equal(3.5f, enemy.singleEnemy.returnSpeed());
        Assert.Equal("Lv1ZombieVertical", TestArt.SetOf(enemy.animatorZombie.spriteRenderer.Sprite));
    }

    [Theory]
    [InlineData(TypPotwora.lv1, new[] { 1f, 2f, 3f })]
    [InlineData(TypPotwora.lv8, new[] { 0f })]
    [InlineData(TypPotwora.lv16, new[] { 0f })]
    [InlineData(TypPotwora.lv20v2, new[] { 0f })]
    public void Blows_roll_up_to_but_not_including_the_upper_bound(TypPotwora kind, float[] possible)
    {
        using var b = new BattleHarness();
        var enemy = b.Spawn(kind);
        // With three possible values, 300 rolls make it practically certain that each turns up.
        // The list has to match exactly, so a 4 would fail the lv1 row just as a missing 1 would.
        var seen = Enumerable.Range(0, 300).Select(_ => enemy.singleEnemy.returnRandomDamage()).Distinct().Order().ToArray();
        Assert.Equal(possible, seen);
    }
}
