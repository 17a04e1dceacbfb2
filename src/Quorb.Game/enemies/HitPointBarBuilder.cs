using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds the world-space hit-point bar over a zombie or a fighter: a back, a fill drawn over it, and the
/// group that fades both together.</summary>
public static class HitPointBarBuilder
{
    public static (GameObject bar, SpriteRenderer fill, HealthBarGroup group) build(GameObject owner, Sprite? back,
        Sprite? fillSprite, Vector3 localPosition, Vector3 localScale)
    {
        var bar = owner.World.CreateObject("HpBar", owner);
        bar.Transform.LocalPosition = localPosition;
        bar.Transform.LocalScale = localScale;
        owner.World.CreateObject("Back", bar).AddComponent(new SpriteRenderer { Sprite = back, SortingLayer = "UIWorld" });
        var fill = owner.World.CreateObject("Fill", bar).AddComponent(new SpriteRenderer
        {
            Sprite = fillSprite,
            SortingLayer = "UIWorld",
            SortingOrder = 1,
        });
        return (bar, fill, bar.AddComponent(new HealthBarGroup()));
    }
}
