using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The early-call bonus popup: a gold coin and the "+N" next to it.</summary>
public static class DolarBonusTemplate
{
    public static Template create(GameAssets assets) => new("DolarBonus", root =>
    {
        var icon = root.World.CreateObject("Icon", root);
        icon.Transform.LocalPosition = new Vector3(-2.2f, 0f, 0f);
        var sprite = icon.AddComponent(new SpriteRenderer { Sprite = assets.findSprite(ArtNames.dolarIcon), SortingLayer = "UIWorld" });
        var text = root.World.CreateObject("Text", root);
        text.Transform.LocalPosition = new Vector3(-0.4f, 0f, 0f);
        // Bold and rimmed: the popup is short-lived and rises over grass, road and zombies alike.
        var label = text.AddComponent(new WorldText
        {
            Size = 4f, Alignment = TextAlignment.MiddleLeft, Color = new Color(1f, 0.86f, 0.25f), OutlineColor = UiKit.Outline, FontName = FontNames.NormalMenu, SortingLayer = "UIWorld",
        });
        root.AddComponent(new DolarBonus { dolarSprite = sprite, moneyText = label });
    });
}
