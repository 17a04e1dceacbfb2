using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>What a level battle adds to the shell's top bar: the gold and base hit-point panels, and the wave button.</summary>
public static class BattleLevelHud
{
    public const string GoldIcon = "ui_icon_gold";
    public const string HeartIcon = "ui_icon_heart";
    public const string WaveRing = "ui_wave_ring";
    public const string WaveBorder = "ui_wave_border";
    public const string WaveCenter = "ui_wave_center";

    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 PivotBottomLeft = new(0f, 0f);

    /// <summary>The two counters, placed after the shell's wave panel and clock, hanging from the top edge.</summary>
    public static List<RectTransform> counters(UiKit kit, GameObject canvas, MoneySystem money, HealthGameSystem health)
    {
        var hp = counter(kit, canvas, "basePanel", HeartIcon, "♥", Color.FromHex("#e0584a"), new Vector2(626f, -124f));
        canvas.World.CreateObject("HealthGameUI", hp.rect.GameObject)
            .AddComponent(new HealthGameUI { HealthGameSystem = health, textValue = hp.text });
        var gold = counter(kit, canvas, "goldPanel", GoldIcon, "●", UiKit.Gold, new Vector2(870f, -124f));
        canvas.World.CreateObject("MoneySystemUI", gold.rect.GameObject)
            .AddComponent(new MoneySystemUI { moneySystem = money, textValue = gold.text });
        return new List<RectTransform> { hp.rect, gold.rect };
    }

    private static (RectTransform rect, UiText text) counter(UiKit kit, GameObject canvas, string name, string icon,
        string glyph, Color glyphColor, Vector2 position)
    {
        var panel = kit.panel(canvas, name, "ui_panel", TopLeft, position, new Vector2(220f, 100f), UiKit.Slate, PivotBottomLeft);
        var sprite = kit.find(icon);
        var iconRect = UiObjects.CreateRect(kit.World, "icon", panel.GameObject, new Vector2(0f, 0.5f), new Vector2(22f, 0f),
            new Vector2(64f, 64f), new Vector2(0f, 0.5f));
        if (sprite != null) iconRect.AddImage(sprite).RaycastTarget = false;
        else kit.label(iconRect.GameObject, "glyph", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f), glyph, 54f, glyphColor);
        var text = kit.label(panel.GameObject, "value", new Vector2(1f, 0.5f), new Vector2(-22f, 0f), new Vector2(120f, 70f),
            "0", 44f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));
        return (panel, text);
    }

    /// <summary>The wave-call button: a ring that empties, an arrow (border) and a skull (centre) turned by the direction code.</summary>
    public static WaveButton waveButton(UiKit kit, GameObject canvas, GameObject owner)
    {
        var w = kit.World;
        var root = UiObjects.CreateRect(w, "waveButton", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f));
        var ring = UiObjects.CreateStretched(w, "ring", root.GameObject).AddImage(kit.find(WaveRing), kit.find(WaveRing) == null ? UiKit.Gold : Color.White);
        ring.FillMethod = FillMethod.Radial360;
        ring.RaycastTarget = false;
        var border = UiObjects.CreateRect(w, "border", root.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(130f, 130f));
        border.AddImage(kit.find(WaveBorder), kit.find(WaveBorder) == null ? UiKit.Red : Color.White).RaycastTarget = false;
        var center = UiObjects.CreateRect(w, "center", root.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96f, 96f));
        var centerSprite = kit.find(WaveCenter);
        if (centerSprite != null) center.AddImage(centerSprite).RaycastTarget = false;
        else
        {
            center.AddImage(null, UiKit.Wood).RaycastTarget = false;
            kit.label(center.GameObject, "glyph", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96f, 96f), "▶", 58f, UiKit.TextLight);
        }
        var button = owner.AddComponent(new WaveButton
        {
            buttonWave = root,
            borderButton = border.Transform,
            centerButton = center.Transform,
            imageTimer = ring,
        });
        var ui = root.AddButton(button.clickButton);
        ui.TargetGraphic = border.GameObject.GetComponent<UiImage>();
        return button;
    }
}
