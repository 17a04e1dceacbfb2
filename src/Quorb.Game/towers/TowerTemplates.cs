using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds the battle's tower templates (barracks, archer, wizard and bomber towers) and their projectiles and
/// effects into the scene's registry.
/// </summary>
public static class TowerTemplates
{
    /// <summary>World units per tower-local unit of a range: a range figure of 1.5 reaches about 15 units.</summary>
    public const float RangeScale = 20f;

    /// <summary>The building's tap area, in world units around the tower's foot.</summary>
    public static readonly Vector2 TapSize = new(10f, 13f);

    public const string CharactersLayer = "Characters";
    public const string EffectsLayer = "Effects";

    public static void fill(GameAssetsPersonal assets)
    {
        var world = assets.World;
        assets.arrow = ProjectileTemplates.create(world, "Arrow", typeBullet.Arrow, TowerArtNames.arrow, 1.2f);
        assets.boostEffect = ProjectileTemplates.effect(world, "BoostEffect", TowerArtNames.boostEffect, 0.08f);
        BlastTemplates.fill(assets);
        assets.towerTemplates[(int)TowerType.Shoot] = ShootTowerTemplate.create(world, assets);
        assets.towerTemplates[(int)TowerType.Fight] = FightTowerTemplate.create(world, assets);
        assets.zombieSquad = ZombieFighterTemplates.squad(world);
        assets.towerTemplates[(int)TowerType.Magic] = MagicTowerTemplate.create(world, assets);
        assets.towerTemplates[(int)TowerType.Boom] = BoomTowerTemplate.create(world, assets);
        assets.secondRange = FightTowerTemplate.secondRange(world);
    }

    /// <summary>The parts every tower kind shares: the shell, its building with its level animation, the tap area
    /// and the range with its marker. Returns the tower.</summary>
    public static Tower shell(GameObject root, SpriteSet?[] buildingSprites)
    {
        var world = root.World;
        root.Layer = TowerLayers.TapLayer;
        root.AddComponent(new BoxCollider2D { Size = TapSize, Offset = new Vector2(0f, TapSize.Y * 0.5f - 1f) });

        var buildingObject = world.CreateObject("Building", root);
        var building = buildingObject.AddComponent(new SpriteRenderer { SortingLayer = CharactersLayer });
        var tower = root.AddComponent(new Tower());
        var look = root.AddComponent(new TowerLook { building = building, tower = tower });
        for (var i = 0; i < look.sprites.Length && i < buildingSprites.Length; i++)
            look.sprites[i] = buildingSprites[i] is { Count: > 0 } s ? s[0] : null;
        TowerRise.attach(root, buildingObject.Transform);
        var animator = root.AddComponent(new Animator());
        animator.Controller = TowerLevelAnimation.controller();
        tower.animator = animator;

        var rangeObject = world.CreateObject("Range", root);
        rangeObject.Layer = TowerLayers.RangeLayer;
        rangeObject.Transform.LocalScale = new Vector3(RangeScale, RangeScale, 1f);
        var circle = rangeObject.AddComponent(new CircleCollider2D { Radius = 0.49f });
        var markerObject = world.CreateObject("Marker", rangeObject);
        var markerSprite = TowerArt.sprite(world, TowerArtNames.rangeMarker);
        var range = rangeObject.AddComponent(new TowerRange { circleColidier = circle });
        if (markerSprite != null)
            range.spriteRenderer = markerObject.AddComponent(new SpriteRenderer { Sprite = markerSprite, SortingLayer = "Shadows" });
        else
            range.markerCircle = markerObject.AddComponent(new WorldCircle
            {
                Color = new Color(1f, 0.93f, 0.6f, 0.22f), Filled = true, SortingLayer = "Shadows",
            });
        tower.towerRange = range;
        return tower;
    }
}
