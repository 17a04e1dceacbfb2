namespace Quorb.Engine;

/// <summary>Every sprite and sprite set read from a folder of atlases, by name.</summary>
public sealed class SpriteAtlasContent
{
    internal SpriteAtlasContent(Dictionary<string, Sprite> sprites, Dictionary<string, SpriteSet> sets, int atlasCount)
    {
        Sprites = sprites;
        Sets = sets;
        AtlasCount = atlasCount;
    }

    public IReadOnlyDictionary<string, Sprite> Sprites { get; }

    /// <summary>The named sets, plus a one-frame set for every region under the region's own name.</summary>
    public IReadOnlyDictionary<string, SpriteSet> Sets { get; }

    /// <summary>How many index files were read.</summary>
    public int AtlasCount { get; }
}
