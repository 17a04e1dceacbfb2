using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The diamonds owned, in a stone plate at the top right corner of a menu screen.</summary>
public static class DiamondCounter
{
    /// <param name="corner">Where its top right corner stands from the parent's (default 30 units in from both edges).</param>
    /// <param name="scale">Its size against the menus' standard plate.</param>
    public static DiamondSystemUI build(UiKit kit, GameObject parent, GameObject manager, DiamondSystem system, Vector2? corner = null,
        float scale = 1f)
    {
        var panel = kit.panel(parent, "diamondCounter", UiSprites.panelStone, new Vector2(1f, 1f), corner ?? new Vector2(-30f, -30f),
            new Vector2(260f, 96f) * scale, UiKit.Slate, new Vector2(1f, 1f));
        if (kit.icon(panel.GameObject, "icon", UiSprites.diamond, new Vector2(0f, 0.5f), new Vector2(26f, 0f) * scale, new Vector2(66f, 56f) * scale,
                new Vector2(0f, 0.5f)) == null)
            kit.label(panel.GameObject, "icon", new Vector2(0f, 0.5f), new Vector2(26f, 0f) * scale, new Vector2(66f, 66f) * scale, "◆", 54f * scale,
                BattleHudBuilder.Diamond, FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0f, 0.5f));
        var text = kit.label(panel.GameObject, "diamondsText", new Vector2(1f, 0.5f), new Vector2(-28f, 0f) * scale, new Vector2(150f, 64f) * scale,
            "0", 44f * scale, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));
        return manager.AddComponent(new DiamondSystemUI { diamondSystem = system, textValue = text });
    }
}
