using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The menu panels' show and hide clips: the shade fades in and the window drops into place on the show
/// trigger; on the hide trigger it rises away and its <see cref="Test"/> marker goes off, so the panel hides.</summary>
public static class MenuPanelSlides
{
    private const float Time = 0.35f;
    private static readonly Vector2 Shown = new(0f, -20f), Hidden = new(0f, 1300f);
    private static readonly Dictionary<(string, string), AnimatorController> Made = new();
    private static readonly object Gate = new();

    public static AnimatorController controller(string showTrigger, string hideTrigger)
    {
        lock (Gate)
        {
            if (Made.TryGetValue((showTrigger, hideTrigger), out var found)) return found;
            var c = new AnimatorController("panel." + showTrigger);
            var idle = c.AddState("idle");
            var show = c.AddState("show", new AnimationClip("show")
                .Alpha("", new Keyframe<float>(0f, 0f), new Keyframe<float>(Time * 0.6f, 1f))
                .AnchoredPosition("window", new Keyframe<Vector2>(0f, Hidden), new Keyframe<Vector2>(Time, Shown, Ease.OutBack)));
            var hide = c.AddState("hide", new AnimationClip("hide")
                .AnchoredPosition("window", new Keyframe<Vector2>(0f, Shown), new Keyframe<Vector2>(Time, Hidden, Ease.InBack))
                .Alpha("", new Keyframe<float>(Time * 0.5f, 1f), new Keyframe<float>(Time, 0f))
                .OnEnd(a => { if (a.GetComponent<Test>() is { } t) t.Enabled = false; }));
            c.DefaultState = idle;
            c.AddAnyStateTransition(show).OnTrigger(showTrigger);
            c.AddAnyStateTransition(hide).OnTrigger(hideTrigger);
            Made[(showTrigger, hideTrigger)] = c;
            return c;
        }
    }
}
