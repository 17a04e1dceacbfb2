/*
 * Guards the frame loop against garbage from wizards and bombers. Four towers and eight zombies
 * fight for a warm-up period; after it, each frame is measured alone by the bytes allocated on the
 * current thread. Frames in which something was cast, hit, made or removed are left out, and the
 * rest must allocate exactly zero. The counters at the end make sure that enough frames with orbs
 * and mines were measured.
 */
using System.Numerics;

namespace Quorb.Game.Tests.Towers;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps them from disturbing
/// each other's measurements.
/// </summary>
[Collection(Quorb.Game.Tests.TestSupport.AllocationCollection.Name)]
public sealed class WizardBomberAllocationTests
{
    [Fact]
    public void Orbs_held_and_flying_flames_and_mines_lying_in_wait_allocate_nothing_per_frame()
    {
        using var b = new TowerBattle(spots: new[] { new Vector2(-30f, 14f), new Vector2(-8f, 14f), new Vector2(14f, 14f), new Vector2(36f, 14f) });
        var wizard = b.Build(0, TowerType.Magic);
        var oldMan = WizardTests.raise(b.Build(1, TowerType.Magic), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1);
        var flame = WizardTests.raise(b.Build(2, TowerType.Boom), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1);
        var trapper = WizardTests.raise(b.Build(3, TowerType.Boom), LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_3);
        // The zombies stand 11 units apart, from x = -40 to x = 37, and so line up below all four
        // towers.
        var zombies = Enumerable.Range(0, 8).Select(i => ArcherTests.sturdy(b.Zombie(new Vector2(-40f + 11f * i, 2f)))).ToList();

        // Frames that cast, throw, burn, lay or blow up make objects; the others must not allocate.
        var eventful = false;
        WizardTests.wizard(wizard).onStatusChange += (_, _) => eventful = true;
        WizardTests.wizard(oldMan).onStatusChange += (_, _) => eventful = true;
        BomberTests.bomber(flame).onStatusChange += (_, _) => eventful = true;
        BomberTests.bomber(trapper).onStatusChange += (_, _) => eventful = true;
        foreach (var z in zombies) z.healthSystem.onDamage += (_, _) => eventful = true;

        // The warm-up lets one-time allocations happen and gives orbs and mines time to appear.
        b.RunSeconds(12f);
        var quiet = 0;
        var withOrbs = 0;
        var withMines = 0;
        for (var i = 0; i < 900; i++)
        {
            eventful = false;
            var orbs = b.Count<MagicHoleAttack>() > 0;
            var mines = b.Count<Mine>() > 0;
            // The objects are counted before the byte counter is read, so the counting itself is
            // not measured.
            var made = objects(b);
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Run(1);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Both tests are needed: an event may leave the counts unchanged, and an object may
            // come or go without an event.
            if (eventful || objects(b) != made) continue;
            quiet++;
            if (orbs) withOrbs++;
            if (mines) withMines++;
            Assert.Equal(0, allocated);
        }
        // Without these floors the test would pass even if each frame had been skipped.
        Assert.True(quiet > 600, $"only {quiet} quiet frames");
        Assert.True(withOrbs > 100, $"only {withOrbs} frames with orbs out");
        Assert.True(withMines > 100, $"only {withMines} frames with mines out");
    }

    // The short-lived things a frame can make or end; such a frame may allocate.
    private static (int, int, int, int, int, int, int) objects(TowerBattle b) =>
        (b.Count<MagicHoleAttack>(), b.Count<Mine>(), b.Count<BoomEffect>(), b.Count<BoomHole>(), b.Count<BloodParticle>(),
            b.Count<FireworkAttack>(), b.Count<GravediggerAttack>());
}
