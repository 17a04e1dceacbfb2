/*
 * Builds the template from which a level's allies are made. The create method first picks
 * pictures, projectile and bomb sprite for the kind, then returns a Template whose callback
 * assembles the body, launch point, range circle and ShootSimple. What is picked outside the
 * callback is captured by it and so shared by the allies it builds. Carlito differs from the
 * others in having aim and throw frames and a bomb for a projectile.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The ally shooters a level may place: a figure with its own fixed range circle.</summary>
public static class AllyTemplates
{
    /// <summary>Where the ally's shot leaves, above its feet.</summary>
    public static readonly Vector3 LaunchOffset = new(0f, 3f, 0f);

    /// <summary>
    /// Gives null for a missing set or one too short, so callers can chain a fallback with ??.
    /// </summary>
    private static Sprite? frame(SpriteSet? set, int i) => set != null && i < set.Count ? set[i] : null;

    private static SpriteSet? frames(string name, params Sprite?[] pictures)
    {
        // Missing pictures are dropped, and a set left with none becomes null, so a set returned
        // from here holds at least one picture.
        var list = pictures.Where(p => p != null).Select(p => p!).ToList();
        return list.Count == 0 ? null : new SpriteSet(name, list);
    }

    /// <summary>An ally of a kind whose range reaches <paramref name="rangeRadius"/> world units.</summary>
    public static Template create(World world, GameAssetsPersonal assets, typeCharacter type, float rangeRadius)
    {
        // Any kind other than Carlito and Soldier gets the hunter's pictures.
        var picture = type switch
        {
            typeCharacter.Carlito => TowerArtNames.carlitoAlly,
            typeCharacter.Soldier => TowerArtNames.soldierAlly,
            _ => TowerArtNames.hunterAlly,
        };
        var sprites = TowerArt.set(world, picture);
        var idle = frame(sprites, 0);
        var shoot = frame(sprites, 3) ?? idle;
        var aim = type == typeCharacter.Carlito ? frames("CarlitoAim", frame(sprites, 5) ?? idle) : null;
        // The throw goes from the shooting picture back to idle: two frames, about 0.3 seconds at
        // AnimatorShootSimple's default frame time.
        var attack = type == typeCharacter.Carlito ? frames("CarlitoThrow", shoot, idle) : null;
        var projectile = type == typeCharacter.Carlito
            ? BlastTemplates.bomb(world, "Molotov")
            : ProjectileTemplates.create(world, "AllyShell", typeBullet.Shell, TowerArtNames.allyShell, 1.5f);
        var bomb = type == typeCharacter.Carlito ? TowerArt.sprite(world, TowerArtNames.bomb) : null;
        return new Template($"Ally_{type}", root =>
        {
            var body = root.World.CreateObject("Body", root);
            var renderer = body.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.CharactersLayer, SortByY = true });
            var animator = body.AddComponent(new AnimatorShootSimple
            {
                spriteRenderer = renderer,
                typeCharacter = type,
                idleSprite = idle,
                shootSprite = shoot,
                aimSprites = aim,
                attackSprites = attack,
            });
            var point = root.World.CreateObject("PointShoot", root);
            point.Transform.LocalPosition = LaunchOffset;
            var rangeObject = root.World.CreateObject("Range", root);
            rangeObject.Layer = TowerLayers.RangeLayer;
            // The radius is fixed when the template is created, so another range needs another
            // template.
            var circle = rangeObject.AddComponent(new CircleCollider2D { Radius = rangeRadius });
            var range = rangeObject.AddComponent(new TowerRange { circleColidier = circle });
            // Added last because it takes references to the launch point, animator and range built
            // above.
            root.AddComponent(new ShootSimple
            {
                typeCharacter = type,
                pointShoot = point.Transform,
                animatorShooter = animator,
                towerRange = range,
                arrow = projectile,
                bombSprite = bomb,
                boomEffect = assets.boomParticle,
            });
        });
    }
}
