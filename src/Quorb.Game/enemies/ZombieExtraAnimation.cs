using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The extra animation of the kinds that have one (lv11): a child animator whose "death" trigger lets a pale
/// copy of the screamer's fidget rise from the body and fade as it dies.
/// </summary>
public static class ZombieExtraAnimation
{
    public const string DeathTrigger = "death";
    public const float RiseTime = 0.9f;

    // Built once and never changed afterwards, so every world can share it.
    private static readonly Lazy<AnimatorController> _controller = new(makeController);

    /// <summary>Adds the child and returns its animator.</summary>
    public static Animator build(GameObject root, SpriteSet? frames)
    {
        var go = root.World.CreateObject("ExtraAnimation", root);
        var r = go.AddComponent(new SpriteRenderer
        {
            SortingLayer = "Effects", Color = new Color(0.75f, 1f, 0.85f, 0f), Sprite = frames is { Count: > 0 } ? frames[0] : null,
        });
        var loop = go.AddComponent(new EffectFrames { spriteRenderer = r, frames = frames, frameTime = 0.15f });
        loop.Enabled = false;
        return go.AddComponent(new Animator { Controller = controller() });
    }

    // Shared by every lv11: the clips hold no per-zombie state.
    private static AnimatorController controller() => _controller.Value;

    private static AnimatorController makeController()
    {
        var c = new AnimatorController("zombieExtra");
        var idle = c.AddState("idle", new AnimationClip("idle")
            .Alpha("", new Keyframe<float>(0f, 0f))
            .Enabled<EffectFrames>("", new Keyframe<bool>(0f, false)));
        var death = c.AddState("death", new AnimationClip("death")
            .Enabled<EffectFrames>("", new Keyframe<bool>(0f, true))
            .Alpha("", new Keyframe<float>(0f, 0f), new Keyframe<float>(0.25f, 0.7f), new Keyframe<float>(RiseTime, 0f))
            .LocalPosition("", new Keyframe<Vector2>(0f, Vector2.Zero), new Keyframe<Vector2>(RiseTime, new Vector2(0f, 5f), Ease.OutCubic))
            .LocalScale("", new Keyframe<float>(0f, 1f), new Keyframe<float>(RiseTime, 1.25f)));
        c.DefaultState = idle;
        c.AddAnyStateTransition(death).OnTrigger(DeathTrigger);
        death.AddTransition(idle).AfterEnd();
        return c;
    }
}
