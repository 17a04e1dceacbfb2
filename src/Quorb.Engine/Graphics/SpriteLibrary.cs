using System.Runtime.ExceptionServices;

namespace Quorb.Engine;

/// <summary>
/// The game's sprites and sprite sets by name, read from the atlases in "&lt;assets&gt;/sprites" on first use.
/// Every region is also a one-frame set of its own name. A missing or empty folder gives an empty library.
/// </summary>
public sealed class SpriteLibrary : IWorldSystem, IWorldSystemFactory<SpriteLibrary>
{
    private readonly IRenderBackend _renderer;
    private SpriteAtlasContent? _content;
    private ExceptionDispatchInfo? _loadError;

    public SpriteLibrary(IRenderBackend renderer, string folder)
    {
        _renderer = renderer;
        Folder = folder;
    }

    public static SpriteLibrary Create(World world) => new(world.Renderer, Path.Combine(world.AssetsRoot, "sprites"));

    /// <summary>Takes no part in the frame; ordered first so it never sits between drawing systems.</summary>
    public int Order => -1000;

    public string Folder { get; }

    public bool IsLoaded => _content != null;

    public int SpriteCount => Content.Sprites.Count;
    public int SetCount => Content.Sets.Count;
    public IEnumerable<string> SpriteNames => Content.Sprites.Keys;
    public IEnumerable<string> SetNames => Content.Sets.Keys;

    private SpriteAtlasContent Content
    {
        get
        {
            if (_content != null) return _content;
            // A bad atlas fails the same way on every lookup instead of reloading pages each time.
            _loadError?.Throw();
            try { _content = SpriteAtlasLoader.LoadFolder(Folder, _renderer); }
            catch (SpriteAtlasException e)
            {
                _loadError = ExceptionDispatchInfo.Capture(e);
                throw;
            }
            return _content;
        }
    }

    /// <summary>Reads the atlases now (at start-up, so a bad file shows before the first scene).</summary>
    public void Load() => _ = Content;

    // A looked-up sprite is about to be shown: its page may start loading now (see IRenderBackend.PrepareTexture).
    public Sprite GetSprite(string name) =>
        Content.Sprites.TryGetValue(name, out var s) ? Prepared(s) : throw Missing("sprite", name);

    public SpriteSet GetSet(string name) =>
        Content.Sets.TryGetValue(name, out var s) ? Prepared(s) : throw Missing("sprite set", name);

    public bool TryGetSprite(string name, out Sprite sprite)
    {
        if (!Content.Sprites.TryGetValue(name, out sprite!)) return false;
        Prepared(sprite);
        return true;
    }

    public bool TryGetSet(string name, out SpriteSet set)
    {
        if (!Content.Sets.TryGetValue(name, out set!)) return false;
        Prepared(set);
        return true;
    }

    private Sprite Prepared(Sprite sprite)
    {
        _renderer.PrepareTexture(sprite.Texture);
        return sprite;
    }

    private SpriteSet Prepared(SpriteSet set)
    {
        for (var i = 0; i < set.Count; i++) _renderer.PrepareTexture(set[i].Texture);
        return set;
    }

    public bool HasSprite(string name) => Content.Sprites.ContainsKey(name);

    public bool HasSet(string name) => Content.Sets.ContainsKey(name);

    private KeyNotFoundException Missing(string what, string name)
    {
        var c = Content;
        if (c.AtlasCount == 0)
            return new KeyNotFoundException($"no {what} named '{name}': the sprite library is empty (no atlas index *.json in '{Folder}')");
        return new KeyNotFoundException(
            $"no {what} named '{name}' in the {c.AtlasCount} atlas file(s) of '{Folder}' ({c.Sprites.Count} regions, {c.Sets.Count} sets)");
    }
}
