/*
 * Loads the sprite atlases found under the real assets root through SpriteAtlasLoader, so broken
 * shipped data fails a test.
 */
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Graphics;

public class ShippedAtlasTests
{
    [Fact]
    public void Every_shipped_atlas_loads_without_errors()
    {
        var sprites = Path.Combine(AssetPaths.FindAssetsRoot(), "sprites");
        // Checked first because the loader answers a missing folder with empty content instead of
        // an error.
        Assert.True(Directory.Exists(sprites), $"no sprites folder at '{sprites}'");

        var content = SpriteAtlasLoader.LoadFolder(sprites, new HeadlessRenderer());

        Assert.True(content.AtlasCount > 0, $"no atlas index in '{sprites}'");
        Assert.NotEmpty(content.Sprites);
    }
}
