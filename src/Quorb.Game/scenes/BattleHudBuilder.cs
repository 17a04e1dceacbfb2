using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The battle's top bar: wave counter, base hit points and gold on the left (and the clock where asked),
/// ×1/×2 and pause on the right, and the diamond counter that slides in after a win.</summary>
public static class BattleHudBuilder
{
    public const float BarHeight = BattleBarLayout.BarHeight;
    public const float Margin = BattleBarLayout.Margin;
    public static readonly Vector2 RoundSize = new(104f, 110f);

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    // Elements of the bar hang from the top edge by their bottom: sliding them to y = 50 takes them off screen.
    private static readonly Vector2 PivotBottomLeft = new(0f, 0f);
    private static readonly Vector2 PivotBottomRight = new(1f, 0f);
    /// <summary>
    /// Offset of a panel's bottom edge from the top of the screen: -(24 + 96) = -120, which leaves
    /// the panel's top edge 24 below the screen's.
    /// </summary>
    private static readonly float BarY = -(Margin + BarHeight);

    public static readonly Color Diamond = Color.FromHex("#6fe3ff");
    public static readonly Color Heart = Color.FromHex("#e0584a");

    /// <summary>The built top bar's widgets the match, speed and counters drive.</summary>
    public sealed record Hud(List<RectTransform> fadeTransforms, RectTransform diamondTransform, UiText waveText, UiText waveCount,
        UiText? clockText, UiText? healthText, UiText? goldText, UiText diamondsText, GameObject x1, GameObject x2,
        UiButton speedButton, UiButton pauseButton);

