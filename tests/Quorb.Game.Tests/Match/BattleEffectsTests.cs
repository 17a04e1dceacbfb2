/*
 * Tests the visual effects of a battle: screen shake, hit flashes, fading health bars, flying
 * coins, the gate's shake and the rise of a new tower. Most tests start a ShippedBattle, trigger
 * one event, run a few frames to see the effect active, then run on until it has ended. They also
 * check that the game state underneath, such as positions, gold and the battle's result, is not
 * disturbed by the effect.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

/// <summary>The battle's effects show what happened and change nothing of it.</summary>
public sealed class BattleEffectsTests
{
    [Fact]
    public void A_battle_plays_out_the_same_with_the_shake_on_and_off()
    {
        AutoplayResult play(int shake)
        {
            // The setting goes into the store before the run starts, and the seed is the same for
            // both runs, so the shake is their only difference.
            var store = new MemoryStore();
            store.SetInt(PrefsKeys.screenShake, shake);
            return AutoplayRunner.run(new AutoplayOptions { Level = "level1", Difficulty = Difficulty.Easy, Seed = 3, Store = store });
        }
        var on = play(1);
        var off = play(0);
        Assert.True(on.Ended);
        // Wall time is real elapsed time and differs between runs, so it is blanked on both sides
        // before the results are compared.
        Assert.Equal(on with { WallTime = default }, off with { WallTime = default });
    }

    [Fact]
    public void A_struck_zombie_flashes_and_comes_back_to_its_own_colour_also_when_it_fades_meanwhile()
    {
        var b = new ShippedBattle();
        var zombie = b.Spawner.createEnemyReturn(TypPotwora.lv10, 0);
        b.Run(2);
        var flash = zombie.GameObject.GetComponentInChildren<HitFlash>()!;
        var body = flash.body!;
        // Read before the blow, because this is the colour that the flash must return to.
        var own = body.Color;
        zombie.damage(1f, TowerType.Shoot);
        Assert.True(flash.isFlashing);
        Assert.True(body.Color.G < own.G);
        // A fade half-way through keeps its alpha once the flash is over.
        body.Color = body.Color with { A = 0.5f };
        b.Run(20);
        Assert.False(flash.isFlashing);
        // Colour channels come back while the alpha stays at 0.5, so the end of a flash must not
        // write back the whole saved colour.
        Assert.Equal(own with { A = 0.5f }, body.Color);
    }

    [Fact]
    public void In_a_clump_only_the_nearest_bar_stays_solid_and_the_rest_fade_until_they_part()
    {
        var b = new ShippedBattle();
        var front = b.Spawner.createEnemyReturn(TypPotwora.lv10, 0);
        var behind = b.Spawner.createEnemyReturn(TypPotwora.lv10, 0);
        b.Run(2);
        foreach (var z in new[] { front, behind })
        {
            // Standing still keeps the distances between the bars exactly as the test places them.
            z.singleEnemy.speed = 0f;
            z.damage(1f, TowerType.Shoot); // a hurt zombie shows its bar
        }
        front.Transform.Position = new Vector3(0f, 0f, 0f);
        behind.Transform.Position = new Vector3(1f, 0.5f, 0f);
        b.Run(2);
        HealthBarGroup bar(Enemy z) => z.GameObject.GetComponentInChildren<HealthBarGroup>(true)!;
        Assert.Equal(1f, bar(front).clutter);
        // The zombie with the lower Y is in front. At 1 across and 0.5 up the second bar falls
        // within the first one's footprint, so it fades.
        Assert.Equal(HealthBarRegistry.BehindAlpha, bar(behind).clutter);
        // Walking lower on the field brings it in front: the order kept from the frames before is put right.
        behind.Transform.Position = new Vector3(1f, -0.5f, 0f);
        b.Run(1);
        Assert.Equal(1f, bar(behind).clutter);
        Assert.Equal(HealthBarRegistry.BehindAlpha, bar(front).clutter);
        behind.Transform.Position = new Vector3(20f, 0.5f, 0f);
        b.Run(2);
        Assert.Equal(1f, bar(behind).clutter);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(29)]
    public void A_scattered_crowd_fades_exactly_the_bars_that_a_plain_front_to_back_pass_would(int seed)
    {
        var b = new ShippedBattle();
        // The seed fixes the positions, so a failing layout can be played again.
        var rng = new Random(seed);
        var zombies = Enumerable.Range(0, 60).Select(_ => b.Spawner.createEnemyReturn(TypPotwora.lv10, 0)).ToList();
        b.Run(2);
        foreach (var z in zombies)
        {
            z.singleEnemy.speed = 0f;
            z.damage(1f, TowerType.Shoot);
        }
        HealthBarGroup bar(Enemy z) => z.GameObject.GetComponentInChildren<HealthBarGroup>(true)!;
        for (var round = 0; round < 4; round++)
        {
            // Clumps and strays over the whole field, some far out to the sides.
            foreach (var z in zombies)
                z.Transform.Position = new Vector3(rng.Next(-120, 120) * 0.5f, rng.Next(-40, 40) * 0.25f, 0f);
            b.Run(1);
            // Front to back means rising Y. X only breaks ties: positions span less than 120
            // units, which adds under 0.0012, far below the 0.25 step between rows.
            var bars = zombies.Select(bar).OrderBy(g => g.Transform.Position.Y + g.Transform.Position.X * 1e-5f).ToList();
            var solid = new List<Vector2>();
            foreach (var g in bars)
            {
                var p = g.Transform.Position2D;
                // No absolute value is needed for Y, because the bars already accepted lie in
                // front in the sorted order.
                var behind = solid.Any(q => p.Y - q.Y < HealthBarRegistry.Footprint.Y && MathF.Abs(p.X - q.X) < HealthBarRegistry.Footprint.X);
                Assert.Equal(behind ? HealthBarRegistry.BehindAlpha : 1f, g.clutter);
                // Only solid bars hide others. A faded bar is left out, so it cannot fade the one
                // behind it.
                if (!behind) solid.Add(p);
            }
            // Guards against a round in which no bars overlap, where the comparison would prove
            // little.
            Assert.Contains(bars, g => g.clutter < 1f);
        }
    }

    [Fact]
    public void A_kill_sends_a_coin_to_the_gold_counter_and_the_coins_are_a_fixed_pool()
    {
        var b = new ShippedBattle();
        var coins = b.World.ActiveScene.FindComponent<CoinFlights>()!;
        // One zombie serves the single-coin check, which leaves five more kills than there are
        // coins for the second part.
        var zombies = Enumerable.Range(0, BattleJuiceBuilder.CoinPool + 6).Select(_ => b.Spawner.createEnemyReturn(TypPotwora.lv1, 0)).ToList();
        b.Run(2);
        var gold = b.Money.returnDolars();
        zombies[0].damage(10000f, TowerType.Shoot);
        b.Host.RunUntil(() => coins.flying == 1, ShippedBattle.Dt, 5f);
        Assert.True(b.Money.returnDolars() > gold); // paid at the kill, not when the coin lands
        // Waits until the first coin has landed, so the whole pool is free before the mass kill.
        b.Host.RunUntil(() => coins.flying == 0, ShippedBattle.Dt, 2f);
        foreach (var z in zombies.Skip(1)) z.damage(10000f, TowerType.Shoot);
        b.Host.RunUntil(() => coins.flying > 0, ShippedBattle.Dt, 5f);
        b.Run(10);
        Assert.InRange(coins.flying, 1, BattleJuiceBuilder.CoinPool);
        // The list keeps its size even when the kills outnumber the coins, so none are added on
        // demand.
        Assert.Equal(BattleJuiceBuilder.CoinPool, coins.coins.Count);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_blast_shakes_the_view_only_when_the_setting_allows_and_the_camera_stays_where_it_was(int setting, bool shakes)
    {
        var b = new ShippedBattle();
        // Written after the battle was built, so the shake has to respect a setting changed during
        // play.
        b.World.Store.SetInt(PrefsKeys.screenShake, setting);
        var camera = b.World.GetSystem<SpriteRenderSystem>().MainCamera!;
        var at = camera.Position;
        var blast = b.World.Instantiate(GameAssetsPersonal.dajInstancja(b.World)!.boomParticle!, new Vector3(10f, 0f, 0f));
        blast.GetComponent<BoomEffect>()!.Setup(5f, 6f, null, true);
        b.Run(3);
        Assert.Equal(shakes, camera.ShakeOffset != Vector2.Zero);
        b.Run(90);
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
        // The shake lives in ShakeOffset alone. Moving Position instead would leave the camera
        // displaced and fail here.
        Assert.Equal(at, camera.Position);
    }

    [Fact]
    public void The_gate_shakes_when_a_zombie_gets_in_while_its_area_stays_put()
    {
        var b = new ShippedBattle();
        var gate = b.World.ActiveScene.FindComponent<Blockade>()!;
        var area = gate.GetComponent<BoxCollider2D>()!;
        var z = b.Spawner.createEnemyReturn(TypPotwora.lv1, 0);
        b.Run(1);
        var where = gate.Transform.Position;
        // Placed straight on the gate, so the test need not wait for the walk.
        z.Transform.Position = gate.Transform.Position;
        b.Run(3);
        var shake = gate.spriteBlockade!.GetComponent<HitShake>()!;
        Assert.True(shake.isShaking);
        // Only the sprite's own object shakes. The collider sits on the gate itself, and moving it
        // would change which zombies touch the gate.
        Assert.Equal(where, area.Transform.Position);
        b.Run(30);
        Assert.False(shake.isShaking);
        Assert.Equal(Vector3.Zero, gate.spriteBlockade.Transform.LocalPosition);
    }

    [Fact]
    public void A_tower_built_rises_from_its_spot_with_dust_and_stands_at_full_size_after()
    {
        var b = new ShippedBattle();
        var towers = b.Towers;
        var spot = towers.listEmptyTower[0];
        Assert.True(towers.buildTower(null, spot, TowerType.Shoot));
        // A newly built tower is the last entry in the active list.
        var tower = towers.listaTowerActive[^1];
        var rise = tower.GetComponent<TowerRise>()!;
        b.Run(3);
        Assert.True(rise.isRising);
        Assert.True(rise.building!.LocalScale.Y < 0.9f);
        Assert.Contains(rise.dust, d => d.GameObject.ActiveSelf);
        // Only the building part is scaled. The tower's root stands on its spot from the start of
        // the rise.
        Assert.Equal(spot.positionEmpty, tower.Transform.Position);
        b.Run(60);
        Assert.False(rise.isRising);
        Assert.Equal(Vector3.One, rise.building.LocalScale);
        Assert.All(rise.dust, d => Assert.False(d.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_battle_settings_switch_turns_the_shake_off_and_on_again()
    {
        var b = new ShippedBattle();
        var sw = b.World.ActiveScene.FindComponent<ShakeSwitch>()!;
        Assert.True(sw.isOn);
        sw.toggle();
        // The fallback of 1 means that reading 0 proves the toggle wrote to the store.
        Assert.Equal(0, b.World.Store.GetInt(PrefsKeys.screenShake, 1));
        CameraShake.kick(b.World, 1f);
        // A kick while the switch is off must leave no trauma behind, or the view would shake once
        // it is turned on again.
        Assert.Equal(0f, b.World.Slots.Get<CameraShake>()!.trauma);
        sw.toggle();
        CameraShake.kick(b.World, 1f);
        Assert.True(b.World.Slots.Get<CameraShake>()!.trauma > 0f);
    }
}
