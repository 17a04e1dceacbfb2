using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The ally shooters a level may place: a figure with its own fixed range circle.</summary>
public static class AllyTemplates
{
    /// <summary>Where the ally's shot leaves, above its feet.</summary>
    public static readonly Vector3 LaunchOffset = new(0f, 3f, 0f);

    /// <summary>An ally of a kind whose range reaches <paramref name="rangeRadius"/> world units.</summary>
    public static Template create(World world, GameAssetsPersonal assets, typeCharacter type, float rangeRadius)
    {
        var picture = type switch
        {
            typeCharacter.Carlito => TowerArtNames.carlitoAlly,
            typeCharacter.Soldier => TowerArtNames.soldierAlly,
            _ => TowerArtNames.hunterAlly,
        };
        var sprites = TowerArt.set(world, picture);
        var aim = type == typeCharacter.Carlito ? TowerArt.set(world, TowerArtNames.carlitoAim) : null;
        var attack = type == typeCharacter.Carlito ? TowerArt.set(world, TowerArtNames.carlitoThrow) : null;
        var projectile = type == typeCharacter.Carlito
            ? BlastTemplates.bomb(world, "Molotov")
            : ProjectileTemplates.create(world, "AllyShell", typeBullet.Shell, TowerArtNames.shell);
        var bomb = type == typeCharacter.Carlito ? TowerArt.sprite(world, TowerArtNames.bomb) : null;
        return new Template($"Ally_{type}", root =>
        {
            var body = root.World.CreateObject("Body", root);
            var renderer = body.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.CharactersLayer, SortByY = true });
            var animator = body.AddComponent(new AnimatorShootSimple
            {
                spriteRenderer = renderer,
                typeCharacter = type,
                idleSprite = sprites is { Count: > 0 } ? sprites[0] : null,
                shootSprite = sprites is { Count: > 1 } ? sprites[1] : null,
                aimSprites = aim,
                attackSprites = attack,
            });
            var point = root.World.CreateObject("PointShoot", root);
            point.Transform.LocalPosition = LaunchOffset;
            var rangeObject = root.World.CreateObject("Range", root);
            rangeObject.Layer = TowerLayers.RangeLayer;
            var circle = rangeObject.AddComponent(new CircleCollider2D { Radius = rangeRadius });
            var range = rangeObject.AddComponent(new TowerRange { circleColidier = circle });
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
