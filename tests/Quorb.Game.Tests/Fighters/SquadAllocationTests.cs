/*
 * Holds the squad code to zero allocations per frame, once while it searches a busy road and once
 * while it holds zombies in a fight. The first test measures whole windows of drawn frames. The
 * second measures frame by frame, because blows and blood splashes may allocate and those frames
 * have to be left out.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Fighters;

[Collection(Quorb.Game.Tests.TestSupport.AllocationCollection.Name)]
public class SquadAllocationTests
{
    [Fact]
    public void A_squad_watching_its_road_allocates_nothing_per_frame()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        // Zombies no fighter takes keep the search busy every frame without a blow (a blow leaves a blood splash).
        for (var i = 0; i < 12; i++)
        {
            var z = b.Zombie(-8f - i * 2f, TypPotwora.lv8);
            z.singleEnemy.speed = 0.4f;
        }
        // Four seconds of warm-up, so that buffers reach their working size before measuring.
        b.Host.Run(240, SquadBattle.Dt, draw: true);

        var allocated = new List<long>();
        for (var w = 0; w < 3; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Host.Run(120, SquadBattle.Dt, draw: true);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Without zombies in range the search would have nothing to do and the zero would prove
        // nothing.
        Assert.NotEmpty(squad.towerRange.returnEnemiesInRange());
        Assert.All(squad.fighterControllers, f => Assert.Equal(StatusFighter.Search, f.returnStatus()));
        Assert.All(allocated, a => Assert.Equal(0, a));
    }

    [Fact]
    public void A_squad_holding_zombies_allocates_nothing_between_blows()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        var zombies = new List<Enemy>();
        for (var i = 0; i < 3; i++)
        {
            var z = b.Zombie(-20f - i * 3f);
            z.healthSystem.hpMAX = z.healthSystem.actualHP = 100000f;
            zombies.Add(z);
        }
        foreach (var f in squad.fighterControllers) f.healthSystem.hpMAX = f.healthSystem.actualHP = 100000f;
        b.RunUntil(() => squad.fighterControllers.All(f => f.returnStatus() == StatusFighter.Stay), 20f);

        // A blow (either way) leaves a blood splash, and the splash goes again later; frames without one must not allocate.
        var eventful = false;
        foreach (var z in zombies) z.healthSystem.onDamage += (_, _) => eventful = true;
        foreach (var f in squad.fighterControllers) f.healthSystem.onDamage += (_, _) => eventful = true;
        b.Run(120);
        var quiet = 0;
        // Starts true so that the first frame is not judged, as nothing is known of the one before
        // it.
        var changed = true;
        for (var i = 0; i < 600; i++)
        {
            eventful = false;
            // Count builds a list, so it is called before the first reading here and after the
            // second one below.
            var had = b.Count<BloodParticle>();
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Run(1);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Carries over the previous frame's change. If the number of splashes goes from 2 to 3
            // in frame 10, frames 10 and 11 are both skipped.
            var startedNew = changed;
            changed = b.Count<BloodParticle>() != had;
            if (eventful || changed || startedNew) continue;
            quiet++;
            Assert.Equal(0, allocated);
        }
        Assert.All(squad.fighterControllers, f => Assert.Contains(f.returnStatus(), new[] { StatusFighter.Stay, StatusFighter.Attack }));
        // More than half of the 600 frames must have been judged, or the test would pass by
        // skipping.
        Assert.True(quiet > 300, $"only {quiet} quiet frames");
    }
}
