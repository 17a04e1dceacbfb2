/*
 * Checks that two archer towers in steady battle allocate no bytes on frames without an attack or
 * a hit. Event handlers raise a flag on the frames that may allocate, and the loop skips those and
 * demands exactly zero from the rest.
 */
using System.Numerics;

namespace Quorb.Game.Tests.Towers;

[Collection(Quorb.Game.Tests.TestSupport.AllocationCollection.Name)]
public sealed class AllocationTests
{
    [Fact]
    public void Archers_searching_aiming_and_their_shots_in_flight_allocate_nothing_per_frame()
    {
        using var b = new TowerBattle(spots: new[] { new Vector2(-10f, 12f), new Vector2(12f, 12f) });
        var towers = new[] { b.Build(0), b.Build(1) };
        towers[1].levelUp(LevelTower.Lv3);
        // Six standing zombies at x = -15, -9, -3, 3, 9 and 15, plus one walking in from -60 so
        // that aim has a moving target.
        var zombies = Enumerable.Range(0, 6).Select(i => ArcherTests.sturdy(b.Zombie(new Vector2(-15f + 6f * i, 2f)))).ToList();
        zombies.Add(ArcherTests.sturdy(b.Zombie(new Vector2(-60f, 0f), standStill: false)));

        // A frame that makes a shot or lands one allocates (a new object, a blood splash); every other frame must not.
        var eventful = false;
        foreach (var t in towers)
        {
            var s = t.GameObject.GetComponentInChildren<Shoot>()!;
            s.statusFirstShooterChange += (_, e) => eventful |= e.newStatus == StatusShooters.Attack;
            s.statusSecondShooterChange += (_, e) => eventful |= e.newStatus == StatusShooters.Attack;
        }
        foreach (var z in zombies) z.healthSystem.onDamage += (_, _) => eventful = true;

        b.RunSeconds(6f); // warm up: every path has run once
        var quiet = 0;
        var withShotsInFlight = 0;
        for (var i = 0; i < 600; i++)
        {
            eventful = false;
            var inFlight = b.Count<Arrow>() > 0;
            // The counter is read right around the step, so the test's own counting stays out of
            // the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Run(1);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (eventful) continue;
            quiet++;
            if (inFlight) withShotsInFlight++;
            Assert.Equal(0, allocated);
        }
        // Guards against an empty pass: more than 400 of the 600 frames must really have been
        // checked, and over 20 of them with an arrow in the air.
        Assert.True(quiet > 400, $"only {quiet} quiet frames");
        Assert.True(withShotsInFlight > 20, $"only {withShotsInFlight} frames with shots in flight");
    }
}
