using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Templates of the archers' projectiles and of the short effects around them.</summary>
public static class ProjectileTemplates
{
    public static Template create(World world, string name, typeBullet rule, string picture)
    {
        var sprite = TowerArt.sprite(world, picture);
        return new Template(name, root =>
        {
            root.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 5 });
            if (sprite == null)
                root.AddComponent(new WorldCircle { Radius = 0.45f, Filled = true, Color = new Color(0.35f, 0.25f, 0.15f, 1f), SortingLayer = TowerTemplates.EffectsLayer });
            root.AddComponent(new Arrow { thisTypeBullet = rule });
        });
    }

    /// <summary>A picture that plays its frames once and goes.</summary>
    public static Template effect(World world, string name, string picture, float frameTime)
    {
        var frames = TowerArt.set(world, picture);
        return new Template(name, root =>
        {
            var renderer = root.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 6 });
            root.AddComponent(new FramesOnce { spriteRenderer = renderer, frames = frames, frameTime = frameTime });
        });
    }
}
