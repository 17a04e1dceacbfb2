/*
 * Assembles the win panel's object tree in one pass and hands back the parts needed to run it.
 * `build` makes a stretched root with the dimmed background, hangs the body, banner, stars, reward
 * counter, statistics and buttons beneath it, then wires them into an `AnimatorWinPanel` on the
 * root. What appears later is left inactive at its own level: the filled stars, the button row and
 * finally the root, so switching on the root alone reveals neither stars nor buttons. The two
 * animator controllers are built on first use and shared between panels.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The win panel: a dimming background, the body with the victory banner, three star slots whose filled stars
/// pop in, the diamond reward counter, and the replay and forward buttons that come up at the end.</summary>
public static class WinPanelBuilder
{
    public static readonly Color Background = new(0f, 0f, 0f, 0.6f);
    public static readonly Vector2 BodySize = new(860f, 820f);
    /// <summary>
    /// Distance between the centres of neighbouring slots, which puts them at x -210, 0 and 210.
    /// With the middle slot 170 wide and the outer ones 140, a gap of 55 stays free on either side
    /// of the middle.
    /// </summary>
    public const float StarSpacing = 210f;

    /// <summary>The built win panel: its root, animator, banner and buttons.</summary>
    public sealed record Panel(GameObject winWindow, AnimatorWinPanel animator, UiText winText, UiButton forwardButton, UiButton replayButton);

    /// <summary>
    /// The panel comes back inactive, so the caller has to activate `winWindow` to show it.
    /// `health` may be null and is handed to the animator as it is, while `pause` must exist
    /// because its methods are bound to the buttons here.
    /// </summary>
    public static Panel build(UiKit kit, GameObject canvas, PauseController pause, HealthGameSystem? health)
    {
        var w = kit.World;
        var root = UiObjects.CreateStretched(w, "winWindow", canvas);
        var background = root.AddImage(null, Background);

        var body = kit.panel(root.GameObject, "panel", UiSprites.window, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), BodySize, UiKit.Wood);
        // Anchored and pivoted at the top, then raised by 60: of the banner's 140 height, 60
        // stands above the body and 80 overlaps it.
        var banner = kit.panel(body.GameObject, "banner", UiSprites.topBar, new Vector2(0.5f, 1f), new Vector2(0f, 60f), new Vector2(640f, 140f),
            UiKit.Slate, new Vector2(0.5f, 1f));
        var winText = kit.label(banner.GameObject, "bannerText", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(480f, 100f),
            "VICTORY", 84f, UiKit.Gold);
        // Lets the size drop from 84 towards 36 when a longer text is put into the returned
        // `winText`, whose box stays 480 by 100.
        winText.BestFit = true;
        winText.MaxSize = 84f;
        winText.MinSize = 36f;

        // Holds the filled overlays, not the slots, from left to right; the animator receives them
        // in this order.
        var fullStars = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            // The middle star sits higher and larger, as on a podium.
            var middle = i == 1;
            var size = middle ? new Vector2(170f, 163f) : new Vector2(140f, 134f);
            // Measured from the body's top centre: i = 0 gives (-210, -168), i = 1 gives (0, -138)
            // and i = 2 gives (210, -168).
            var position = new Vector2((i - 1) * StarSpacing, middle ? -138f : -168f);
            fullStars.Add(star(kit, body.GameObject, "star" + i, position, size));
        }

        var reward = kit.panel(body.GameObject, "reward", UiSprites.panelStone, new Vector2(0.5f, 1f), new Vector2(0f, -336f),
            new Vector2(300f, 100f), UiKit.Slate);
        var icon = UiObjects.CreateRect(w, "diamondIcon", reward.GameObject, new Vector2(0f, 0.5f), new Vector2(64f, 0f), new Vector2(74f, 64f));
        var diamondSprite = kit.find(UiSprites.diamond);
        // Without the sprite a text glyph takes its place inside the same `icon` object, so the
        // shake animation works either way.
        if (diamondSprite != null) { var image = icon.AddImage(diamondSprite); image.PreserveAspect = true; image.RaycastTarget = false; }
        else kit.label(icon.GameObject, "glyph", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(74f, 74f), "◆", 60f, BattleHudBuilder.Diamond);
        var shake = icon.GameObject.AddComponent(new Animator());
        shake.Controller = shakeController();
        // Pivot and alignment are both on the right, so a longer number grows leftwards and its
        // right edge stays 34 inside the box.
        var value = kit.label(reward.GameObject, "diamondValue", new Vector2(1f, 0.5f), new Vector2(-34f, 0f), new Vector2(170f, 76f),
            "+0", 54f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));

        ResultStatsBuilder.build(kit, body.GameObject, won: true, new Vector2(0f, 190f));
        var buttons = UiObjects.CreateRect(w, "buttons", body.GameObject, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(620f, 130f),
            new Vector2(0.5f, 0f));
        // The two buttons hang from opposite ends of the 620 wide row; 220 and 360 together leave
        // a gap of 40 between them.
        var replay = kit.button(buttons.GameObject, "replayButton", UiSprites.buttonWood, new Vector2(0f, 0.5f), new Vector2(0f, 0f),
            new Vector2(220f, 120f), "↻", 72f, UiKit.WoodLight, pause.replayLevel, new Vector2(0f, 0.5f), icon: UiSprites.replay);
        var forward = kit.button(buttons.GameObject, "forwardButton", UiSprites.buttonGreen, new Vector2(1f, 0.5f), new Vector2(0f, 0f),
            new Vector2(360f, 120f), "▶", 72f, UiKit.Green, pause.backToMenu, new Vector2(1f, 0.5f), icon: UiSprites.play);
        // Sits on the row rather than on the buttons, so one scale curve grows both together.
        var buttonAnimator = buttons.GameObject.AddComponent(new Animator());
        buttonAnimator.Controller = showController();
        buttons.GameObject.SetActive(false);

        var animator = root.GameObject.AddComponent(new AnimatorWinPanel
        {
            backgroundImage = background,
            panelWinTransform = body.Transform,
            healthGameSystem = health,
            fullStarSlot = fullStars,
            diamondValue = value,
            diamondAnimator = shake,
            diamondIcon = icon.Transform,
            buttonAnimator = buttonAnimator,
        });
        root.GameObject.SetActive(false);
        return new Panel(root.GameObject, animator, winText, forward, replay);
    }

    // An empty slot with its filled star over it, hidden until it is awarded.
    private static GameObject star(UiKit kit, GameObject parent, string name, Vector2 position, Vector2 size)
    {
        var w = kit.World;
        var slot = UiObjects.CreateRect(w, name, parent, new Vector2(0.5f, 1f), position, size);
        var empty = kit.find(UiSprites.starEmptyBig);
        if (empty != null) slot.AddImage(empty).RaycastTarget = false;
        else kit.label(slot.GameObject, "empty", new Vector2(0.5f, 0.5f), Vector2.Zero, size, "★", size.Y, new Color(0.2f, 0.2f, 0.22f, 1f));
        // Stretched over its slot, so the larger middle star needs no size of its own. Only this
        // child is deactivated below, which keeps the empty slot visible.
        var full = UiObjects.CreateStretched(w, "full", slot.GameObject);
        var sprite = kit.find(UiSprites.starFullBig);
        if (sprite != null) full.AddImage(sprite).RaycastTarget = false;
        else kit.label(full.GameObject, "glyph", new Vector2(0.5f, 0.5f), Vector2.Zero, size, "★", size.Y, UiKit.Gold);
        full.GameObject.AddComponent(new AnimatorStar { rectTransform = full.Transform });
        full.GameObject.SetActive(false);
        return full.GameObject;
    }

    // Built once and never changed afterwards, so every world can share them.
    private static readonly Lazy<AnimatorController> _shake = new(makeShakeController);
    /// <summary>
    /// `Lazy` runs its factory once even when several threads ask for the value at the same time.
    /// </summary>
    private static readonly Lazy<AnimatorController> _show = new(makeShowController);

    /// <summary>"Shake" on: the diamond icon wobbles while the counter counts.</summary>
    public static AnimatorController shakeController() => _shake.Value;

    private static AnimatorController makeShakeController()
    {
        var c = new AnimatorController("diamondShake");
        // Writes rotation 0 and scale 1 explicitly, so a shake cut off midway still ends with the
        // icon upright and at normal size.
        var idle = c.AddState("idle", new AnimationClip("idle").Rotation("", new Keyframe<float>(0f, 0f)).LocalScale("", new Keyframe<float>(0f, 1f)));
        // One loop lasts 0.2 seconds: 14 degrees one way, 14 the other, with the scale peaking at
        // 1.15 halfway. First and last keys are equal, so the loop restarts without a jump.
        var shake = c.AddState("shake", new AnimationClip("shake", loop: true)
            .Rotation("", new Keyframe<float>(0f, 0f), new Keyframe<float>(0.05f, 14f), new Keyframe<float>(0.15f, -14f), new Keyframe<float>(0.2f, 0f))
            .LocalScale("", new Keyframe<float>(0f, 1f), new Keyframe<float>(0.1f, 1.15f), new Keyframe<float>(0.2f, 1f)));
        c.DefaultState = idle;
        idle.AddTransition(shake).WhenBool("Shake", true);
        shake.AddTransition(idle).WhenBool("Shake", false);
        return c;
    }

    /// <summary>"show": the buttons grow in with a small overshoot.</summary>
    public static AnimatorController showController() => _show.Value;

    private static AnimatorController makeShowController()
    {
        var c = new AnimatorController("winButtons");
        // Scale 0 keeps the row invisible if it is activated before the "show" trigger arrives.
        var hidden = c.AddState("hidden", new AnimationClip("hidden").LocalScale("", new Keyframe<float>(0f, 0f)));
        // Starts at 0.2 rather than 0, and `OutBack` carries the scale past 1 before it settles
        // there at 0.35 seconds.
        var show = c.AddState("show", new AnimationClip("show").LocalScale("", new Keyframe<float>(0f, 0.2f), new Keyframe<float>(0.35f, 1f, Ease.OutBack)));
        c.DefaultState = hidden;
        // There is no transition back, so once triggered the buttons stay shown.
        hidden.AddTransition(show).OnTrigger("show");
        return c;
    }
}
