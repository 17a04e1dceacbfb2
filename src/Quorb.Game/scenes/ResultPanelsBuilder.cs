/*
 * Builds the two panels that close a battle and returns them together. The lose panel is assembled
 * here, while the win panel comes from WinPanelBuilder, and health is passed only to that one. The
 * lose panel is left inactive with a pop-in controller attached, so a caller shows it by
 * activating loseWindow, and its two buttons lead back into PauseController.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The end-of-battle panels: the lose panel (banner, replay and back-to-map buttons, popping in when shown)
/// and the win panel of <see cref="WinPanelBuilder"/>.</summary>
public static class ResultPanelsBuilder
{
    public static readonly Color DefeatColor = Color.FromHex("#ff6a55");
    public static readonly Color TipColor = Color.FromHex("#ffd27a");

    /// <summary>The built lose and win panels.</summary>
    public sealed record Panels(GameObject loseWindow, UiText loseText, WinPanelBuilder.Panel win)
    {
        /// <summary>
        /// Forwards to the nested win panel, so callers can reach the window and text of either
        /// outcome directly on this record.
        /// </summary>
        public GameObject winWindow => win.winWindow;
        public UiText winText => win.winText;
    }

    public static Panels build(UiKit kit, GameObject canvas, PauseController pause, HealthGameSystem? health = null)
    {
        var (lose, loseText) = losePanel(kit, canvas, pause);
        return new Panels(lose, loseText, WinPanelBuilder.build(kit, canvas, pause, health));
    }

    private static (GameObject, UiText) losePanel(UiKit kit, GameObject canvas, PauseController pause)
    {
        var root = kit.shade(canvas, "loseWindow", 0.6f);
        // The clip's alpha track with the empty path acts on this group, fading the shade and
        // everything on it together.
        root.GameObject.AddComponent(new CanvasGroup());
        // The pop-in clip scales the child called "panel", so this name has to match the path in
        // makePopIn.
        var box = kit.panel(root.GameObject, "panel", UiSprites.window, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(860f, 720f), UiKit.Wood);
        var ribbon = kit.panel(box.GameObject, "banner", UiSprites.topBar, new Vector2(0.5f, 1f), new Vector2(0f, 60f), new Vector2(640f, 140f),
            UiKit.Slate, new Vector2(0.5f, 1f));
        var text = kit.label(ribbon.GameObject, "bannerText", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(480f, 100f),
            "DEFEAT", 84f, DefeatColor);
        text.BestFit = true;
        text.MaxSize = 84f;
        text.MinSize = 36f;
        // Without a skull icon in the kit, a text glyph of the same name, place and size stands
        // in.
        if (kit.icon(box.GameObject, "skull", UiSprites.skull, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(110f, 110f)) == null)
            kit.label(box.GameObject, "skull", new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(110f, 110f), "☠", 96f, UiKit.Parchment);
        ResultStatsBuilder.build(kit, box.GameObject, won: false, new Vector2(0f, 186f));
        // The two buttons are 230 wide and centred at -130 and 130, leaving a gap of 30 in the
        // middle.
        kit.button(box.GameObject, "replayButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(-130f, 46f), new Vector2(230f, 120f),
            "↻", 72f, UiKit.Green, pause.replayLevel, new Vector2(0.5f, 0f), icon: UiSprites.replay);
        kit.button(box.GameObject, "menuButton", UiSprites.buttonWood, new Vector2(0.5f, 0f), new Vector2(130f, 46f), new Vector2(230f, 120f),
            "⌂", 72f, UiKit.WoodLight, pause.backToMenu, new Vector2(0.5f, 0f), icon: UiSprites.home);
        root.GameObject.AddComponent(new Animator { UseUnscaledTime = true }).Controller = popIn();
        root.GameObject.SetActive(false);
        return (root.GameObject, text);
    }

    // Built once and never changed afterwards, so every world can share it.
    private static readonly Lazy<AnimatorController> _popIn = new(makePopIn);

    /// <summary>Shown: the shade fades in and the panel grows into place with a small overshoot.</summary>
    private static AnimatorController popIn() => _popIn.Value;

    /// <summary>
    /// One state and no triggers, so the caller has no animator parameter to set.
    /// </summary>
    private static AnimatorController makePopIn()
    {
        var c = new AnimatorController("resultPanel");
        // The fade ends at 0.25 s, while the growth from 0.6 to full size goes on until 0.4 s.
        // Only the inner panel is scaled; the shade keeps its full size throughout.
        c.AddState("show", new AnimationClip("show")
            .Alpha("", new Keyframe<float>(0f, 0f), new Keyframe<float>(0.25f, 1f))
            .LocalScale("panel", new Keyframe<float>(0f, 0.6f), new Keyframe<float>(0.4f, 1f, Ease.OutBack)));
        return c;
    }
}
