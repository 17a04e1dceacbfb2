using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Templates of the archers' projectiles and of the short effects around them.</summary>
public static class ProjectileTemplates
{
    /// <summary>Faded copies behind an arrow or an axe in flight.</summary>
    public const int TrailCopies = 3;

    /// <summary>A projectile drawn <paramref name="scale"/> times its picture's size (small ones read better larger).</summary>
    public static Template create(World world, string name, typeBullet rule, string picture, float scale = 1f)
    {
        var frames = TowerArt.set(world, picture);
        var sprite = frames is { Count: > 0 } ? frames[0] : null;
        // A reused shot counts as gone between its flights, as a destroyed one did.
        return new Template(name, root =>
        {
            root.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
            var renderer = root.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 5 });
            var loop = frames is { Count: > 1 } ? root.AddComponent(new FrameLoop { spriteRenderer = renderer, frames = frames }) : null;
            if (sprite == null)
                root.AddComponent(new WorldCircle { Radius = 0.45f, Filled = true, Color = new Color(0.35f, 0.25f, 0.15f, 1f), SortingLayer = TowerTemplates.EffectsLayer });
            var arrow = root.AddComponent(new Arrow { thisTypeBullet = rule });
            // Axes and stars spin as they fly.
            if (loop != null) loop.owner = arrow;
            // Thrown and shot things leave a short fading trail; bullets are too quick to need one.
            if (rule != typeBullet.Shell)
                root.AddComponent(new ShotTrail { source = renderer, owner = arrow }).build(root, TrailCopies, TowerTemplates.EffectsLayer, 4);
        }) { GoneWhilePutAway = true };
    }

    /// <summary>A picture that plays its frames once and goes; <paramref name="follows"/> keeps it on the point
    /// it is set up with (the minigun's muzzle).</summary>
    public static Template effect(World world, string name, string picture, float frameTime, bool follows = false)
    {
        var frames = TowerArt.set(world, picture);
        return new Template(name, root =>
        {
            var renderer = root.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 6 });
            root.AddComponent(new FramesOnce { spriteRenderer = renderer, frames = frames, frameTime = frameTime });
            if (follows) root.AddComponent(new ShotgunParticle());
        });
    }
}
