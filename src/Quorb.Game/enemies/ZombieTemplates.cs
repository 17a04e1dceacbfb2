using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds the 25 zombie templates: tag "Enemy", a trigger area, behaviour, hit points with their bar, and an
/// animated body over a shadow. Fighters may engage only the kinds that hit back; the kinds that turn up and down
/// on their road also do so when walking to a fighter.
/// </summary>
public static class ZombieTemplates
{
    /// <summary>Physics layer of every zombie's trigger area (towers, gate and barricades look for it).</summary>
    public const int EnemyLayer = 8;

    /// <summary>Every zombie's body has this drawing order on the characters' layer and is sorted by height: one
    /// further up the screen is drawn behind. Above the towers' own pictures, below a tower standing in front of
    /// the road (<see cref="TowerLook.InFrontOfRoadOrder"/>).</summary>
    public const int BodyOrder = 100;

    /// <summary>Radius of the trigger area in the zombie's local units (about its body's width).</summary>
    public const float TriggerRadius = 2.2f;

    private const float DefaultBodyHeight = 5.5f;

    public static void fill(GameAssets assets)
    {
        assets.Zombies.Clear();
        for (var k = 0; k < ZombieStats.KindCount; k++) assets.Zombies.Add(create(assets, (TypPotwora)k));
        assets.bloodParicle = bloodSplash(assets);
        AbilityTemplates.fill(assets);
    }

    public static Template create(GameAssets assets, TypPotwora typ)
    {
        var behaviour = ZombieBehaviours.returnBehaviour(typ);
        var animation = ZombieAnimations.returnSprites(typ);
        return new Template($"Zombie_{typ}", root =>
        {
            root.Tag = Enemy.EnemyTag;
            root.Layer = EnemyLayer;
            root.AddComponent(new CircleCollider2D { Radius = TriggerRadius, Offset = new Vector2(0f, 1.8f) });

            var shadow = root.World.CreateObject("Shadow", root).AddComponent(new SpriteRenderer
            {
                Sprite = assets.findSprite(ArtNames.zombieShadow),
                SortingLayer = "Shadows",
                Color = new Color(1f, 1f, 1f, 0.75f),
            });

            var bodyObject = root.World.CreateObject("Body", root);
            var body = bodyObject.AddComponent(new SpriteRenderer { SortingLayer = "Characters", SortingOrder = BodyOrder, SortByY = true });
            var height = bodyHeight(assets, animation);

            // The root is mirrored (scale x < 0); the bar undoes it so that it empties from the right.
            var (bar, fill, group) = HitPointBarBuilder.build(root, assets.findSprite(ArtNames.hpBarBack),
                assets.findSprite(ArtNames.hpBarFill), new Vector3(0f, height + 0.8f, 0f), new Vector3(-1f, 1f, 1f));
            bar.AddComponent(new UprightBar());

            var health = root.AddComponent(new HealthSystem());
            root.AddComponent(new HealthSystemUI { barTransform = bar, barValue = fill });
            var animator = bodyObject.AddComponent(new AnimatorZombie
            {
                spriteRenderer = body,
                spriteShadow = shadow,
                canvasGroupHP = group,
            });
            var enemy = root.AddComponent(new Enemy
            {
                healthSystem = health,
                animatorZombie = animator,
                attackFighters = behaviour.attackFighters,
                haveUpDownSprites = behaviour.haveUpDownSprites,
            });
            health.enemy = enemy;
            animator.enemy = enemy;
            bodyObject.AddComponent(new HitFlash { body = body, health = health });
            AbilityTemplates.attach(root, enemy, behaviour.ability, assets);
            if (behaviour.death == ZombieDeath.deathNormalWithAnimator)
                animator.extendedAnimator = ZombieExtraAnimation.build(root, assets.findSet(animation.idleSet ?? animation.standingSprite));
        });
    }

    // The bar floats just above the kind's standing picture.
    private static float bodyHeight(GameAssets assets, ZombieAnimationRow animation)
    {
        var stay = assets.returnSprite(animation.standingSprite);
        return stay == null ? DefaultBodyHeight : stay.WorldSize.Y * (1f - stay.Pivot.Y);
    }

    private static Template bloodSplash(GameAssets assets) => new("BloodSplash", root =>
    {
        var renderer = root.AddComponent(new SpriteRenderer { SortingLayer = "Effects" });
        root.AddComponent(new BloodParticle { spriteRenderer = renderer, spriteBlood = assets.findSet(ArtNames.bloodSplash) });
    });
}
