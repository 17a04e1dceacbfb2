using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The map's and the preview's stars: earned ones bright and warm, the others dark and see-through.</summary>
public static class StarTint
{
    public static readonly Color Earned = new(0.9972871f, 1f, 0.7971698f, 1f);
    public static readonly Color Missing = new(0.04313725f, 0.1329205f, 0.3333333f, 0.7176471f);

    public static void apply(IReadOnlyList<UiImage> stars, int amount, GameAssetsMenu? assets)
    {
        for (var k = 0; k < stars.Count; k++)
        {
            var earned = k + 1 <= amount;
            var sprite = earned ? assets?.enableStar : assets?.disableStar;
            if (sprite != null) stars[k].Sprite = sprite;
            stars[k].Color = earned ? Earned : Missing;
        }
    }
}
