/*
 * Loads the shipped sprite atlases with a renderer that needs no screen, then looks up sprites and
 * frame sets by name. Those names are plain strings, partly built from a level name or a fighter
 * rank, so the compiler can't catch a missing picture and these tests do. The loaded atlas is
 * shared by the tests, which just read it.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Content;

/// <summary>The generated atlases hold what the battle looks up for towers, fighters, the field and the interface.</summary>
public class ShippedArtTests
{
    /// <summary>
    /// Lazy defers the load to the first test that asks and reuses the result. A load that throws
    /// is remembered too, so each test using the art then fails with the same exception.
    /// </summary>
    private static readonly Lazy<SpriteAtlasContent> Art = new(() =>
        SpriteAtlasLoader.LoadFolder(Path.Combine(AssetPaths.FindAssetsRoot(), "sprites"), new HeadlessRenderer()));

    [Fact]
    public void Every_level_file_has_a_background_that_covers_its_field()
    {
        var catalog = new LevelCatalog(AssetPaths.FindAssetsRoot());
        foreach (var scene in catalog.Names)
        {
            // The background name is derived from the scene name, so each new level file in the
            // catalog needs a matching sprite before this passes.
            var name = BattleLevelScene.backgroundName(scene);
            Assert.True(Art.Value.Sprites.TryGetValue(name, out var bg), $"no '{name}': regenerate the art after adding {scene}.json");
            var field = catalog.Load(scene).FieldSize;
            // Both sizes are in world units and both axes must fit: a field of 178 by 100 needs a
            // picture at least that wide and that high, or its edge would show.
            Assert.True(bg!.WorldSize.X >= field.X && bg.WorldSize.Y >= field.Y, $"{name} is {bg.WorldSize}, the field {field}");
            // A pivot of one half on both axes places the picture by its middle, so it spreads
            // equally to both sides of its position.
            Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), bg.Pivot);
        }
    }

    // Exact counts where the animators index into the list, a minimum where they only loop over it.
    [Theory]
    [InlineData("blockade", 3, true)]
    [InlineData("Lv1Shooters", 6, true)]
    [InlineData("Lv2Shooters", 6, true)]
    [InlineData("Lv3Shooters", 6, true)]
    [InlineData("Lv4Shooters", 6, true)]
    [InlineData("Lv5Shooters", 6, true)]
    [InlineData("Lv6Shooters", 6, true)]
    [InlineData("Lv6ShootersStar", 6, true)]
    [InlineData("Lv5ShootersMinigun", 2, false)]
    [InlineData("boomStars", 2, true)]
    [InlineData("boomCloud", 3, false)]
    [InlineData("boomFireCloud", 3, false)]
    [InlineData("Lv4Bomb", 2, false)]
    [InlineData("Lv1FighterWalk", 2, false)]
    [InlineData("Lv3FighterAttack", 2, false)]
    [InlineData("Lv6FighterAttack", 2, false)]
    [InlineData("Lv6FighterDeath", 2, false)]
    [InlineData("Lv6FighterIdle", 1, true)]
    [InlineData("FighterZombieWalk", 2, false)]
    [InlineData("FighterZombieAttack", 2, false)]
    [InlineData("FighterZombieDeath", 2, false)]
    [InlineData("FighterZombieIdle", 1, true)]
    [InlineData("RallyFlag", 1, false)]
    public void Named_sets_have_their_frames(string set, int frames, bool exact)
    {
        Assert.True(Art.Value.Sets.TryGetValue(set, out var found), $"no set '{set}'");
        // Seven frames would fail Lv1Shooters, which wants exactly six, but would pass boomCloud,
        // which wants three or more.
        if (exact) Assert.Equal(frames, found!.Count);
        else Assert.True(found!.Count >= frames, $"{set} has {found.Count} frames, needs {frames}");
    }

    [Fact]
    public void Every_fighter_rank_has_all_four_sets()
    {
        // Builds all 24 names from six ranks and four parts, including the combinations that the
        // frame table above leaves out, such as Lv2FighterWalk.
        for (var rank = 1; rank <= 6; rank++)
            foreach (var part in new[] { "Walk", "Attack", "Death", "Idle" })
                Assert.True(Art.Value.Sets.ContainsKey($"Lv{rank}Fighter{part}"), $"no Lv{rank}Fighter{part}");
    }

    [Theory]
    [InlineData("rangeMarker")]
    [InlineData("rallyRangeMarker")]
    public void Range_markers_are_one_world_unit_across(string name)
    {
        var marker = Art.Value.Sprites[name];
        // At a width of one, the scale put on a marker equals its diameter in world units: a range
        // of 14.8 needs a scale of 29.6. Art of another size would draw a wrong circle.
        Assert.Equal(new System.Numerics.Vector2(1f, 1f), marker.WorldSize);
    }

    [Fact]
    public void The_names_the_battle_looks_up_resolve()
    {
        // The constants follow a rename by themselves; the names written out as text have to be
        // kept in step by hand.
        var names = new[]
        {
            ArtNames.gateWhole, ArtNames.gateDamaged, ArtNames.gateBroken, ArtNames.dolarIcon,
            BattleLevelHud.GoldIcon, BattleLevelHud.HeartIcon, BattleLevelHud.WaveRing, BattleLevelHud.WaveBorder, BattleLevelHud.WaveCenter,
            "Lv1Bomb", "Lv2Bomb", "Lv3Bomb", "Lv5Bomb", "boomHole", "arrow", "axe", "shell", "throwingStar", "buildSpot", "buildSpotHover",
        };
        foreach (var name in names) Assert.True(Art.Value.Sprites.ContainsKey(name), $"no sprite '{name}'");
        // The popup floats in the world: a coin the size of a zombie's head, not an interface icon.
        Assert.True(Art.Value.Sprites[ArtNames.dolarIcon].WorldSize.X < 4f);
    }

    [Fact]
    public void Nine_slice_panels_keep_their_insets()
    {
        // Insets keep corners and borders at their own size while the middle stretches; without
        // them a panel resized to its content would have distorted edges.
        foreach (var name in new[] { "ui_window", "ui_panel", "ui_topBar", "ui_button", "ui_button_green_normal", "ui_ribbon" })
            Assert.True(Art.Value.Sprites[name].IsSliced, $"{name} has no 9-slice insets");
    }
}