    /// <param name="diamondCanvas">The diamond counter's canvas: above the win panel, which it belongs with.</param>
    /// <param name="counters">Show the base hit points and gold (a battle without a base has none).</param>
    /// <param name="clock">Show the running battle clock.</param>
    public static Hud build(UiKit kit, GameObject canvas, GameObject diamondCanvas, Action changeSpeed, Action pause,
        bool counters, bool clock)
    {
        var fades = new List<RectTransform>();
        var x = Margin;
        var wave = kit.panel(canvas, "wavePanel", UiSprites.panelStone, TopLeft, new Vector2(x, BarY), new Vector2(330f, BarHeight), UiKit.Slate, PivotBottomLeft);
        fades.Add(wave);
        x += 330f + 16f;
        var waveText = kit.label(wave.GameObject, "waveText", new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(170f, 64f),
            "WAVE", 40f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f));
        waveText.BestFit = true;
        waveText.MaxSize = 40f;
        waveText.MinSize = 22f;
        var waveCount = kit.label(wave.GameObject, "waveCount", new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(120f, 64f),
            "0", 42f, UiKit.Gold, FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));

        UiText? healthText = null, goldText = null, clockText = null;
        if (counters)
        {
            var hp = counter(kit, canvas, "basePanel", UiSprites.heart, "♥", Heart, ref x, 200f);
            var gold = counter(kit, canvas, "goldPanel", UiSprites.gold, "●", UiKit.Gold, ref x, 230f);
            fades.Add(hp.rect);
            fades.Add(gold.rect);
            healthText = hp.text;
            goldText = gold.text;
        }
        if (clock)
        {
            var panel = kit.panel(canvas, "clockPanel", UiSprites.panelStone, TopLeft, new Vector2(x, BarY), new Vector2(190f, BarHeight), UiKit.Slate, PivotBottomLeft);
            clockText = kit.label(panel.GameObject, "clockText", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160f, 64f), "00:00", 40f, UiKit.TextLight);
            fades.Add(panel);
        }

        var pauseButton = kit.button(canvas, "pauseButton", UiSprites.pauseButton, TopRight, new Vector2(-Margin, BarY - 8f), RoundSize,
            "❚❚", 46f, UiKit.WoodLight, pause, PivotBottomRight, iconSprite: true);
        fades.Add(pauseButton.GameObject.GetComponent<RectTransform>()!);
        KeyTooltipWords.attach(pauseButton.GameObject, "pause", "Esc");

        // The speed button shows one of its two faces; the kit paints each as a whole round button.
        var speed = UiObjects.CreateRect(kit.World, "speedButton", canvas, TopRight, new Vector2(-Margin - RoundSize.X - 14f, BarY - 8f),
            RoundSize, PivotBottomRight);
        speed.AddImage(null, Color.Clear);
        // Each face names the speed a click switches to: at ×1 the button offers ×2, at ×2 it offers ×1.
        var x1 = face(kit, speed.GameObject, "x1", "×2", UiKit.Gold);
        var x2 = face(kit, speed.GameObject, "x2", "×1", UiKit.TextLight);
        var speedButton = speed.AddButton(changeSpeed);
        speedButton.TargetGraphic = x1.GetComponent<UiImage>() ?? UiKit.face(x1.GetComponent<RectTransform>()!);
        x2.SetActive(false);
        KeyTooltipWords.attach(speed.GameObject, "speed", "F");
        fades.Add(speed);

        var diamonds = kit.panel(diamondCanvas, "diamondCounter", UiSprites.panelStone, Top, new Vector2(0f, 50f), new Vector2(280f, BarHeight), UiKit.Slate, new Vector2(0.5f, 1f));
        if (kit.icon(diamonds.GameObject, "diamondIcon", UiSprites.diamond, new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(66f, 56f), new Vector2(0f, 0.5f)) == null)
            kit.label(diamonds.GameObject, "diamondIcon", new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(66f, 66f),
                "◆", 54f, Diamond, FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0f, 0.5f));
        var diamondsText = kit.label(diamonds.GameObject, "diamondsText", new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(160f, 64f),
            "0", 44f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));

        return new Hud(fades, diamonds, waveText, waveCount, clockText, healthText, goldText, diamondsText, x1, x2, speedButton, pauseButton);
    }

    private static (RectTransform rect, UiText text) counter(UiKit kit, GameObject canvas, string name, string icon, string glyph,
        Color glyphColor, ref float x, float width)
    {
        var panel = kit.panel(canvas, name, UiSprites.panelStone, TopLeft, new Vector2(x, BarY), new Vector2(width, BarHeight), UiKit.Slate, PivotBottomLeft);
        // Advances the caller's x past this panel and a gap of 16, so the next panel starts clear
        // of it; panel placement above must read x first.
        x += width + 16f;
        if (kit.icon(panel.GameObject, "icon", icon, new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(60f, 60f), new Vector2(0f, 0.5f)) == null)
            kit.label(panel.GameObject, "icon", new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(60f, 60f), glyph, 50f, glyphColor,
                FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0f, 0.5f));
        // The box narrows with the panel, 100 wide for hit points and 130 for gold, and right
        // alignment makes longer numbers grow towards the icon.
        var text = kit.label(panel.GameObject, "value", new Vector2(1f, 0.5f), new Vector2(-22f, 0f), new Vector2(width - 100f, 64f),
            "0", 42f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));
        return (panel, text);
    }

    // One face of the speed button: a round button with the speed it switches to.
    private static GameObject face(UiKit kit, GameObject parent, string name, string caption, Color textColor)
    {
        var panel = kit.panel(parent, name, UiSprites.roundButton, new Vector2(0.5f, 0.5f), Vector2.Zero, RoundSize, UiKit.WoodLight);
        UiKit.face(panel).RaycastTarget = false;
        panel.GameObject.GetComponent<UiImage>()!.RaycastTarget = false;
        var t = UiObjects.CreateStretched(kit.World, "caption", panel.GameObject).AddText(caption, 44f, textColor, TextAlignment.MiddleCenter, FontNames.Normal);
        t.Effect = TextEffect.Outline;
        t.EffectColor = UiKit.Outline;
        return panel.GameObject;
    }
}
