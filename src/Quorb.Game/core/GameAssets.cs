using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The asset registry kept across scenes: the 25 zombie templates, the effect templates, and the sprites and
/// sprite sets by name. With no art installed at all, lookups give nothing and say so once; with art installed,
/// a missing name is an error.
/// </summary>
public sealed partial class GameAssets : Component
{
    /// <summary>Zombie templates indexed by kind value.</summary>
    public List<Template> Zombies = new();
    public Template? bloodParicle;
    public Template? dolarBonus;
    /// <summary>The zombies' ability effects: lv5's blast, lv17's sparkle, lv19's rope, lv14's cloud, lv20's growth.</summary>
    public Template? boomParticleZombie, cureEffect, ropeEffect, poisonCloud, growthEffect;
    /// <summary>The win panel's bursts: from an awarded star, from the diamond icon.</summary>
    public Template? starFalling;
    public Template? diamondsFalling;
    /// <summary>The gate's pictures: whole, damaged, badly damaged.</summary>
    public List<Sprite?> blockade = new();

    private SpriteLibrary? _sprites;
    private bool _artAbsent;
    private bool _checkedArt;
    private readonly HashSet<string> _missing = new();

    public static GameAssets? dajInstancja(World world) => world.Slots.Get<GameAssets>();

    protected override void Awake()
    {
        // The first registry lives on; one met in a later scene is ignored.
        if (dajInstancja(World) is { } published && published != this) return;
        World.Slots.Set(this);
        if (GameObject.Parent == null) World.KeepAcrossLoads(GameObject);
        fillTemplates();
        blockade.Clear();
        if (findSet(ArtNames.gate) is { } gate)
            foreach (var frame in gate.Frames) blockade.Add(frame);
    }

    /// <summary>Makes the templates; they are the battle's own pieces, so they are made where the battle is.</summary>
    partial void fillTemplates();

    protected override void OnDestroy()
    {
        World.Slots.Clear(this);
    }

    /// <summary>True when the sprite library holds no atlas at all (headless tests without art).</summary>
    public bool isArtAbsent
    {
        get
        {
            if (_checkedArt) return _artAbsent;
            _checkedArt = true;
            _sprites = World.GetSystem<SpriteLibrary>();
            _artAbsent = _sprites.SetCount == 0;
            if (_artAbsent) World.Log($"no sprites in '{_sprites.Folder}': zombies and effects are drawn without pictures");
            return _artAbsent;
        }
    }

    public SpriteSet? returnSet(string? name)
    {
        if (name == null || isArtAbsent) return null;
        return _sprites!.GetSet(name);
    }

    public Sprite? returnSprite(string? name)
    {
        if (name == null || isArtAbsent) return null;
        var set = _sprites!.GetSet(name);
        return set.Count > 0 ? set[0] : null;
    }

    /// <summary>A picture the battle can do without (shadow, bar, icon): null, said once, when the art has none.</summary>
    public Sprite? findSprite(string name) => findSet(name) is { Count: > 0 } set ? set[0] : null;

    /// <summary>As <see cref="findSprite"/>, for a set of frames.</summary>
    public SpriteSet? findSet(string name)
    {
        if (isArtAbsent) return null;
        if (_sprites!.TryGetSet(name, out var set)) return set;
        if (_missing.Add(name)) World.Log($"no sprite set '{name}' in '{_sprites.Folder}': drawn without it");
        return null;
    }

    /// <summary>The kind's template: its own for lv2 … boss3, lv1's for lv1 and any other value.</summary>
    public Template returnTemplate(TypPotwora typ)
    {
        var i = (int)typ;
        return i >= 1 && i < Zombies.Count ? Zombies[i] : Zombies[0];
    }
}
