using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The battle's wave-call button and the names of the battle counters' icons.</summary>
public static class BattleLevelHud
{
    public const string GoldIcon = UiSprites.gold;
    public const string HeartIcon = UiSprites.heart;
    public const string WaveRing = UiSprites.waveRing;
    public const string WaveBorder = UiSprites.waveBorder;
    public const string WaveCenter = UiSprites.waveCentre;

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
        KeyTooltipWords.attach(root.GameObject, "nextWave", "Space");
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
