using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The barracks: the common tower shell, a squad of three fighters with its rally point and the doors they come
/// out of, the rally circle the player picks a new point in, and the flag on the rally point.
/// </summary>
public static class FightTowerTemplate
{
    public const int SquadSize = 3;

    /// <summary>The barracks' building at Lv1, Lv2, Lv3, Special_1, Special_2, Special_3.</summary>
    public static readonly string[] buildings =
        { "FightTower_Lv1", "FightTower_Lv2", "FightTower_Lv3", "FightTower_Special_1", "FightTower_Special_2", "FightTower_Special_3" };

    public const string rallyCircle = "rallyRangeMarker";

    /// <summary>Idle places around the rally point, one per fighter: a small wedge facing the road.</summary>
    private static readonly Vector3[] IdleOffsets = { new(-2.6f, 1.2f, 0f), new(2.6f, 1.2f, 0f), new(0f, -1.6f, 0f) };

    /// <summary>The doors fighters come out of on each side of the building (relative to the tower's foot).</summary>
    private static readonly (string name, Vector3 at)[] Doors =
    {
        ("Right", new(4.5f, 1f, 0f)), ("Down", new(0f, -0.5f, 0f)), ("Left", new(-4.5f, 1f, 0f)), ("Up", new(0f, 3f, 0f)),
    };

    public static Template create(World world, GameAssetsPersonal assets, bool isBigEdition = false)
    {
        var sprites = new SpriteSet?[buildings.Length];
        for (var i = 0; i < sprites.Length; i++) sprites[i] = TowerArt.set(world, buildings[i]);
        var fighter = FighterTemplates.fighter(world, "Fighter");
        var flash = FighterTemplates.shotFlash(world);
        var flag = assets.rallyFlag ??= FighterTemplates.rallyFlag(world);
        var circleSprite = TowerArt.sprite(world, rallyCircle);
        return new Template("FightTower", root =>
        {
            var w = root.World;
            var tower = TowerTemplates.shell(root, sprites);
            var squadObject = w.CreateObject("Squad", root);
            var rally = w.CreateObject("PointsIdle", squadObject);
            for (var i = 0; i < IdleOffsets.Length; i++)
                w.CreateObject((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), rally).Transform.LocalPosition = IdleOffsets[i];
            var spawn = w.CreateObject(Fighters.SpawnPointsName, squadObject);
            foreach (var (name, at) in Doors) w.CreateObject(name, spawn).Transform.LocalPosition = at;

            var squad = new Fighters
            {
                isBigEdition = isBigEdition, pointsIdle = rally, tower = tower, towerRange = tower.towerRange, shootParticle = flash,
            };
            for (var i = 0; i < SquadSize; i++)
            {
                var go = w.Instantiate(fighter, root.Transform.Position + Doors[1].at, squadObject);
                go.Name = $"Fighter{i + 1}";
                squad.fighterControllers.Add(go.GetComponent<FighterController>()!);
            }
            squadObject.AddComponent(squad);

            tower.fighterPositionRange = rallyArea(w.CreateObject("RallyArea", root), circleSprite, tower.towerRange);
            tower.towerRange.addObjectToRange(w.Instantiate(flag, root.Transform.Position));
        });
    }

    /// <summary>Makes an object the circle in which a tap moves the rally point; hidden until the menu's rally
    /// button shows it.</summary>
    public static FighterPositionRange rallyArea(GameObject go, Sprite? circleSprite, TowerRange? range)
    {
        go.Layer = TowerLayers.TapLayer;
        go.Transform.LocalScale = new Vector3(TowerTemplates.RangeScale, TowerTemplates.RangeScale, 1f);
        var circle = go.AddComponent(new CircleCollider2D { Radius = FighterPositionRange.returnRadiusColidier(0f) });
        var area = new FighterPositionRange { circleCollider2D = circle, towerRange = range };
        if (circleSprite != null)
            area.spriteRange = go.AddComponent(new SpriteRenderer { Sprite = circleSprite, SortingLayer = "Shadows", SortingOrder = 1 });
        else
            area.circleRange = go.AddComponent(new WorldCircle
            {
                Color = new Color(0.55f, 0.85f, 1f, 0.25f), Filled = true, SortingLayer = "Shadows", SortingOrder = 1,
            });
        go.AddComponent(area);
        go.SetActive(false);
        return area;
    }

    /// <summary>The rally circle alone, for towers that make one at run time (the bomber's walking branch).</summary>
    public static Template secondRange(World world)
    {
        var circleSprite = TowerArt.sprite(world, rallyCircle);
        return new Template("SecondRange", root => rallyArea(root, circleSprite, null));
    }
}
