using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The battle's top bar: the wave panel, the clock, the ×1/×2 and pause buttons, and the diamond counter
/// that slides in after a win.</summary>
public static class BattleHudBuilder
{
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    // Elements of the bar hang from the top edge by their bottom: sliding them to y = 50 takes them off screen.
    private static readonly Vector2 PivotBottomLeft = new(0f, 0f);
    private static readonly Vector2 PivotBottomRight = new(1f, 0f);

    public sealed record Hud(List<RectTransform> fadeTransforms, RectTransform diamondTransform, UiText waveText,
        UiText clockText, UiText diamondsText, GameObject x1, GameObject x2, UiButton speedButton, UiButton pauseButton);

    /// <param name="diamondCanvas">The diamond counter's canvas: above the win panel, which it belongs with.</param>
    public static Hud build(UiKit kit, GameObject canvas, GameObject diamondCanvas, Action changeSpeed, Action pause)
    {
        var w = kit.World;
        var wave = kit.panel(canvas, "wavePanel", "ui_panel", TopLeft, new Vector2(28f, -124f), new Vector2(340f, 100f), UiKit.Wood, PivotBottomLeft);
        var waveText = kit.label(wave.GameObject, "waveText", new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(180f, 70f),
            "WAVE", 44f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f));
        kit.label(wave.GameObject, "waveCount", new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(130f, 70f),
            "0", 44f, UiKit.Gold, FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));

        var clock = kit.panel(canvas, "clockPanel", "ui_panel", TopLeft, new Vector2(392f, -124f), new Vector2(210f, 100f), UiKit.Slate, PivotBottomLeft);
        var clockText = kit.label(clock.GameObject, "clockText", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180f, 70f),
            "00:00", 44f, UiKit.TextLight);

        var pauseButton = kit.button(canvas, "pauseButton", "ui_button_pause", TopRight, new Vector2(-28f, -124f), new Vector2(110f, 100f),
            "❚❚", 46f, UiKit.WoodLight, pause, PivotBottomRight, iconSprite: true);

        var speed = kit.panel(canvas, "speedButton", "ui_button", TopRight, new Vector2(-162f, -124f), new Vector2(130f, 100f), UiKit.WoodLight, PivotBottomRight);
        var speedButton = speed.AddButton(changeSpeed);
        speedButton.TargetGraphic = UiKit.face(speed);
        var x1 = face(kit, speed.GameObject, "x1", "ui_speed_x1", "×1", UiKit.WoodLight, UiKit.TextLight);
        var x2 = face(kit, speed.GameObject, "x2", "ui_speed_x2", "×2", UiKit.Gold, UiKit.Outline);
        x2.SetActive(false);

        var diamonds = kit.panel(diamondCanvas, "diamondCounter", "ui_panel", Top, new Vector2(0f, 50f), new Vector2(300f, 96f), UiKit.Slate, new Vector2(0.5f, 1f));
        kit.label(diamonds.GameObject, "diamondIcon", new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(70f, 70f),
            "◆", 54f, Color.FromHex("#6fe3ff"), FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0f, 0.5f));
        var diamondsText = kit.label(diamonds.GameObject, "diamondsText", new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(170f, 70f),
            "0", 46f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));

        var fades = new List<RectTransform> { wave, clock, speed, pauseButton.GameObject.GetComponent<RectTransform>()! };
        return new Hud(fades, diamonds, waveText, clockText, diamondsText, x1, x2, speedButton, pauseButton);
    }

    private static GameObject face(UiKit kit, GameObject parent, string name, string sprite, string caption, Color fill, Color textColor)
    {
        var sp = kit.find(sprite);
        var rect = UiObjects.CreateStretched(kit.World, name, parent);
        if (sp != null)
        {
            rect.AddImage(sp).RaycastTarget = false;
            return rect.GameObject;
        }
        var inner = UiObjects.CreateRectWithAnchors(kit.World, "fill", rect.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -10f));
        inner.AddImage(null, fill).RaycastTarget = false;
        var t = UiObjects.CreateStretched(kit.World, "caption", rect.GameObject).AddText(caption, 46f, textColor, TextAlignment.MiddleCenter, FontNames.Normal);
        t.Effect = textColor == UiKit.Outline ? TextEffect.None : TextEffect.Outline;
        t.EffectColor = UiKit.Outline;
        return rect.GameObject;
    }
}
