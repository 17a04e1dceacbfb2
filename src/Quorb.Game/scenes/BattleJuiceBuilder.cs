using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Adds a battle's effects that only show what happened: the view's shake on blasts and the pool of coins
/// that fly from a kill to the gold counter.</summary>
public static class BattleJuiceBuilder
{
    public const int CoinPool = 24;

    public static void build(UiKit kit, GameObject hudCanvas, Camera? camera)
    {
        camera?.GameObject.AddComponent(new CameraShake { camera = camera });
        var goldIcon = hudCanvas.Find("goldPanel")?.Find("icon")?.GetComponent<RectTransform>();
        if (goldIcon == null) return;
        var layer = UiObjects.CreateStretched(kit.World, "Coins", hudCanvas);
        var coins = new List<RectTransform>(CoinPool);
        var sprite = kit.find(UiSprites.gold);
        for (var i = 0; i < CoinPool; i++)
        {
            var rect = UiObjects.CreateRect(kit.World, "coin", layer.GameObject, Vector2.Zero, Vector2.Zero,
                new Vector2(CoinFlights.CoinSize, CoinFlights.CoinSize));
            var image = rect.AddImage(sprite, sprite != null ? Color.White : UiKit.Gold);
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            coins.Add(rect);
        }
        layer.GameObject.AddComponent(new CoinFlights { target = goldIcon, coins = coins });
    }
}
