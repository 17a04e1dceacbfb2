using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>What a level battle adds to the shell's top bar: the gold and base hit-point panels, and the wave button.</summary>
public static class BattleLevelHud
{
    public const string GoldIcon = "icon_gold";
    public const string HeartIcon = "icon_heart";
    public const string WaveRing = "waveButton_ring";
    public const string WaveBorder = "waveButton_border";
    public const string WaveCenter = "waveButton_centre";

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

    /// <summary>
    /// The wave-call button: the border whose pointer shows the edge the wave comes from (turned and mirrored by the
    /// direction code), the timer ring, and the skull in the centre, which sits in the border so that it stays upright.
    /// </summary>
    public static WaveButton waveButton(UiKit kit, GameObject canvas, GameObject owner)
    {
        var w = kit.World;
        var root = UiObjects.CreateRect(w, "waveButton", canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f));
        var border = part(kit, root.GameObject, "border", WaveBorder, new Vector2(150f, 150f), UiKit.Red);
        var ringSprite = kit.find(WaveRing);
        var ring = part(kit, root.GameObject, "ring", WaveRing, new Vector2(150f, 150f), UiKit.Gold).GetComponent<UiImage>()!;
        ring.FillMethod = FillMethod.Radial360;
        if (ringSprite == null) ring.Color = ring.Color with { A = 0.8f };
        var center = part(kit, border.GameObject, "center", WaveCenter, new Vector2(96f, 96f), UiKit.Wood);
        if (kit.find(WaveCenter) == null)
            kit.label(center.GameObject, "glyph", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96f, 96f), "☠", 58f, UiKit.TextLight);
        var button = owner.AddComponent(new WaveButton
        {
            buttonWave = root,
            borderButton = border.Transform,
            centerButton = center.Transform,
            imageTimer = ring,
        });
        var ui = root.AddButton(button.clickButton);
        ui.TargetGraphic = border.GameObject.GetComponent<UiImage>();
        root.GameObject.GetComponent<UiImage>()!.Color = Color.Clear;
        return button;
    }

    // A part at its picture's own size, turning about the picture's pivot (the border's is its circle's centre).
    private static RectTransform part(UiKit kit, GameObject parent, string name, string sprite, Vector2 fallbackSize, Color fallback)
    {
        var found = kit.find(sprite);
        var size = found == null ? fallbackSize : new Vector2(found.Source.Width, found.Source.Height);
        var rect = UiObjects.CreateRect(kit.World, name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, size, found?.Pivot);
        rect.AddImage(found, found == null ? fallback : Color.White).RaycastTarget = false;
        return rect;
    }
}
