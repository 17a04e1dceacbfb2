/*
 * Builds the templates that `Spell` instantiates when a skill is cast, and stores them on the
 * battle's `Spells`. Each builder looks its pictures up once, and the lambda it returns captures
 * them, so later instances need no new lookup; where a picture set is null, a plain circle is
 * added instead. `fill` has to run before `Spells.setupSpells`, which copies the charge and
 * barricade templates into the buttons: a button left with a null template places nothing, yet
 * still starts its recharge.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Templates of what the skills put on the field: the lit charge, the barricade and the dust of placing them.</summary>
public static class SkillTemplates
{
    /// <summary>Radius of a barricade's area: it reaches across a road, so no zombie walks round it.</summary>
    public const float BarricadeRadius = 4f;
    /// <summary>Height of the barricade's hit-point bar above its foot.</summary>
    public const float BarHeight = 6.2f;

    public static void fill(Spells spells)
    {
        var world = spells.World;
        spells.tntTemplate = tnt(world);
        spells.barricadeTemplate = barricade(world);
        spells.placeSmallTemplate = dust(world, "PlaceSmall", SkillArtNames.placeSmall, 1.6f);
        spells.placeBigTemplate = dust(world, "PlaceBig", SkillArtNames.placeBig, 3.2f);
    }

    /// <summary>
    /// The template carries no damage, radius or fuse; `Spell.setupTNT` passes them through
    /// `TNTmap.Setup` right after instantiating.
    /// </summary>
    public static Template tnt(World world)
    {
        var frames = TowerArt.set(world, SkillArtNames.tntCharge);
        return new Template("TNT", root =>
        {
            var renderer = root.AddComponent(new SpriteRenderer { SortingLayer = "BehindZombie", SortingOrder = 5 });
            var fallback = frames == null ? root.AddComponent(new WorldCircle { Filled = true, Radius = 1.2f, SortingLayer = "BehindZombie" }) : null;
            root.AddComponent(new TNTmap { spriteRenderer = renderer, fuseFrames = frames, fallback = fallback });
        });
    }

    /// <summary>
    /// Hit points are missing here because they depend on upgrades: `Spell.setupBlockade` calls
    /// `Setup(health)` on each new barricade.
    /// </summary>
    public static Template barricade(World world)
    {
        var pictures = TowerArt.set(world, SkillArtNames.barricade);
        var back = TowerArt.sprite(world, ArtNames.hpBarBack);
        var fillSprite = TowerArt.sprite(world, ArtNames.hpBarFill);
        return new Template("Barricade", root =>
        {
            root.Tag = BlockadeSkill.BarricadeTag;
            // `SkillLayers.configure` lets this layer meet just the enemy and ability layers, so
            // zombies reach the barricade's trigger through it.
            root.Layer = SkillLayers.BarricadeLayer;
            // `SkillAimMarker` sizes its ring from the same constant, which keeps the aimed area
            // equal to the placed one.
            root.AddComponent(new CircleCollider2D { Radius = BarricadeRadius });
            var renderer = root.AddComponent(new SpriteRenderer { SortingLayer = "BehindZombie", SortingOrder = 10 });
            // Radius 4 * 0.8 = 3.2, drawn smaller than the collider. `BlockadeSkill` gets no
            // reference to it, so damage doesn't change its look.
            if (pictures == null) root.AddComponent(new WorldCircle { Filled = true, Radius = BarricadeRadius * 0.8f, Color = Color.FromHex("#8a6238"), SortingLayer = "BehindZombie" });
            var (bar, fill, _) = HitPointBarBuilder.build(root, back, fillSprite, new Vector3(0f, BarHeight, 0f), Vector3.One);
            var health = root.AddComponent(new HealthSystem());
            root.AddComponent(new HealthSystemUI { barTransform = bar, barValue = fill });
            root.AddComponent(new BlockadeSkill { spriteBlockade = renderer, healthSystem = health, sprites = pictures });
        });
    }

    /// <summary>
    /// `fallbackRadius` matters only without pictures. The big dust also serves as the barricade's
    /// `fallEffect`.
    /// </summary>
    private static Template dust(World world, string name, string set, float fallbackRadius)
    {
        var frames = TowerArt.set(world, set);
        return new Template(name, root =>
        {
            var renderer = root.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 4 });
            if (frames == null) root.AddComponent(new WorldCircle { Radius = fallbackRadius, Color = new Color(0.8f, 0.72f, 0.55f, 0.6f), SortingLayer = TowerTemplates.EffectsLayer });
            root.AddComponent(new FramesOnce { spriteRenderer = renderer, frames = frames, frameTime = 0.06f, lifeWithoutFrames = 0.3f });
        });
    }
}
