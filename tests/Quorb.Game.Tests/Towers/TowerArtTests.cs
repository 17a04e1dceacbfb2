/*
 * Plays the blast scene with the shipped assets for 420 drawn frames, seven seconds of game time,
 * then inspects its towers and the host's log for missing pictures.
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
        host.Run(420, 1f / 60f, draw: true);

        var towers = new List<Tower>();
        host.World.ActiveScene.FindComponents(towers);
        // Distinct and Order make the check independent of how many towers share a level and where
        // they stand, but a missing or additional level fails it.
        Assert.Equal(
            new[] { LevelTower.Lv1, LevelTower.Lv2, LevelTower.Lv3, LevelTower.Special_1, LevelTower.Special_2, LevelTower.Special_3, LevelTower.Bosted_1 },
            towers.Select(t => t.returnTowerLevel()).Distinct().Order());
        Assert.All(towers, t => Assert.NotNull(t.GameObject.GetComponent<TowerLook>()!.building.Sprite));
        Assert.DoesNotContain(host.Logged, l => l.Contains("no sprite set", StringComparison.Ordinal));
    }
}
