/*
 * Checks that a hunter, a soldier and a Carlito, each with a zombie nearby, allocate nothing on
 * frames where no object comes or goes and no zombie is hurt. Damage events and a before-and-after
 * count of shots, bottles, fires and holes decide which frames are skipped.
 */
using System.Numerics;

namespace Quorb.Game.Tests.Towers;

[Collection(Quorb.Game.Tests.TestSupport.AllocationCollection.Name)]
public sealed class AllyAllocationTests
{
    [Fact]
    public void Allies_waiting_aiming_and_their_shells_molotovs_and_fires_allocate_nothing_per_frame()
    {
        using var b = new TowerBattle();
        var assets = GameAssetsPersonal.dajInstancja(b.World)!;
        var kinds = new[] { typeCharacter.Hunter, typeCharacter.Soldier, typeCharacter.Carlito };
        var zombies = new List<Enemy>();
        for (var i = 0; i < kinds.Length; i++)
        {
            // Allies stand at x = -40, 0 and 40, each with its zombie 8 to the right and 2 up, so
            // the three pairs stay well apart.
            var x = -40f + 40f * i;
            b.World.Instantiate(AllyTemplates.create(b.World, assets, kinds[i], 20f), new Vector3(x, -30f, 0f));
            zombies.Add(ArcherTests.sturdy(b.Zombie(new Vector2(x + 8f, -28f))));
        }

        // A frame that fires, lands a shot or burns a zombie makes or drops objects, and a new object starts (and
        // subscribes to the pause) on the frame after; every other frame must not allocate.
        var eventful = false;
        foreach (var z in zombies) z.healthSystem.onDamage += (_, _) => eventful = true;
        var shells = 0;
        var bottles = 0;
        var fires = 0;
        (int, int, int, int) objects() => (b.Count<Arrow>(), b.Count<FireworkAttack>(), b.Count<BoomEffect>(), b.Count<BoomHole>());

        b.RunSeconds(8f); // warm up: each ally has fired once
        var quiet = 0;
        // Starts as true so the first measured frame is skipped, since the last warm-up frame may
        // have made an object.
        var changed = true;
        for (var i = 0; i < 900; i++)
        {
            eventful = false;
            var had = objects();
            // These three count frames, not objects, and include frames that are skipped below.
            shells += b.Count<Arrow>() > 0 ? 1 : 0;
            bottles += b.Count<FireworkAttack>() > 0 ? 1 : 0;
            fires += b.Count<BoomEffect>() > 0 ? 1 : 0;
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Run(1);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Takes the previous frame's result before it is overwritten. If an arrow appears in
            // frame 10, frame 10 is skipped for the change and frame 11 for the start, and frame
            // 12 is checked again if nothing else happens.
            var startedNew = changed;
            changed = objects() != had;
            if (eventful || changed || startedNew) continue;
            quiet++;
            Assert.Equal(0, allocated);
        }
        // The zero check means little unless enough frames reached it and each kind of attack was
        // seen, so both are required.
        Assert.True(quiet > 600, $"only {quiet} quiet frames");
        Assert.True(shells > 10, $"only {shells} frames with shells in flight");
        Assert.True(bottles > 10, $"only {bottles} frames with a molotov in flight");
        Assert.True(fires > 10, $"only {fires} frames with a fire burning");
    }
}
