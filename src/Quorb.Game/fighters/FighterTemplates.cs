using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds one fighter: tag "Fighter", a body area zombies notice, behaviour, hit points with their bar, and an
/// animated body over a shadow. Its looks and values come from its squad.
/// </summary>
public static class FighterTemplates
{
    /// <summary>Radius of a fighter's body area, in world units, centred a little above its feet.</summary>
    public const float BodyRadius = 1.4f;
    /// <summary>Height of the hit-point bar above the feet, and where a ranged fighter's shot leaves.</summary>
    public const float BarHeight = 5.4f;
    public static readonly Vector3 ShotPoint = new(2.6f, 2.3f, 0f);

    public static Template fighter(World world, string name)
    {
        var shadowSprite = TowerArt.sprite(world, FighterLevels.shadowSprite);
        var back = TowerArt.sprite(world, ArtNames.hpBarBack);
        var fillSprite = TowerArt.sprite(world, ArtNames.hpBarFill);
        return new Template(name, root =>
        {
            root.Tag = FighterController.FighterTag;
            root.Layer = FighterLayers.FighterLayer;
            root.AddComponent(new CircleCollider2D { Radius = BodyRadius, Offset = new Vector2(0f, 1.2f) });

            var shadow = root.World.CreateObject("Shadow", root).AddComponent(new SpriteRenderer
            {
                Sprite = shadowSprite,
                SortingLayer = "Shadows",
                Color = new Color(1f, 1f, 1f, AnimatorFighter.FullShadowAlpha),
            });
            var bodyObject = root.World.CreateObject("Body", root);
            var body = bodyObject.AddComponent(new SpriteRenderer { SortingLayer = AnimatorFighter.FightersLayer, SortByY = true });

            var (bar, fill, group) = HitPointBarBuilder.build(root, back, fillSprite, new Vector3(0f, BarHeight, 0f),
                new Vector3(0.8f, 0.8f, 1f));

            var shot = root.World.CreateObject("ShootPoint", root);
            shot.Transform.LocalPosition = ShotPoint;

            var health = root.AddComponent(new HealthSystem());
            root.AddComponent(new HealthSystemUI { barTransform = bar, barValue = fill });
            var animator = bodyObject.AddComponent(new AnimatorFighter
            {
                spriteRenderer = body,
                spriteShadow = shadow,
                canvasGroupHP = group,
            });
            var controller = root.AddComponent(new FighterController
            {
                animatorFighter = animator,
                healthSystem = health,
                shootParticlePosition = shot.Transform,
            });
            animator.fighterController = controller;
            health.fighter = controller;
        });
    }

    /// <summary>The ranged fighter's muzzle flash: a few frames, then gone.</summary>
    public static Template shotFlash(World world) =>
        ProjectileTemplates.effect(world, "FighterShotFlash", FighterLevels.shotFlash, 0.05f);

    /// <summary>The rally flag planted on a squad's rally point.</summary>
    public static Template rallyFlag(World world)
    {
        var frames = TowerArt.set(world, FighterLevels.rallyFlag);
        return new Template("RallyFlag", root =>
        {
            var renderer = root.AddComponent(new SpriteRenderer
            {
                Sprite = frames is { Count: > 0 } ? frames[0] : null, SortingLayer = TowerTemplates.CharactersLayer,
            });
            if (frames == null)
                root.AddComponent(new WorldCircle { Radius = 0.6f, Filled = true, Color = new Color(0.85f, 0.2f, 0.15f, 1f), SortingLayer = TowerTemplates.CharactersLayer });
            if (frames is { Count: > 1 }) root.AddComponent(new FrameLoop { spriteRenderer = renderer, frames = frames, frameTime = 0.15f });
        });
    }
}
