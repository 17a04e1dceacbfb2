using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Templates of the bomb chain: the thrown bomb, the blast and the scorch mark. Each may be reused from the
/// world's pools, and counts as gone while put away.</summary>
public static class BlastTemplates
{
    public static void fill(GameAssetsPersonal assets)
    {
        var world = assets.World;
        assets.boomHole = hole(world);
        // The mark's template must exist first: blast takes it as a plain argument and captures
        // it, so setting assets.boomHole later would not reach blasts.
        assets.boomParticle = blast(world, assets.boomHole);
    }

    private static Template hole(World world)
    {
        var sprite = TowerArt.sprite(world, TowerArtNames.boomHole);
        return new Template("BoomHole", root =>
        {
            var renderer = root.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = "Ground", SortingOrder = 50 });
            root.AddComponent(new BoomHole { spriteRenderer = renderer });
        }) { GoneWhilePutAway = true };
    }

    private static Template blast(World world, Template hole)
    {
        var clouds = TowerArt.set(world, TowerArtNames.boomCloud);
        var fireClouds = TowerArt.set(world, TowerArtNames.boomFireCloud);
        var stars = TowerArt.set(world, TowerArtNames.boomStars);
        var withArt = clouds != null;
        return new Template("Blast", root =>
        {
            var renderer = root.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 10 });
            root.AddComponent(new BoomEffect
            {
                spriteRenderer = renderer,
                cloudSprites = clouds,
                cloudFireSprites = fireClouds ?? clouds,
                starSprites = stars,
                boomHole = hole,
                fallbackCloud = withArt ? null : root.AddComponent(new WorldCircle { Filled = true, SortingLayer = TowerTemplates.EffectsLayer }),
            });
        }) { GoneWhilePutAway = true };
    }

    /// <summary>A thrown bomb (a molotov, a bomber's bomb); its picture comes with the throw. <paramref name="scale"/>
    /// draws it larger than its picture.</summary>
    public static Template bomb(World world, string name, float scale = 1f)
    {
        var trail = TowerArt.sprite(world, TowerArtNames.bombTrail);
        return new Template(name, root =>
        {
            if (scale != 1f) root.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
            var renderer = root.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 8 });
            // The trail streams behind the bomb, which turns to face where it lands.
            var trailObject = root.World.CreateObject("Trail", root);
            trailObject.Transform.LocalPosition = new System.Numerics.Vector3(-0.5f, 0f, 0f);
            trailObject.AddComponent(new SpriteRenderer { Sprite = trail, SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 7 });
            root.AddComponent(new AnimatorFirework { spriteRenderer = renderer, particleEffect = trailObject });
            root.AddComponent(new FireworkAttack());
        }) { GoneWhilePutAway = true };
    }
}
