/*
 * Builds two effect templates for canvas bursts that differ only in name, sprite, fallback glyph,
 * colour, piece count and size. Both go through burst, whose callback turns the spawned object
 * into a zero-size canvas root, fills it with centred pieces and launches them.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The win panel's effect templates: stars falling from an awarded star, diamonds from the diamond icon.</summary>
public static class RewardEffects
{
    public const int StarPieces = 9;
    public const int DiamondPieces = 12;

    public static Template starFalling(GameAssets assets) =>
        burst("starFalling", assets.findSprite(UiSprites.starFull), "★", UiKit.Gold, StarPieces, 40f);

    public static Template diamondsFalling(GameAssets assets) =>
        burst("diamondsFalling", assets.findSprite(UiSprites.diamond), "◆", Color.FromHex("#6fe3ff"), DiamondPieces, 44f);

    private static Template burst(string name, Sprite? sprite, string glyph, Color glyphColor, int pieces, float size) =>
        new(name, go =>
        {
            var world = go.World;
            // Read before the local position is zeroed below, because X and Y become the root's
            // canvas position.
            var at = go.Transform.Position;
            go.Transform.LocalPosition = Vector3.Zero;
            var root = go.AddComponent(new RectTransform { SizeDelta = Vector2.Zero });
            root.CanvasPosition = new Vector2(at.X, at.Y);
            for (var k = 0; k < pieces; k++)
            {
                var piece = UiObjects.CreateRect(world, "piece", go, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size));
                // Without a sprite the piece shows the glyph, as text whose font size equals the
                // piece's side.
                UiGraphic graphic = sprite != null
                    ? piece.AddImage(sprite)
                    : piece.AddText(glyph, size, glyphColor, TextAlignment.MiddleCenter, FontNames.Normal);
                graphic.RaycastTarget = false;
            }
            // Comes after the loop so that every piece exists when launch runs.
            go.AddComponent(new RewardBurst()).launch(go.Scene.Random);
        });
}
