/*
 * Covers the base's hit points, the gate that zombies walk into, the player's gold and the bonus
 * popup. Each test builds a BattleHarness from a BattleSetup, steps simulated frames with RunUntil
 * or RunSeconds, and then reads the base, the money system and the gate. Unless a test sets the
 * starting gold itself, the battle begins with none, so the gold asserted is what was earned
 * during the test.
 */
using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

public class BaseAndGoldTests
{
    /// <summary>
    /// Returns only the setup, so each test creates and disposes its own battle. The art is needed
    /// because some tests read the frame number of the gate's sprite.
    /// </summary>
    private static BattleSetup Gate(Levels level = Levels.Level1)
    {
        var s = new BattleSetup { GatePosition = new Vector2(40, 0), Level = level, WithArt = true };
        return s;
    }

    /// <summary>
    /// Upgraded hit points are whole numbers: Level2 has 25 without an upgrade and 29 with upgrade
    /// 3, where 15% more would be 28.75. The value cast from 40 gets the same figures as Level1.
    /// </summary>
    [Theory]
    [InlineData(Levels.Level1, 0, 300, 20f)]
    [InlineData(Levels.Level2, 0, 600, 25f)]
    [InlineData(Levels.Level16, 3, 3500, 34f)]
    [InlineData(Levels.Level2, 3, 600, 29f)]
    [InlineData(Levels.Level3, 1, 700, 28f)]
    [InlineData(Levels.EndlessLevel, 2, 1500, 22f)]
    [InlineData(Levels.TestLevel, 0, 8000, 20f)]
    [InlineData((Levels)40, 0, 300, 20f)]
    public void Starting_gold_and_base_hit_points_per_level(Levels level, int upgrade, int gold, float hp)
    {
        using var b = new BattleHarness(new BattleSetup { Level = level, GameHpUpgrade = upgrade });
        // Gold has to be set by this call, while the hit points already follow from the setup.
        // Comparing both current and maximum shows that the base starts full.
        StaticMoney.setStartDolars(b.World, level);
        Assert.Equal(gold, b.Money.returnDolars());
        Assert.Equal(hp, b.Base.returnHp());
        Assert.Equal(hp, b.Base.maxHp);
    }

    [Fact]
    public void Zombies_entering_the_gate_cost_the_base_their_damage_and_pay_their_gold()
    {
        using var b = new BattleHarness(Gate());
        var zombies = new[] { b.Spawn(TypPotwora.lv2), b.Spawn(TypPotwora.lv2) };
        // Set 6 units back so that the pair reaches the gate one after the other.
        zombies[1].Transform.Position += new Vector3(-6, 0, 0);
        b.RunUntil(() => zombies.All(z => !z.IsAlive), 40f);
        // Two zombies take the base from 20 to 16, which is 2 each, and pay 10 each. At 16 the
        // gate still shows its first picture.
        Assert.Equal(16f, b.Base.returnHp());
        Assert.Equal(20, b.Money.returnDolars());
        Assert.Equal(blockadeStatus.nice, b.Gate!.actualStatus);
        Assert.Equal(0, TestArt.FrameOf(b.Gate.spriteBlockade!.Sprite));
        Assert.Contains("damageToPlayerSound", b.Played);
        // They died at the gate, not at the end of the road.
        Assert.All(zombies, z => Assert.InRange(z.Transform.Position.X, 30f, 45f));
    }

    [Fact]
    public void A_zombie_whose_death_jump_carries_it_into_the_gate_costs_the_base_nothing()
    {
        using var b = new BattleHarness(Gate());
        var zombie = b.Spawn(TypPotwora.lv1);
        // Its area (radius 2.2 about its middle) would reach the gate's edge at x = 37 from x = 34.8.
        b.RunUntil(() => zombie.Transform.Position.X >= 34.5f, 40f);
        // Still alive this close to the gate, so the death that follows comes from the blow below.
        Assert.False(zombie.returnIsDeath());
        zombie.damage(100f);
        b.RunUntil(() => !zombie.IsAlive, 5f);
        // It ended beyond 34.8, where a living zombie would have touched the gate, yet the base
        // keeps its 20 and the kill still pays 5.
        Assert.True(zombie.Transform.Position.X > 34.8f);
        Assert.Equal(20f, b.Base.returnHp());
        Assert.Equal(5, b.Money.returnDolars());
    }

