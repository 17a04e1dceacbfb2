using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Puts a level's tappable props on its field: the picture for the behaviour, a tap area, the "punch"
/// bounce and, for the windmill and the helicopter, a part that spins.</summary>
public static class PropBuilder
{
    /// <summary>The picture of each behaviour (the index is the prop's behaviour number).</summary>
    public static readonly string[] Pictures =
    {
        "prop_squirrel", "prop_raven", "prop_windmill", "prop_squirrel", "prop_duck", "prop_grave", "prop_raven", "prop_monkey",
        "prop_scissors", "prop_helicopter", "prop_person", "prop_door", "prop_horse",
    };

    /// <summary>How far (world units) around its middle a prop answers a tap.</summary>
    public const float TapRadius = 4.5f;

    /// <summary>How much larger than its art a prop is drawn.</summary>
    public const float DrawScale = 1.6f;

    public static List<CatchSystemSprite> build(World world, LevelData level, Enemies enemies)
    {
        var list = new List<CatchSystemSprite>();
        var library = world.GetSystem<SpriteLibrary>();
        for (var i = 0; i < level.Props.Count; i++)
        {
            var prop = level.Props[i];
            var go = world.CreateObject("Prop" + i);
            go.Layer = TowerLayers.TapLayer;
            go.Transform.Position = new Vector3(prop.Position, 0f);
            // The bounce animates "body"; the picture under it is drawn larger than its art so the prop reads at a glance.
            var body = world.CreateObject("body", go);
            var shown = world.CreateObject("picture", body);
            shown.Transform.LocalScale = new Vector3(DrawScale, DrawScale, 1f);
            if (library.TryGetSprite(pictureOf(prop.IndexElement), out var picture))
                shown.AddComponent(new SpriteRenderer { Sprite = picture, SortingLayer = "Characters", SortByY = true });
            var spinner = spinning(world, library, shown, prop.IndexElement);
            go.AddComponent(new CircleCollider2D { Radius = TapRadius, Offset = new Vector2(0f, 3f) });
            var animator = body.AddComponent(new Animator { Controller = punch() });
            list.Add(go.AddComponent(new CatchSystemSprite
            {
                enemies = enemies, animator = animator, indexElement = prop.IndexElement, countToThis = prop.CountToThis,
                pointSpawnEffect = new Vector3(prop.PointSpawnEffect, 0f), road = prop.Road, waypoint = prop.Waypoint, spinner = spinner,
            }));
        }
        return list;
    }

    /// <summary>A behaviour number outside the list acts as the squirrel, and looks like one.</summary>
    public static string pictureOf(int index) => index >= 0 && index < Pictures.Length ? Pictures[index] : Pictures[0];

    private static PropSpinner? spinning(World world, SpriteLibrary library, GameObject prop, int index)
    {
        var (sprite, at, rate) = index switch
        {
            2 => ("prop_windmill_blades", new Vector3(0f, 5.6f, 0f), 60f),
            9 => ("prop_helicopter_rotor", new Vector3(0f, 3.9f, 0f), 0f),
            _ => ("", Vector3.Zero, 0f),
        };
        if (sprite.Length == 0 || !library.TryGetSprite(sprite, out var picture)) return null;
        var part = world.CreateObject("spinning", prop);
        part.Transform.LocalPosition = at;
        part.AddComponent(new SpriteRenderer { Sprite = picture, SortingLayer = "Characters", SortingOrder = 1 });
        // The rotor stands still until the first tap starts it; each tap after that spins it faster.
        return part.AddComponent(new PropSpinner { degreesPerSecond = index == 9 ? 720f : rate, speed = index == 9 ? 0f : 1f, flutter = index == 9 });
    }

    private static AnimatorController punch()
    {
        var c = new AnimatorController("propPunch");
        c.AddTrigger("punch");
        var idle = c.AddState("idle", new AnimationClip("idle").LocalScale("", new Keyframe<float>(0f, 1f)));
        var hit = c.AddState("punch", new AnimationClip("punch")
            .LocalScale("", new Keyframe<float>(0f, 1f), new Keyframe<float>(0.1f, 1.25f), new Keyframe<float>(0.3f, 1f, Ease.OutBack)));
        c.DefaultState = idle;
        c.AddAnyStateTransition(hit).OnTrigger("punch").CanTransitionToSelf = true;
        hit.AddTransition(idle).AfterEnd();
        return c;
    }
}
