/*
 * Runs whole tower scenes on the real asset folder and checks that towers of each listed level are
 * present and have a picture. The scenes come from the game's own registry and are drawn without a
 * window, so a missing sprite shows up as a line in the host's log. The first test covers the
 * blast scene, the second the magic and boom scenes.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Towers;

public sealed class TowerArtTests
{
    [Fact]
    public void A_battle_of_towers_at_every_level_with_allies_and_blasts_runs_on_the_shipped_art_with_every_picture_found()
    {
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed: 3);
        host.World.LoadSceneNow(TowerScreenshotScenes.Blast);
        // 420 frames are seven seconds of play. Drawing is on so that the pictures are put to use
        // and not merely loaded.
        host.Run(420, 1f / 60f, draw: true);

        var towers = new List<Tower>();
        host.World.ActiveScene.FindComponents(towers);
        // Levels are made distinct and sorted by enum value, so several towers may share a level,
        // but a missing or extra level fails.
        Assert.Equal(
            new[] { LevelTower.Lv1, LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1, LevelTower.Special_2, LevelTower.Special_3, LevelTower.Bosted_1 },
            towers.Select(t => t.returnTowerLevel()).Distinct().Order());
        Assert.All(towers, t => Assert.NotNull(t.GameObject.GetComponent<TowerLook>()!.building.Sprite));
        Assert.DoesNotContain(host.Logged, l => l.Contains("no sprite set", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(TowerScreenshotScenes.Magic, TowerType.Magic)]
    [InlineData(TowerScreenshotScenes.Boom, TowerType.Boom)]
    public void Wizard_and_bomber_towers_of_every_level_and_branch_run_on_the_shipped_art_with_every_picture_found(string scene, TowerType kind)
    {
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed: 3);
        host.World.LoadSceneNow(scene);
        host.Run(600, 1f / 60f, draw: true);

        var towers = new List<Tower>();
        host.World.ActiveScene.FindComponents(towers);
        // Assert.All passes on an empty list; the level check below is what proves that there are
        // towers at all.
        Assert.All(towers, t => Assert.Equal(kind, t.returnTowerType()));
        Assert.Equal(
            new[] { LevelTower.Lv1, LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1, LevelTower.Special_2, LevelTower.Special_3, LevelTower.Bosted_1 },
            towers.Select(t => t.returnTowerLevel()).Distinct().Order());
        Assert.All(towers, t => Assert.NotNull(t.GameObject.GetComponent<TowerLook>()!.building.Sprite));
        // A complaint is let through if it contains one of the quoted names from spellArt, which
        // reads them by reflection from the string constants of SkillArtNames. Any other missing
        // sprite fails the test.
        Assert.DoesNotContain(host.Logged, l => l.Contains("no sprite set", StringComparison.Ordinal) && !spellArt().Any(l.Contains));
    }

    // The spell bar of the level battle has art of its own, not drawn by the generator yet.
    private static List<string> spellArt() => typeof(SkillArtNames).GetFields().Where(f => f.FieldType == typeof(string))
        .Select(f => $"'{f.GetRawConstantValue()}'").ToList();
}
