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
            .Distinct();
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
        Assert.True(library.GetSet(row.attackSet!).Count >= 2);
        Assert.True(library.GetSet(row.deathSet).Count >= 2);
    }
}
