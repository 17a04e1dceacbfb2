using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds the game's interface pieces (panels, buttons, labels) from the interface kit's sprites, or as
/// plain coloured panels with an outline when the kit has no sprite for them.</summary>
public sealed class UiKit
{
    public static readonly Color Outline = Color.FromHex("#1d140c");
    public static readonly Color Wood = Color.FromHex("#6b4a2c");
    public static readonly Color WoodLight = Color.FromHex("#8a6238");
    public static readonly Color Parchment = Color.FromHex("#e9d8b0");
    public static readonly Color Green = Color.FromHex("#4e8a36");
    public static readonly Color Red = Color.FromHex("#a8402f");
    public static readonly Color Gold = Color.FromHex("#e7b53c");
    public static readonly Color Slate = Color.FromHex("#33404a");
    public static readonly Color TextLight = Color.FromHex("#fff6e0");
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);

    private readonly World _world;
    private readonly SpriteLibrary? _sprites;

    /// <summary>Interface pieces drawn as plain panels because their sprite is missing (listed once each).</summary>
    public HashSet<string> MissingSprites { get; } = new();

    public UiKit(World world)
    {
        _world = world;
        _sprites = Directory.Exists(Path.Combine(world.AssetsRoot, "sprites")) ? world.GetSystem<SpriteLibrary>() : null;
    }

    public World World => _world;

    /// <summary>A sprite of the kit, or none (remembered in <see cref="MissingSprites"/>).</summary>
    public Sprite? find(string name)
    {
        if (_sprites != null && _sprites.TryGetSprite(name, out var s)) return s;
        MissingSprites.Add(name);
        return null;
    }

    /// <summary>A sprite of the kit, or none, without noting it as missing (for optional variants).</summary>
    public Sprite? tryFind(string name) => _sprites != null && _sprites.TryGetSprite(name, out var s) ? s : null;

    /// <summary>An image of an icon that keeps its proportions inside <paramref name="size"/>; none when the kit lacks it.</summary>
    public UiImage? icon(GameObject parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var found = find(sprite);
        if (found == null) return null;
        var image = UiObjects.CreateRect(_world, name, parent, anchor, position, size, pivot).AddImage(found);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A sprite set of the shipped atlases, or none.</summary>
    public SpriteSet? findSet(string name) => _sprites != null && _sprites.TryGetSet(name, out var s) ? s : null;

    /// <summary>A panel: the kit's sprite when it has one, otherwise an outlined flat panel of <paramref name="fill"/>.</summary>
    public RectTransform panel(GameObject parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size,
        Color fill, Vector2? pivot = null)
    {
        var rect = UiObjects.CreateRect(_world, name, parent, anchor, position, size, pivot);
        var found = tryFind(sprite) ?? tryFind(sprite + UiSprites.Normal);
        if (found == null) MissingSprites.Add(sprite);
        if (found != null)
        {
            rect.AddImage(found);
            return rect;
        }
        rect.AddImage(null, Outline);
        var inner = UiObjects.CreateRectWithAnchors(_world, "fill", rect.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -10f));
        inner.AddImage(null, fill).RaycastTarget = false;
        // A lighter band along the top edge gives the flat panel some depth.
        var band = UiObjects.CreateRectWithAnchors(_world, "band", inner.GameObject, new Vector2(0f, 1f), new Vector2(1f, 1f),
            Vector2.Zero, new Vector2(0f, 8f), new Vector2(0.5f, 1f));
        band.AddImage(null, new Color(1f, 1f, 1f, 0.16f)).RaycastTarget = false;
        return rect;
    }

    /// <summary>The image that shows a panel's colour: its fill when it is a plain panel, else its sprite image.</summary>
    public static UiImage face(RectTransform panel) =>
        panel.GameObject.Find("fill")?.GetComponent<UiImage>() ?? panel.GameObject.GetComponent<UiImage>()!;

    /// <summary>A full-screen shade that also keeps clicks from reaching what lies under it.</summary>
    public RectTransform shade(GameObject parent, string name, float alpha = 0.55f)
    {
        var rect = UiObjects.CreateStretched(_world, name, parent);
        rect.AddImage(null, new Color(0f, 0f, 0f, alpha));
        return rect;
    }

    /// <summary>A button showing an icon, a glyph or a short word; its face is the kit's sprite (with its hover,
    /// pressed and disabled pictures when the kit has them) or an outlined panel.</summary>
    /// <param name="iconSprite">The sprite already shows the button's meaning (pause, close): no caption over it.</param>
    /// <param name="icon">An icon drawn on the face instead of the caption, when the kit has it.</param>
    public UiButton button(GameObject parent, string name, string sprite, Vector2 anchor, Vector2 position, Vector2 size,
        string caption, float captionSize, Color fill, Action onClick, Vector2? pivot = null, string font = FontNames.Normal,
        bool iconSprite = false, string? icon = null)
    {
        var rect = panel(parent, name, sprite, anchor, position, size, fill, pivot);
        var b = rect.AddButton(onClick);
        b.TargetGraphic = face(rect);
        var plain = rect.GameObject.Find("fill") != null;
        if (!plain) swapStates(b, sprite);
        var drawnBySprite = iconSprite && !plain;
        var iconSize = MathF.Min(size.X, size.Y) * 0.62f;
        if (icon != null && this.icon(rect.GameObject, "icon", icon, new Vector2(0.5f, 0.5f), new Vector2(0f, 3f),
                new Vector2(iconSize, iconSize)) != null) return b;
        if (caption.Length > 0 && !drawnBySprite)
        {
            var text = UiObjects.CreateStretched(_world, "caption", rect.GameObject);
            var t = text.AddText(caption, captionSize, TextLight, TextAlignment.MiddleCenter, font);
            t.Effect = TextEffect.Outline;
            t.EffectColor = Outline;
        }
        return b;
    }

    // A button family of the kit ("ui_button_green") has a picture per state: swap them instead of tinting.
    private void swapStates(UiButton button, string family)
    {
        var hover = tryFind(family + UiSprites.Hover);
        var pressed = tryFind(family + UiSprites.Pressed);
        if (hover == null || pressed == null) return;
        button.Transition = UiTransition.SpriteSwap;
        button.SpriteState = new SpriteState(hover, pressed, tryFind(family + UiSprites.Disabled));
    }

    /// <summary>A text with a dark outline, readable over any background.</summary>
    public UiText label(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string text,
        float fontSize, Color color, string font = FontNames.Normal, TextAlignment alignment = TextAlignment.MiddleCenter,
        Vector2? pivot = null)
    {
        var rect = UiObjects.CreateRect(_world, name, parent, anchor, position, size, pivot);
        var t = rect.AddText(text, fontSize, color, alignment, font);
        t.Effect = TextEffect.Outline;
        t.EffectColor = Outline;
        return t;
    }

    /// <summary>Lets a label shrink from <paramref name="max"/> down to <paramref name="min"/> so long languages fit its box.</summary>
    public static UiText fit(UiText text, float max, float min)
    {
        text.BestFit = true;
        text.MaxSize = max;
        text.MinSize = min;
        return text;
    }
}
