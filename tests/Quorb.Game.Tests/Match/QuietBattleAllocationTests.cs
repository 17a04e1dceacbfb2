using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

/// <summary>
/// The frames of a real battle that make no object: a kill paying its gold (the counter's text, the gold record), a
/// zombie walking into the gate (the base's record and its text, the gate's shake and sound), the first frame of
/// a freshly spawned zombie (its components starting) and of a new tower (its range taking its full size, its figure
/// its pictures and sounds) allocate nothing once the battle has seen them.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class QuietBattleAllocationTests
{
    private const int Rounds = 6;

    [Fact]
    public void Kills_paying_gold_and_zombies_at_the_gate_allocate_nothing()
    {
        var b = new ShippedBattle("level3");
        var gate = b.World.ActiveScene.FindComponent<Blockade>()!;
        var baseHp = StaticDamage.returnHealthSystem(b.World)!;
        var full = baseHp.returnHp();
        // Every zombie is made before anything is counted, so the counted frames make no object. A crowd as large
        // is made and removed first: removing zombies one by one must not grow the battle's stores of spare parts
        // beyond a size they have had.
        List<Enemy> crowd()
        {
            var made = new List<Enemy>();
            for (var i = 0; i < 4 * Rounds; i++)
            {
                var z = b.Spawner.createEnemyReturn(TypPotwora.lv1, i % 2);
                z.singleEnemy.speed = 0f;
                z.Transform.Position = new Vector3(-60f + 3f * i, -30f, 0f);
                made.Add(z);
            }
            b.Run(2);
            return made;
        }
        foreach (var z in crowd()) z.DeleteEnemy();
        var zombies = crowd();

        long round(int r)
        {
            // The same gold and hit points every round, so the counters show values they have shown before.
            b.Money.setDolars(450);
            baseHp.healPlayer(full);
            var made = b.World.ObjectsMade;
            var before = GC.GetAllocatedBytesForCurrentThread();
            zombies[2 * r].damage(1000f);
            zombies[2 * r + 1].Transform.Position = gate.Transform.Position;
            for (var f = 0; f < 600 && (zombies[2 * r].IsAlive || zombies[2 * r + 1].IsAlive); f++) b.Run(1);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal(made, b.World.ObjectsMade);
            Assert.False(zombies[2 * r].IsAlive);
            Assert.False(zombies[2 * r + 1].IsAlive);
            Assert.True(b.Money.returnDolars() > 450);
            Assert.True(baseHp.returnHp() < full);
            return allocated;
        }

        for (var r = 0; r < Rounds; r++) round(r); // warm up: every path has run once
        for (var r = Rounds; r < 2 * Rounds; r++) Assert.Equal(0, round(r));
    }

    /// <summary>Builds on its first frame, as the player's click does: the tower is made inside a frame.</summary>
    private sealed class BuildOnce : Component, IUpdate
    {
        public Func<bool> build = null!;
        public bool built;

        public void Update(Frame frame)
        {
            if (built) return;
            built = true;
            Assert.True(build());
        }
    }

    [Theory]
    [InlineData(TowerType.Shoot)]
    [InlineData(TowerType.Boom)]
    public void A_new_towers_first_frame_allocates_nothing(TowerType kind)
    {
        var b = new ShippedBattle("level3");
        b.Money.setDolars(5000);
        var spots = b.Towers.listEmptyTower;
        void build(TowerEmpty spot)
        {
            b.World.CreateObject("Builder").AddComponent(new BuildOnce { build = () => b.Towers.buildTower(b.Towers.towerUI, spot, kind) });
            b.Run(1); // the builder starts and builds
        }
        // One of the kind first, so every path of a tower's first frame has run once.
        build(spots[0]);
        b.Run(40);

        build(spots[1]);
        var made = b.World.ObjectsMade;
        var before = GC.GetAllocatedBytesForCurrentThread();
        b.Run(1); // its parts' Start: the range takes its full size, the figure its pictures and sounds
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(made, b.World.ObjectsMade);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void The_frame_after_a_zombie_is_made_allocates_nothing()
    {
        var b = new ShippedBattle("level3");
        long crowd()
        {
            var zombies = new List<Enemy>();
            long worst = 0;
            for (var i = 0; i < 20; i++)
            {
                var made = b.Spawner.createEnemyReturn(TypPotwora.lv3, i % 2);
                made.singleEnemy.speed = 0f;
                zombies.Add(made);
                // Its components start on the next frame, which makes nothing and should cost nothing.
                var objects = b.World.ObjectsMade;
                var before = GC.GetAllocatedBytesForCurrentThread();
                b.Run(1);
                worst = Math.Max(worst, GC.GetAllocatedBytesForCurrentThread() - before);
                Assert.Equal(objects, b.World.ObjectsMade);
            }
            foreach (var z in zombies) z.DeleteEnemy();
            b.Run(1);
            return worst;
        }

        crowd(); // the first crowd this large grows the battle's lists
        Assert.Equal(0, crowd());
    }
}
