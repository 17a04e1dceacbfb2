using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds the new-zombie tips of a battle: a shade over the field that takes every tap, and one card per
/// kind with the zombie walking on its left and its statistics on its right.</summary>
public static class TipCardsBuilder
{
    public static readonly Vector2 CardSize = new(1080f, 620f);

    /// <summary>The tips for the kinds given, on a canvas of their own; none when there is no kind to show.</summary>
    /// <param name="shown">Show the tips at once (false when a tutorial shows them when it ends).</param>
    public static TipSystem? build(World world, UiKit kit, IReadOnlyList<TypPotwora> kinds, Enemies? enemies, bool shown,
        int canvasOrder = GuideCanvas.Order)
    {
        if (kinds.Count == 0) return null;
        var canvas = GuideCanvas.of(world, canvasOrder);
        var root = kit.shade(canvas, "Tips", 0.6f);
        root.GameObject.AddComponent(new BlockingOverlay());
        var tips = root.GameObject.AddComponent(new TipSystem { enemies = enemies, root = root.GameObject });
        root.AddButton(tips.ClickTip).Transition = UiTransition.None;
        root.GameObject.AddComponent(new GuideKeys { onContinue = tips.ClickTip });
        foreach (var kind in kinds) tips.tipSystems.Add(card(kit, root.GameObject, kind));
        tips.hintText = kit.label(root.GameObject, "hint", new Vector2(0.5f, 0.5f), new Vector2(0f, -CardSize.Y * 0.5f - 50f),
            new Vector2(900f, 60f), "", 36f, UiKit.TextLight);
        root.GameObject.SetActive(shown);
        return tips;
    }

    private static TipSystemUI card(UiKit kit, GameObject parent, TypPotwora kind)
    {
        var w = kit.World;
        var card = kit.panel(parent, "Tip" + kind, UiSprites.window, new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize, UiKit.Wood);
        card.GameObject.GetComponent<UiImage>()!.RaycastTarget = false;
        var frame = kit.panel(card.GameObject, "pictureFrame", UiSprites.panelStone, new Vector2(0f, 0.5f), new Vector2(250f, -40f),
            new Vector2(360f, 380f), UiKit.Slate);
        frame.GameObject.GetComponent<UiImage>()!.RaycastTarget = false;
        ZombiePicture.add(kit, frame.GameObject, "zombie", kind, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 320f));
        var title = kit.label(card.GameObject, "title", new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(960f, 130f),
            "", 46f, UiKit.Gold);
        title.BestFit = true;
        title.MinSize = 26f;
        title.MaxSize = 46f;
        var stats = kit.label(card.GameObject, "stats", new Vector2(0f, 0.5f), new Vector2(760f, -40f), new Vector2(560f, 380f),
            "", 34f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleLeft);
        stats.Effect = TextEffect.None;
        stats.Color = UiKit.Outline;
        stats.BestFit = true;
        stats.MinSize = 20f;
        stats.MaxSize = 34f;
        return card.GameObject.AddComponent(new TipSystemUI { tipLevel = (int)kind, titleText = title, statsText = stats });
    }
}
