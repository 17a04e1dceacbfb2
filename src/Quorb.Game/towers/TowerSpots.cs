using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Makes a level's build spots: the marker on the ground, its tap area and its appear animation.</summary>
public static class TowerSpots
{
    /// <summary>The spot's tap area in world units, centred on the spot.</summary>
    public static readonly Vector2 TapSize = new(11f, 8f);
    // Built once and never changed afterwards, so every world can share it.
    private static readonly Lazy<AnimatorController> _controller = new(makeController);

    /// <summary>Every spot of a level under <paramref name="parent"/>, indexed in level order.</summary>
    public static List<TowerEmpty> create(World world, GameObject parent, IReadOnlyList<LevelBuildSpot> spots,
        ITutorialManager? tutorialManager)
    {
        var list = new List<TowerEmpty>(spots.Count);
        for (var i = 0; i < spots.Count; i++)
        {
            var s = spots[i];
            list.Add(create(world, parent, s.Position, s.EnemyUp, s.WhereIsRoad, i, s.IsTutorial, tutorialManager));
        }
        return list;
    }

    public static TowerEmpty create(World world, GameObject parent, Vector2 position, bool enemyUp, int whereIsRoad,
        int index, bool isTutorial, ITutorialManager? tutorialManager)
    {
        var go = world.CreateObject($"BuildSpot{index}", parent);
        go.Layer = TowerLayers.TapLayer;
        go.Transform.Position = new Vector3(position, 0f);
        var look = world.CreateObject("Marker", go);
        look.AddComponent(new SpriteRenderer { Sprite = TowerArt.sprite(world, TowerArtNames.buildSpot), SortingLayer = "Ground", SortingOrder = 40 });
        go.AddComponent(new BoxCollider2D { Size = TapSize });
        var animator = go.AddComponent(new Animator());
        animator.Controller = controller();
        return go.AddComponent(new TowerEmpty
        {
            enemyUp = enemyUp,
            whereIsRoad = whereIsRoad,
            indexEmpty = index,
            isTutorial = isTutorial,
            tutorialManager = tutorialManager,
            animator = animator,
        });
    }

    /// <summary>"emptyON": the marker pops up from nothing with a little overshoot.</summary>
    public static AnimatorController controller() => _controller.Value;

    private static AnimatorController makeController()
    {
        var c = new AnimatorController("buildSpot");
        var idle = c.AddState("idle");
        var appear = c.AddState(TowerEmpty.AppearTrigger, new AnimationClip(TowerEmpty.AppearTrigger)
            .LocalScale("Marker",
                new Keyframe<Vector3>(0f, new Vector3(0.2f, 0.2f, 1f)),
                new Keyframe<Vector3>(0.35f, Vector3.One, Ease.OutBack)));
        c.DefaultState = idle;
        c.AddAnyStateTransition(appear).OnTrigger(TowerEmpty.AppearTrigger);
        appear.AddTransition(idle).AfterEnd();
        return c;
    }
}
