using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The bomber tower: the common shell, the bomber on the deck with his launch points, his bombs and
/// molotovs, the flamethrower's jet and the trapper's launcher and mines.</summary>
public static class BoomTowerTemplate
{
    /// <summary>Where the bomber stands, relative to the tower's foot.</summary>
    public const float RoofY = 5.4f;
    /// <summary>The bomber is drawn larger than his picture so he reads beside the zombies.</summary>
    public const float FigureScale = 1.4f;
    /// <summary>The launch points relative to the bomber, by direction: up (also where bombs leave), right, down, left.</summary>
    public static readonly Vector2[] LaunchPoints = { new(0.7f, 4.5f), new(3.5f, 1.55f), new(0.77f, -1.05f), new(-3.5f, 1.55f) };
    /// <summary>The flame's reach and width in its picture's units, pointing right from its nozzle, and its scale.</summary>
    public static readonly Vector2 FlameSize = new(6.5f, 2.6f);
    public const float FlameScale = 1.5f;
    public const float MineRadius = 1.6f;
    public const float MineScale = 1.6f;
    /// <summary>Bombs and molotovs are drawn larger than their pictures, to be seen in flight.</summary>
    public const float BombScale = 1.8f;
    /// <summary>The launcher's place on the deck for each direction (up, right, down, left), beside the bomber.</summary>
    public static readonly Vector3[] LauncherPlaces =
        { new(-2.5f, RoofY + 1.6f, 0f), new(-2.2f, RoofY + 1.2f, 0f), new(-2.6f, RoofY + 0.8f, 0f), new(-2.8f, RoofY + 1.2f, 0f) };

    public static Template create(World world, GameAssetsPersonal assets)
    {
        var buildings = new SpriteSet?[TowerArtNames.boomTower.Length];
        for (var i = 0; i < buildings.Length; i++) buildings[i] = TowerArt.set(world, TowerArtNames.boomTower[i]);
        var bomb = BlastTemplates.bomb(world, "Bomb", BombScale);
        var molotov = BlastTemplates.bomb(world, "BomberMolotov", BombScale);
        var flame = flameTemplate(world);
        var mine = mineTemplate(world);
        var launcher = launcherTemplate(world);

        return new Template("BoomTower", root =>
        {
            var tower = TowerTemplates.shell(root, buildings);
            var bomberObject = root.World.CreateObject("Bomber", root);
            bomberObject.Transform.LocalPosition = new Vector3(0f, RoofY, 0f);
            var figure = root.World.CreateObject("Figure", bomberObject);
            figure.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
            var renderer = figure.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.CharactersLayer, SortingOrder = 2 });
            var animator = figure.AddComponent(new AnimatorBoomer { spriteRenderer = renderer });
            var points = new List<Transform>();
            string[] names = { "ShootPointUp", "ShootPointRight", "ShootPointDown", "ShootPointLeft" };
            for (var i = 0; i < LaunchPoints.Length; i++)
            {
                var p = root.World.CreateObject(names[i], bomberObject);
                p.Transform.LocalPosition = new Vector3(LaunchPoints[i], 0f);
                points.Add(p.Transform);
            }
            bomberObject.AddComponent(new ShootBoomer
            {
                tower = tower,
                towerRange = tower.towerRange,
                animatorBoomer = animator,
                shootPoint = points,
                bombTemplate = bomb,
                molotovTemplate = molotov,
                flameTemplate = flame,
                mineTemplate = mine,
                launcherTemplate = launcher,
            });
        });
    }

    private static Template flameTemplate(World world) => new("Flame", root =>
    {
        root.Layer = TowerLayers.RangeLayer;
        root.Transform.LocalScale = new Vector3(FlameScale, FlameScale, 1f);
        var renderer = root.AddComponent(new SpriteRenderer { SortingLayer = TowerTemplates.EffectsLayer, SortingOrder = 4 });
        var box = root.AddComponent(new BoxCollider2D { Size = FlameSize, Offset = new Vector2(FlameSize.X * 0.5f, 0f) });
        root.AddComponent(new FireWallSystem { spriteRenderer = renderer, boxColidier = box });
    });

    private static Template mineTemplate(World world)
    {
        var sprite = TowerArt.sprite(world, TowerArtNames.mine);
        return new Template("Mine", root =>
        {
            root.Layer = TowerLayers.RangeLayer;
            root.Transform.LocalScale = new Vector3(MineScale, MineScale, 1f);
            root.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = "Ground", SortingOrder = 60 });
            if (sprite == null)
                root.AddComponent(new WorldCircle { Radius = 0.9f, Filled = true, Color = new Color(0.3f, 0.3f, 0.28f, 1f), SortingLayer = "Ground" });
            var circle = root.AddComponent(new CircleCollider2D { Radius = MineRadius });
            root.AddComponent(new Mine { circleCollidier = circle });
        });
    }

    private static Template launcherTemplate(World world)
    {
        var sprite = TowerArt.sprite(world, TowerArtNames.mineLauncher);
        return new Template("MineLauncher", root =>
        {
            root.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
            var renderer = root.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = TowerTemplates.CharactersLayer, SortingOrder = 0 });
            var muzzle = root.World.CreateObject("PointShoot", root);
            // The barrel points along its own picture's axis; mines leave from its mouth.
            muzzle.Transform.LocalPosition = new Vector3(-2.1f, -0.75f, 0f);
            root.AddComponent(new BarrelSystem
            {
                barrelSprite = renderer,
                pointShoot = muzzle.Transform,
                directionPosition = new List<Vector3>(LauncherPlaces),
            });
        });
    }
}
