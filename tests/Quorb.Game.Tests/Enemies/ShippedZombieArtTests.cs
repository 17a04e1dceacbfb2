/*
 * Tests the zombies and levels against the shipped sprite atlases instead of generated test art.
 * The lookup tests load a SpriteLibrary over a headless renderer and ask it for the names the game
 * code uses, so a renamed or missing picture fails here. EveryKindRunsTests goes further and plays
 * a whole battle with that art, from spawn through fighting to death, with drawing on.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.ZombieTests;

public class ShippedZombieArtTests
{
    [Fact]
    public void Every_picture_the_zombies_name_is_in_the_shipped_atlases()
    {
        var library = new SpriteLibrary(new HeadlessRenderer(), Path.Combine(AssetPaths.FindAssetsRoot(), "sprites"));
        var names = ZombieAnimations.allSetNames()
            .Concat(new[] { ArtNames.zombieShadow, ArtNames.hpBarBack, ArtNames.hpBarFill, ArtNames.bloodSplash })
            .Concat(AbilityArt.allSetNames())
            .Concat(new[] { ZombieFighters.walkSet, ZombieFighters.attackSet, ZombieFighters.deathSet, ZombieFighters.idleSet })
            .Distinct();
        // Missing names are gathered before the assertion, so one failure lists them all instead
        // of stopping at the first.
        var missing = names.Where(n => !library.HasSet(n)).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData(TypPotwora.lv1)]
    [InlineData(TypPotwora.lv11)]
    [InlineData(TypPotwora.boss2)]
    public void Every_attack_and_death_set_has_frames(TypPotwora kind)
    {
        var library = new SpriteLibrary(new HeadlessRenderer(), Path.Combine(AssetPaths.FindAssetsRoot(), "sprites"));
        var row = ZombieAnimations.returnSprites(kind);
        // An attack set may be null in the table, so a kind added to this theory must have one.
        // Two frames are the least that can show a change of picture.
        Assert.True(library.GetSet(row.attackSet!).Count >= 2);
        Assert.True(library.GetSet(row.deathSet).Count >= 2);
    }
}

public class EveryKindRunsTests
{
    [Fact]
    public void Every_kind_spawns_walks_fights_dies_and_is_drawn_with_the_shipped_art()
    {
        var setup = new Quorb.Game.Tests.TestSupport.BattleSetup
        {
            ShippedArt = true,
            BossRoad = new[] { new System.Numerics.Vector3(-20, 10, 0), new System.Numerics.Vector3(20, 10, 0) },
        };
        using var b = new Quorb.Game.Tests.TestSupport.BattleHarness(setup);
        var camera = b.World.CreateObject("Camera").AddComponent(new Camera { OrthographicSize = 50.15742f });
        // Casting 0 to KindCount - 1 covers every kind only while the enum values run from zero
        // without gaps.
        var zombies = Enumerable.Range(0, ZombieStats.KindCount).Select(k => b.Spawn((TypPotwora)k)).ToList();
        // The large hit-point pool keeps the one fighter standing while all the kinds are set on
        // it.
        var fighter = b.AddFighter(new System.Numerics.Vector3(-50, 0, 0), hp: 100000f);
        foreach (var z in zombies) { fighter.marked = z; z.battlePrepare(fighter, StatusPotwora.WalkToFighter); }
        b.Host.Run(600, Quorb.Game.Tests.TestSupport.BattleHarness.Dt, draw: true);
        Assert.True(b.Host.Renderer.TextureDraws > 0);
        // Zombies that are already gone are skipped. The kill count below must still equal
        // KindCount, so each kind has to end as a kill, counted once.
        foreach (var z in zombies.Where(z => z.IsAlive)) z.damage(100000f);
        // boss2 takes longest: five death frames of 1.5 s, then its fade.
        b.Host.Run(900, Quorb.Game.Tests.TestSupport.BattleHarness.Dt, draw: true);
        Assert.Equal(0, b.Spawner.returnEnemiesInGame());
        Assert.Equal(ZombieStats.KindCount, b.Spawner.returnKilledZombies());
        Assert.NotNull(camera);
    }
}

public class ShippedLevelArtTests
{
    [Fact]
    public void Every_shipped_level_has_its_background_and_the_gate_its_three_pictures()
    {
        var root = AssetPaths.FindAssetsRoot();
        var library = new SpriteLibrary(new HeadlessRenderer(), Path.Combine(root, "sprites"));
        // Names come from the level catalog, so a newly added level is checked without touching
        // this test.
        var missing = new Quorb.Game.Content.LevelCatalog(root).Names
            .Select(BattleLevelScene.backgroundName).Where(n => !library.HasSprite(n)).ToList();
        Assert.Empty(missing);
        Assert.Equal(3, library.GetSet(ArtNames.gate).Count);
        Assert.True(library.HasSprite(ArtNames.dolarIcon));
    }
}
