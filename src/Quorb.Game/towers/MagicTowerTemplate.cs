using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The wizard tower: the common shell, the wizard on the roof with his wand's launch points, the orbs
/// of every level and the grave-digger's grave.</summary>
public static class MagicTowerTemplate
{
    /// <summary>Where the wizard stands, relative to the tower's foot.</summary>
    public const float RoofY = 7.8f;
    /// <summary>The wizard is drawn larger than his picture so he reads beside the zombies.</summary>
    public const float FigureScale = 1.4f;
    public const float OrbScale = 2.2f;
    /// <summary>Where fired orbs leave (the wand's tip) and where the two held orbs hover, relative to the wizard.</summary>
    public static readonly Vector2 WandTip = new(1.7f, 4.0f);
    public static readonly Vector2 HeldFirst = new(-2.9f, 3.6f), HeldSecond = new(2.9f, 3.6f);

    public static Template create(World world, GameAssetsPersonal assets)
    {
        var buildings = new SpriteSet?[TowerArtNames.magicTower.Length];
        for (var i = 0; i < buildings.Length; i++) buildings[i] = TowerArt.set(world, TowerArtNames.magicTower[i]);
        var orb = orbTemplate(world, "MagicHole", TowerArtNames.holes(LevelTower.Lv1), tracking: false, scale: OrbScale);
        var upgraded = orbTemplate(world, "MagicHoleUpgraded", TowerArtNames.holes(LevelTower.Lv3), tracking: true, scale: OrbScale);
        var held = orbTemplate(world, "MagicHoleHeld", TowerArtNames.holes(LevelTower.Special_1), tracking: false, scale: OrbScale * 1.1f);
        var grave = graveTemplate(world);
        var squad = assets.zombieSquad;

        return new Template("MagicTower", root =>
        {
            var tower = TowerTemplates.shell(root, buildings);
            var wizardObject = root.World.CreateObject("Wizard", root);
            wizardObject.Transform.LocalPosition = new Vector3(0f, RoofY, 0f);
            wizardObject.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
            var renderer = wizardObject.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.CharactersLayer, SortingOrder = 1 });
            var building = root.GetComponent<TowerLook>()?.building;
            var animator = wizardObject.AddComponent(new AnimatorWizard { spriteRenderer = renderer, towerRenderer = building, tower = tower });
            wizardObject.AddComponent(new ShootWizard
            {
                tower = tower,
                towerRange = tower.towerRange,
                animatorWizard = animator,
                shootPoint = point(wizardObject, "ShootPoint", WandTip),
                shootPoint2 = point(wizardObject, "ShootPoint2", HeldSecond),
                // The first held orb hovers on the other side of the wizard from the second.
                heldPointFirst = point(wizardObject, "HeldPoint", HeldFirst),
                magicHoleNormal = orb,
                magicHoleUpgraded = upgraded,
                magicHoleHeld = held,
                magicAttackGravedigger = grave,
                zombieSquad = squad,
            });
        });
    }

    private static Transform point(GameObject parent, string name, Vector2 at)
    {
        var go = parent.World.CreateObject(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0f);
        return go.Transform;
    }

    /// <summary>An orb: its pictures come with the level, a round glow stands in when there are none.</summary>
    public static Template orbTemplate(World world, string name, string pictures, bool tracking, float scale)
    {
        var frames = TowerArt.set(world, pictures);
        return new Template(name, root =>
        {
            root.Transform.LocalScale = new Vector3(scale, scale, 1f);
            var renderer = root.AddComponent(new SpriteRenderer
            {
                Sprite = frames is { Count: > 0 } ? frames[0] : null, SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 7,
            });
            if (frames == null)
                root.AddComponent(new WorldCircle { Radius = 0.8f, Filled = true, Color = new Color(0.7f, 0.5f, 1f, 1f), SortingLayer = TowerTemplates.EffectsLayer });
            root.AddComponent(new AnimatorHole { spriteRenderer = renderer, sprites = frames });
            root.AddComponent(new MagicHoleAttack { isTracking = tracking });
        });
    }

    private static Template graveTemplate(World world)
    {
        var frames = TowerArt.set(world, TowerArtNames.holes(LevelTower.Special_2));
        return new Template("Grave", root =>
        {
            root.Transform.LocalScale = new Vector3(1.8f, 1.8f, 1f);
            var renderer = root.AddComponent(new SpriteRenderer
            {
                Sprite = frames is { Count: > 0 } ? frames[0] : null, SortingLayer = TowerTemplates.CharactersLayer,
                // Sorted among the zombies: made after its zombie, at its feet, so drawn just in front of it.
                SortingOrder = ZombieTemplates.BodyOrder, SortByY = true,
            });
            root.AddComponent(new GravediggerAttack { spriteRenderer = renderer });
        });
    }
}
