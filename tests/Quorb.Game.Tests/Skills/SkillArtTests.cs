/*
 * Runs the prepared skill scenes headless on the real asset folder, with drawing on, and checks
 * that no sprite is missing. The shot name picks the scene, and the frame count sets how far it
 * plays at 60 frames a second, so 240 frames are 4 seconds.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Skills;

public sealed class SkillArtTests
{
    [Theory]
    [InlineData("aiming", 100)]
    [InlineData("tnt", 130)]
    [InlineData("barricade", 240)]
    public void The_skill_scenes_run_on_the_shipped_art_with_every_picture_found(string shot, int frames)
    {
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot(), seed: 5);
        host.World.LoadSceneNow(SkillScreenshotScenes.Prefix + shot);
        host.Run(frames, 1f / 60f, draw: true);

        Assert.DoesNotContain(host.Logged, l => l.Contains("no sprite set", StringComparison.Ordinal));
        var spells = host.World.ActiveScene.FindComponent<Spells>()!;
        Assert.All(spells.actualSpells, s => Assert.NotNull(s.icon!.Sprite));
        Assert.All(spells.actualSpells, s => Assert.NotNull(s.timerUI!.Sprite));
        var charges = new List<TNTmap>();
        host.World.ActiveScene.FindComponents(charges);
        // Assert.All passes on an empty list, so these checks also suit a shot without charges or
        // barricades.
        Assert.All(charges, c => Assert.NotNull(c.spriteRenderer!.Sprite));
        var barricades = new List<BlockadeSkill>();
        host.World.ActiveScene.FindComponents(barricades);
        Assert.All(barricades, b => Assert.NotNull(b.spriteBlockade!.Sprite));
        // These two checks make sure the shot has reached the moment it is meant to show: zombies
        // at the barricade, or a marker on a spot that fits.
        if (shot == "barricade") Assert.NotEmpty(barricades[0].actualAttackers);
        if (shot == "aiming") Assert.True(spells.aimMarker!.isShown && spells.aimMarker.fits);
    }
}
