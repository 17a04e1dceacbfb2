using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The tower menu panels' animation: "TriggerOn" pops the panel up (and, when done, lets its close guard react),
/// "TriggerOff" shrinks and fades it, then switches its <see cref="Test"/> marker off so the guard hides it.
/// Runs on real time, so the panels feel the same at double speed.
/// </summary>
public static class TowerMenuPanels
{
    public const float OpenSeconds = 0.2f;
    public const float CloseSeconds = 0.12f;

    // Built once and never changed afterwards, so every world can share it.
    private static readonly Lazy<AnimatorController> _controller = new(makeController);

    public static AnimatorController controller() => _controller.Value;


    private static AnimatorController makeController()

    {
        var c = new AnimatorController("towerMenuPanel");
        var idle = c.AddState("idle");
        var open = c.AddState("open", new AnimationClip("open")
            .LocalScale("", new Keyframe<float>(0f, 0.55f), new Keyframe<float>(OpenSeconds, 1f, Ease.OutBack))
            .Alpha("", new Keyframe<float>(0f, 0f), new Keyframe<float>(OpenSeconds * 0.6f, 1f))
            .OnEnd(a => a.GameObject.GetComponent<DisableUI>()?.setGrowUp(true)));
        var shown = c.AddState("shown");
        var close = c.AddState("close", new AnimationClip("close")
            .LocalScale("", new Keyframe<float>(0f, 1f), new Keyframe<float>(CloseSeconds, 0.7f, Ease.InQuad))
            .Alpha("", new Keyframe<float>(0f, 1f), new Keyframe<float>(CloseSeconds, 0f))
            .OnEnd(a =>
            {
                if (a.GameObject.GetComponent<Test>() is { } test) test.Enabled = false;
            }));
        var closed = c.AddState("closed");
        c.DefaultState = idle;
        // Opening again elsewhere while open replays the pop at the new place.
        c.AddAnyStateTransition(open).OnTrigger(TowerUI.OpenTrigger).CanTransitionToSelf = true;
        c.AddAnyStateTransition(close).OnTrigger(TowerUI.CloseTrigger);
        open.AddTransition(shown).AfterEnd();
        close.AddTransition(closed).AfterEnd();
        return c;
    }

    /// <summary>The parts every panel has: its fade group, open marker, animator and close guard.</summary>
    public static DisableUI equip(GameObject panel, bool isSellmenu)
    {
        panel.AddComponent<CanvasGroup>();
        var test = panel.AddComponent<Test>();
        test.Enabled = false;
        var animator = panel.AddComponent<Animator>();
        animator.Controller = controller();
        animator.UseUnscaledTime = true;
        panel.AddComponent<MenuAnchor>();
        var guard = panel.AddComponent<DisableUI>();
        guard.isSellmenu = isSellmenu;
        guard.animator = animator;
        guard.test = test;
        panel.Transform.LocalScale = Vector3.One;
        return guard;
    }
}
