using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The lose panel and the win panel of a battle: a banner and the replay and back-to-map buttons,
/// popping in when shown.</summary>
public static class ResultPanelsBuilder
{
    public sealed record Panels(GameObject loseWindow, UiText loseText, GameObject winWindow, UiText winText);

    public static Panels build(UiKit kit, GameObject canvas, PauseController pause)
    {
        var (lose, loseText) = panel(kit, canvas, "loseWindow", "DEFEAT", Color.FromHex("#ff6a55"), pause);
        var (win, winText) = panel(kit, canvas, "winWindow", "VICTORY", UiKit.Gold, pause);
        return new Panels(lose, loseText, win, winText);
    }

    private static (GameObject, UiText) panel(UiKit kit, GameObject canvas, string name, string banner, Color bannerColor, PauseController pause)
    {
        var root = kit.shade(canvas, name, 0.5f);
        root.GameObject.AddComponent(new CanvasGroup());
        var box = kit.panel(root.GameObject, "panel", "ui_panel", new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(760f, 330f), UiKit.Wood);
        var ribbon = kit.panel(box.GameObject, "banner", "ui_ribbon", new Vector2(0.5f, 1f), new Vector2(0f, 70f), new Vector2(680f, 150f),
            UiKit.Slate, new Vector2(0.5f, 1f));
        var text = kit.label(ribbon.GameObject, "bannerText", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(660f, 120f),
            banner, 92f, bannerColor);
        text.BestFit = true;
        text.MaxSize = 92f;
        text.MinSize = 40f;
        kit.button(box.GameObject, "replayButton", "ui_button", new Vector2(0.5f, 0f), new Vector2(-120f, 40f), new Vector2(170f, 150f),
            "↻", 80f, UiKit.WoodLight, pause.replayLevel, new Vector2(0.5f, 0f));
        kit.button(box.GameObject, "menuButton", "ui_button", new Vector2(0.5f, 0f), new Vector2(120f, 40f), new Vector2(170f, 150f),
            "⌂", 80f, UiKit.Green, pause.backToMenu, new Vector2(0.5f, 0f));
        root.GameObject.AddComponent(new Animator { UseUnscaledTime = true }).Controller = popIn();
        root.GameObject.SetActive(false);
        return (root.GameObject, text);
    }

    private static AnimatorController? _popIn;

    /// <summary>Shown: the shade fades in and the panel grows into place with a small overshoot.</summary>
    private static AnimatorController popIn()
    {
        if (_popIn != null) return _popIn;
        var c = new AnimatorController("resultPanel");
        c.AddState("show", new AnimationClip("show")
            .Alpha("", new Keyframe<float>(0f, 0f), new Keyframe<float>(0.25f, 1f))
            .LocalScale("panel", new Keyframe<float>(0f, 0.6f), new Keyframe<float>(0.4f, 1f, Ease.OutBack)));
        return _popIn = c;
    }
}
