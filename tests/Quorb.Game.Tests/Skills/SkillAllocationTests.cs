/*
 * Checks that skill frames allocate no managed memory on the game thread, first with both buttons
 * recharging and three zombies held at a barricade, then with the aiming marker following the
 * pointer. Allocation is measured around one frame at a time, and frames in which the barricade
 * takes a blow are left out through the eventful flag.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Skills;

[Collection(Quorb.Game.Tests.TestSupport.AllocationCollection.Name)]
public sealed class SkillAllocationTests
{
    [Fact]
    public void Recharging_buttons_a_held_crowd_and_the_aiming_marker_allocate_nothing_per_frame()
    {
        using var b = new SkillBattle();
        b.Barricade.useSkill();
        b.Run(1);
        b.TapWorld(new Vector2(-60f, 30f));
        var barricade = Assert.Single(b.Barricades());
        // Hit points this high keep the barricade standing, with its crowd held, through both
        // measurements.
        barricade.healthSystem.hpMAX = barricade.healthSystem.actualHP = 100000f;
        for (var i = 0; i < 3; i++) b.Level.Spawner.createEnemyReturn(TypPotwora.lv2, 0);
        b.Tnt.useSkill();
        b.Run(1);
        b.TapWorld(new Vector2(40f, 30f));
        var eventful = false;
        barricade.healthSystem.onDamage += (_, _) => eventful = true;
        b.Level.RunUntil(() => barricade.actualAttackers.Count == 3, 30f);
        b.RunSeconds(3f);

        var quiet = 0;
        for (var i = 0; i < 400; i++)
        {
            eventful = false;
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Run(1);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (eventful) continue;
            quiet++;
            Assert.Equal(0, allocated);
        }
        // Skipping eventful frames could empty the check, so more than 300 of the 400 must really
        // have been measured.
        Assert.True(quiet > 300, $"only {quiet} quiet frames");

        b.Level.RunUntil(() => b.Tnt.isReady, 60f);
        b.Tnt.useSkill();
        for (var i = 0; i < 120; i++)
        {
            // The pointer moves before the measurement starts, so only the frame's own work is
            // counted; it sweeps from (−40, 10) to about (19.5, 33.8).
            b.Level.Host.Input.MovePointer(b.ScreenOf(new Vector2(-40f + i * 0.5f, 10f + i * 0.2f)));
            eventful = false;
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Run(1);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (!eventful) Assert.Equal(0, allocated);
        }
        Assert.True(b.Spells.aimMarker!.isShown);
    }
}