    [Fact]
    public void An_lv8_walks_through_the_gate_and_leaves_at_the_end_of_its_road()
    {
        using var b = new BattleHarness(Gate());
        var runner = b.Spawn(TypPotwora.lv8);
        b.RunUntil(() => !runner.IsAlive, 20f);
        Assert.Equal(20f, b.Base.returnHp());
        Assert.Equal(0, b.Money.returnDolars());
        // Leaving by the road's end counts as killed for the spawner although it pays no gold and
        // costs no hit points.
        Assert.Equal(1, b.Spawner.returnKilledZombies());
        Assert.True(runner.Transform.Position.X > 55f);
    }

    // Each row: hit points left after successive changes, and the gate picture after each.
    [Theory]
    [InlineData(new[] { 13f, 6f, 0f }, new[] { 1, 2, -1 })]
    [InlineData(new[] { 6f, 5f }, new[] { 1, 2 })]
    [InlineData(new[] { 0f, 0f, 0f }, new[] { 1, 2, -1 })]
    [InlineData(new[] { 16f, 14.5f }, new[] { 0, 0 })]
    [InlineData(new[] { 13.9f }, new[] { 1 })]
    public void The_gate_picture_moves_one_step_per_change(float[] hpAfter, int[] pictures)
    {
        using var b = new BattleHarness(Gate());
        for (var i = 0; i < hpAfter.Length; i++)
        {
            var hit = b.Base.returnHp() - hpAfter[i];
            // A hit of zero goes through healPlayer(0), which leaves the hit points alone but
            // still counts as a change. In the row 0, 0, 0 the first hit is 20 and the next two
            // are zero, yet the picture goes 1, 2, -1, one step at a time.
            if (hit > 0f) StaticDamage.damagePlayer(b.World, hit);
            else b.Base.healPlayer(0f);
            Assert.Equal(pictures[i], TestArt.FrameOf(b.Gate!.spriteBlockade!.Sprite));
        }
    }

    [Fact]
    public void The_base_at_zero_loses_the_battle_once()
    {
        using var b = new BattleHarness(Gate());
        var reported = new List<(float n, float hp)>();
        b.Base.healthChanged += (_, e) => reported.Add((e.normalisedHP, e.actualHP));
        StaticDamage.damagePlayer(b.World, 15f);
        Assert.False(b.Lost);
        StaticDamage.damagePlayer(b.World, 15f);
        Assert.True(b.Lost);
        Assert.Equal(0f, b.Base.returnHp());
        // The second 15 meets only 5 hit points, so the total taken is 20 and not 30. The two
        // reports are 5 / 20 = 0.25 and then 0.
        Assert.Equal(20f, b.Base.returnDamageAmount());
        Assert.Equal(new[] { (0.25f, 5f), (0f, 0f) }, reported);
    }

    [Fact]
    public void Buying_checks_first_and_every_change_is_announced()
    {
        using var b = new BattleHarness();
        var seen = new List<int>();
        b.Money.changedAmountDolars += (_, e) => seen.Add(e.newAmount);
        b.Money.setDolars(100);
        Assert.True(b.Money.tryBuy(100));
        Assert.False(b.Money.tryBuy(101));
        b.Money.buy(60);
        StaticMoney.addDolars(b.World, 5);
        // tryBuy only answers whether the gold suffices: it spends nothing and raises no event.
        // The list is therefore 100 from setDolars, 100 - 60 = 40, and 40 + 5 = 45.
        Assert.Equal(new[] { 100, 40, 45 }, seen);
    }

    [Fact]
    public void The_bonus_popup_pays_at_once_rises_then_fades_away()
    {
        using var b = new BattleHarness(new BattleSetup { WithArt = true });
        var go = b.World.Instantiate(GameAssets.dajInstancja(b.World)!.dolarBonus!, new Vector3(0, 0, 0));
        var popup = go.GetComponent<DolarBonus>()!;
        popup.Setup(12);
        Assert.Equal("+12", popup.moneyText!.Text);
        Assert.Equal(12, b.Money.returnDolars());
        b.RunSeconds(0.48f);
        Assert.Equal(1f, popup.dolarSprite!.Color.A);
        Assert.InRange(go.Position.Y, 1.85f, 1.95f);
        var gone = b.RunUntil(() => !go.IsAlive, 2f);
        // RunUntil returns a number of frames, so multiplying by Dt gives seconds. With the 0.48
        // already run, the popup lives for about one second.
        Assert.InRange(gone * BattleHarness.Dt, 0.45f, 0.55f);
        Assert.Equal(12, b.Money.returnDolars());
    }
}
