using System.Numerics;

namespace Quorb.Engine;

/// <summary>A named region of an atlas page: source pixels, pivot, pixels per world unit and optional 9-slice insets.</summary>
public sealed class Sprite
{
    public Sprite(string name, TextureHandle texture, RectF source, Vector2 pivot, float pixelsPerUnit, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Source = source;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit <= 0 ? 1f : pixelsPerUnit;
        Border = border;
    }

    public string Name { get; }
    public TextureHandle Texture { get; }

    /// <summary>Region in page pixels (top-left origin).</summary>
    public RectF Source { get; }

    /// <summary>Normalised pivot, (0,0) = bottom-left of the region.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>9-slice insets in pixels: left, top, right, bottom (X, Y, Z, W). Zero when not sliced.</summary>
    public Vector4 Border { get; }

    public bool IsSliced => Border != Vector4.Zero;

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 WorldSize => new(Source.Width / PixelsPerUnit, Source.Height / PixelsPerUnit);

    public override string ToString() => $"Sprite({Name})";
}

/// <summary>An ordered list of frames (an animation), or one sprite.</summary>
public sealed class SpriteSet
{
    public SpriteSet(string name, IReadOnlyList<Sprite> frames)
    {
        Name = name;
        Frames = frames;
    }

    public string Name { get; }
    public IReadOnlyList<Sprite> Frames { get; }
    public int Count => Frames.Count;
    public Sprite this[int index] => Frames[index];

    public override string ToString() => $"SpriteSet({Name}, {Frames.Count})";
}
