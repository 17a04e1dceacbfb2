using System.Numerics;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Enemies.Abilities;

[Collection(AllocationCollection.Name)]
public class AbilityAllocationTests
{
    [Fact]
    public void Rallies_healers_fire_walls_growth_areas_charges_and_teleports_allocate_nothing_while_they_create_nothing()
    {
        var setup = new BattleSetup
        {
            WithArt = true,
            BossRoad = new[] { new Vector3(-40, -20, 0), new Vector3(40, -20, 0), new Vector3(40, 20, 0), new Vector3(-40, 20, 0) },
        };
        setup.Roads.Clear();
        setup.Roads.Add(new[] { new Vector3(-80, 0, 0), new Vector3(-40, 30, 0), new Vector3(0, -30, 0), new Vector3(4000, -30, 0) });
        using var b = new BattleHarness(setup);
        var kinds = new[] { TypPotwora.lv17, TypPotwora.lv9, TypPotwora.lv14, TypPotwora.lv20v1, TypPotwora.lv19, TypPotwora.lv1 };
        // A crowd that keeps its place, so every ability cycle meets the same neighbours as the one before; the
        // rallies stand apart (a sped-up crowd would wander into new neighbours).
        for (var i = 0; i < 60; i++)
            b.Place(kinds[i % kinds.Length], -60f + (i / 5) * 3f, (i % 5) * 3f - 6f, standStill: true);
        for (var i = 0; i < 4; i++) b.Place(TypPotwora.lv13, -60f + i * 35f, 45f, standStill: true);
        b.Place(TypPotwora.boss1, 20f, -40f, standStill: true);
        b.Place(TypPotwora.boss2, 45f, -40f, standStill: true);
        // Through the first rallies, cure searches, charges and vanishings, so lists reach their working size.
        b.Host.Run(25 * 60, BattleHarness.Dt, draw: true);

        var allocated = new List<long>();
        for (var w = 0; w < 4; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Host.Run(300, BattleHarness.Dt, draw: true);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(66, b.Spawner.returnEnemiesInGame());
        Assert.All(allocated, a => Assert.Equal(0, a));
    }

    [Fact]
    public void A_rally_that_speeds_up_its_neighbours_and_slows_them_down_again_allocates_nothing()
    {
        var setup = new BattleSetup { WithArt = true };
        setup.Roads.Clear();
        setup.Roads.Add(new[] { new Vector3(-80, 0, 0), new Vector3(4000, 0, 0) });
        using var b = new BattleHarness(setup);
        var rally = b.Place(TypPotwora.lv13, -60f, standStill: true);
        var crowd = Enumerable.Range(0, 10).Select(i => b.Place(TypPotwora.lv1, -66f + i, 3f, standStill: true)).ToList();
        b.Host.Run(25 * 60, BattleHarness.Dt, draw: true);

        var rallied = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 12 * 60; frame++)
        {
            var was = crowd[0].singleEnemy.speed;
            b.Host.Run(1, BattleHarness.Dt, draw: true);
            if (crowd[0].singleEnemy.speed > was) rallied++;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // A rally went by in the measured time, speeding the crowd up and back down.
        Assert.Equal(1, rallied);
        Assert.Equal(0f, crowd[0].singleEnemy.speed, 3);
        _ = rally;
    }
}
