using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The towers' level animation: on "upgrade", "spec1", "spec2" or "spec3" the building squashes, swaps
/// to the new level's picture at its lowest point and springs back.</summary>
public static class TowerLevelAnimation
{
    public const float Length = 0.45f;
    private const float SwapAt = 0.15f;
    // Built once and never changed afterwards, so every world can share it.
    private static readonly Lazy<AnimatorController> _controller = new(makeController);

    public static AnimatorController controller() => _controller.Value;


    private static AnimatorController makeController()

    {
        var c = new AnimatorController("towerLevel");
        var idle = c.AddState("idle");
        c.DefaultState = idle;
        foreach (var trigger in new[] { Tower.UpgradeTrigger, "spec1", "spec2", "spec3" })
        {
            var state = c.AddState(trigger, clip(trigger));
            c.AddAnyStateTransition(state).OnTrigger(trigger);
            state.AddTransition(idle).AfterEnd();
        }
        return c;
    }

    /// <summary>
    /// The scale ends at one because idle has no clip to restore it. "Building" must match the name
    /// of the animated child object.
    /// </summary>
    private static AnimationClip clip(string name) => new AnimationClip(name)
        .LocalScale("Building",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(SwapAt, new Vector3(1.15f, 0.8f, 1f), Ease.OutCubic),
            new Keyframe<Vector3>(0.3f, new Vector3(0.94f, 1.1f, 1f), Ease.OutCubic),
            new Keyframe<Vector3>(Length, Vector3.One, Ease.OutBack))
        .AddEvent(SwapAt, a => a.GetComponent<TowerLook>()?.showCurrentLevel());
}
