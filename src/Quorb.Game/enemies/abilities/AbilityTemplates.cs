/*
 * Equips zombies with their abilities in two separate steps. fill stores the shared effect
 * templates on GameAssets, and attach adds the matching part to a zombie under construction and
 * hands it to the enemy as its ability. attach reads the poison cloud and growth burst from the
 * assets at that moment, so fill must have run before a zombie with either ability is built.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Puts each kind's ability part (and its areas and pictures) on its zombie's template, and builds the
/// effects the parts create: the blast, the cure sparkle, the rope, the poison cloud and the growth burst.</summary>
public static class AbilityTemplates
{
    public static void fill(GameAssets assets)
    {
        // With no set name, effect adds no EffectFrames, so the frame time and loop values go
        // unused; the callback gives the renderer to BoomParticleZombie instead.
        assets.boomParticleZombie = effect("BoomParticleZombie", assets, null, 0f, false, (root, r) =>
            root.AddComponent(new BoomParticleZombie { spriteRenderer = r }));
        assets.cureEffect = effect("CureEffect", assets, AbilityArt.cureEffect, 0.1f, true);
        assets.ropeEffect = effect("RopeEffect", assets, AbilityArt.ropeEffect, 0.12f, true, scale: 1.4f);
        assets.poisonCloud = effect("PoisonCloud", assets, AbilityArt.poisonCloud, 0.12f, true, scale: 1.3f);
        // Unlike the three effects above, this one is built with looping off.
        assets.growthEffect = effect("GrowthBurst", assets, AbilityArt.growthBurst, 0.1f, false, scale: 1.3f);
    }

    /// <summary>
    /// The sprite set is looked up inside the builder, so a set name is resolved when the builder
    /// runs. extra comes last, once the renderer it receives exists.
    /// </summary>
    private static Template effect(string name, GameAssets assets, string? set, float frameTime, bool loop,
        Action<GameObject, SpriteRenderer>? extra = null, float scale = 1f) => new(name, root =>
    {
        root.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var r = root.AddComponent(new SpriteRenderer { SortingLayer = "Effects" });
        if (set != null)
            root.AddComponent(new EffectFrames { spriteRenderer = r, frames = assets.findSet(set), frameTime = frameTime, loop = loop });
        extra?.Invoke(root, r);
    });

    /// <summary>The kind's part on a zombie being built.</summary>
    public static void attach(GameObject root, Enemy enemy, ZombieAbility ability, GameAssets assets)
    {
        // none and bossWalk have no case, so enemy.ability stays as it was for them.
        switch (ability)
        {
            case ZombieAbility.explodes:
                enemy.ability = root.AddComponent(new BlastZombieAbility());
                break;
            case ZombieAbility.fireWall:
                enemy.ability = fireWall(root, assets);
                break;
            case ZombieAbility.rally:
                enemy.ability = rally(root);
                break;
            case ZombieAbility.poison:
                enemy.ability = root.AddComponent(new PoisonSystem { poisonCloud = assets.poisonCloud });
                break;
            case ZombieAbility.spawnZombie:
                var point = root.World.CreateObject("PointShoot", root);
                // Local to the root, so mirroring applies: under a root with x scale −1, this
                // point lies 2.5 units to the right.
                point.Transform.LocalPosition = new Vector3(-2.5f, 0f, 0f);
                enemy.pointShoot = point.Transform;
                enemy.ability = root.AddComponent(new SpawnZombieSystem());
                break;
            case ZombieAbility.cure:
                enemy.ability = root.AddComponent(new CureSystem());
                break;
            case ZombieAbility.rope:
                enemy.ability = root.AddComponent(new RopeSystem());
                break;
            case ZombieAbility.stages:
                // This area's collider is on from the start, whereas the fire wall, rally and
                // charge areas begin with theirs off. The part sits on the area object itself,
                // beside the collider.
                var stage = area(root, "StageArea", StageSystem.Radius, enabled: true);
                enemy.ability = stage.AddComponent(new StageSystem { growthEffect = assets.growthEffect });
                break;
            case ZombieAbility.bossCharge:
                enemy.ability = charge(root, assets);
                break;
            case ZombieAbility.bossTeleport:
                enemy.ability = root.AddComponent(new BossTeleport());
                break;
        }
    }

    /// <summary>
    /// Makes a child on the ability layer, which limits what its circle can meet. enabled switches
    /// only the collider; the object stays active, so parts added to it are not disabled along with
    /// it.
    /// </summary>
    private static GameObject area(GameObject root, string name, float radius, bool enabled)
    {
        var go = root.World.CreateObject(name, root);
        go.Layer = AbilityLayers.AbilityLayer;
        var circle = go.AddComponent(new CircleCollider2D { Radius = radius, Offset = new Vector2(0f, 1.5f) });
        circle.Enabled = enabled;
        return go;
    }

    private static IZombieAbility fireWall(GameObject root, GameAssets assets)
    {
        var go = area(root, "FireWall", FireWallSimple.Radius, enabled: false);
        var flames = root.World.CreateObject("Flames", go);
        var r = flames.AddComponent(new SpriteRenderer { SortingLayer = "Effects" });
        flames.AddComponent(new EffectFrames { spriteRenderer = r, frames = assets.findSet(AbilityArt.fireWall), frameTime = 0.08f });
        // The flames have a child of their own, so hiding them leaves the area and its
        // FireWallSimple active.
        flames.SetActive(false);
        // The null-forgiving lookup relies on area having just added the circle to this object.
        return go.AddComponent(new FireWallSimple { area = go.GetComponent<CircleCollider2D>()!, flames = flames });
    }

    private static IZombieAbility rally(GameObject root)
    {
        // The work is split over three objects: the trigger sits with its collider on the area,
        // the picture on a separate ring, and the system that links them on the root, which stays
        // active while the ring is hidden.
        var zone = area(root, "RallyArea", RangeEnemyTrigger.Radius, enabled: false);
        var trigger = zone.AddComponent(new RangeEnemyTrigger());
        var ring = root.World.CreateObject("RallyEffect", root);
        // Matches the 1.5 offset that area gives its circle, so ring and trigger area share a
        // centre; change both together.
        ring.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        // The ring's picture is drawn about 16 units across; scaled, it covers the area it rallies.
        ring.Transform.LocalScale = new Vector3(RangeEnemyTrigger.Radius * 2f / 16f, RangeEnemyTrigger.Radius * 2f / 16f, 1f);
        var r = ring.AddComponent(new SpriteRenderer { SortingLayer = "Effects" });
        var sprite = ring.AddComponent(new RangeEnemySprite { spriteRenderer = r });
        ring.SetActive(false);
        return root.AddComponent(new RangeEnemySystem { rangeEnemyTrigger = trigger, rangeEnemySprite = sprite });
    }

    private static IZombieAbility charge(GameObject root, GameAssets assets)
    {
        // Starts with the collider off; the trigger is given that collider directly, while
        // BossCharge on the root holds the trigger and the dust.
        var zone = area(root, "ChargeArea", BossSystemTrigger.Radius, enabled: false);
        var trigger = zone.AddComponent(new BossSystemTrigger { colider2D = zone.GetComponent<CircleCollider2D>()! });
        var dust = root.World.CreateObject("ChargeDust", root);
        dust.Transform.LocalPosition = new Vector3(1.5f, 0f, 0f);
        dust.Transform.LocalScale = new Vector3(1.8f, 1.8f, 1f);
        // Drawn on the layer that also holds the zombie's shadow, not on Effects like the other
        // ability pictures here.
        var r = dust.AddComponent(new SpriteRenderer { SortingLayer = "Shadows" });
        dust.AddComponent(new EffectFrames { spriteRenderer = r, frames = assets.findSet(AbilityArt.chargeDust), frameTime = 0.06f });
        dust.SetActive(false);
        return root.AddComponent(new BossCharge { bossSystemTrigger = trigger, dust = dust });
    }
}
