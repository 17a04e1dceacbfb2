/*
 * Runs two worlds in the same process and checks that nothing done to one leaks into the other.
 * xUnit builds a new instance of the class for each test, so the two battles always start fresh
 * and equal. A test acts on one battle, steps both through RunBoth, then compares each with its
 * own starting values. The gold, health and kill counts are reached through a World or a battle's
 * own systems, which is what keeps the two apart.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

/// <summary>Two battles stepping side by side in one process: each pays, scores and pauses on its own.</summary>
public sealed class TwoBattlesTests
{
    private readonly ShippedBattle _a = new();
    private readonly ShippedBattle _b = new();

    /// <summary>
    /// The battles take turns frame by frame instead of running one after the other, so state
    /// shared by accident would be overwritten between two frames of the same battle and show up in
    /// the asserts.
    /// </summary>
    private void RunBoth(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _a.Run(1);
            _b.Run(1);
        }
    }

    [Fact]
    public void Building_in_one_battle_takes_only_its_own_gold()
    {
        var start = (_a.Money.returnDolars(), _b.Money.returnDolars());
        Assert.Equal(start.Item1, start.Item2);
        var towers = _a.Towers;
        var price = towers.returnPrice(TowerType.Shoot);

        Assert.True(towers.buildTower(towers.towerUI, towers.listEmptyTower[0], TowerType.Shoot));
        RunBoth(2);

        Assert.Equal(start.Item1 - price, _a.Money.returnDolars());
        Assert.Equal(start.Item2, _b.Money.returnDolars());
        Assert.Single(towers.listaTowerActive);
        Assert.Empty(_b.Towers.listaTowerActive);
        // Equal gold could hide a shared system, so the two lookups must also give different
        // objects.
        Assert.NotSame(StaticMoney.returnMoneySystem(_a.World), StaticMoney.returnMoneySystem(_b.World));
    }

    [Fact]
    public void A_kill_and_a_blow_at_the_gate_count_in_their_own_battle()
    {
        var goldB = _b.Money.returnDolars();
        var hpA = StaticDamage.returnHealthSystem(_a.World)!.returnHp();
        var hpB = StaticDamage.returnHealthSystem(_b.World)!.returnHp();
        // The zombie lives in battle B while the blow below lands in battle A, so each event has a
        // battle where it must not count.
        var zombie = _b.Spawner.createEnemyReturn(TypPotwora.lv1, 0);
        RunBoth(1);

        zombie.damage(100000f);
        StaticDamage.damagePlayer(_a.World, 3f);
        // The kill is not checked at once: 180 frames give both battles time to settle its gold
        // and count.
        RunBoth(180);

        Assert.Equal(goldB + zombie.singleEnemy.gold, _b.Money.returnDolars());
        Assert.Equal((0, 1), (_a.Spawner.returnKilledZombies(), _b.Spawner.returnKilledZombies()));
        Assert.Equal(hpA - 3f, StaticDamage.returnHealthSystem(_a.World)!.returnHp());
        Assert.Equal(hpB, StaticDamage.returnHealthSystem(_b.World)!.returnHp());
    }

    [Fact]
    public void Pausing_one_battle_leaves_the_other_walking()
    {
        var zombieA = _a.Spawner.createEnemyReturn(TypPotwora.lv1, 0);
        var zombieB = _b.Spawner.createEnemyReturn(TypPotwora.lv1, 0);
        RunBoth(30);

        _a.Match.pauseController!.enablePause();
        // Positions are taken after the pause and before the next frames, so even one step by the
        // paused zombie would break the equality.
        var atA = zombieA.Transform.Position;
        var atB = zombieB.Transform.Position;
        RunBoth(60);

        Assert.Equal(statusGame.Paused, _a.Match.actualStatus);
        Assert.Equal(statusGame.Playing, _b.Match.actualStatus);
        Assert.Equal(atA, zombieA.Transform.Position);
        Assert.NotEqual(atB, zombieB.Transform.Position);

        // B is lost in the same moment that A resumes, which shows that the end of one battle
        // neither ends the other nor stops its zombies.
        _b.Match.enableLoseWindow();
        _a.Match.pauseController!.disablePause();
        RunBoth(60);
        Assert.True(_b.Match.isOver);
        Assert.False(_a.Match.isOver);
        Assert.NotEqual(atA, zombieA.Transform.Position);
    }
}
