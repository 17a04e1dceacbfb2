using SkiaSharp;

namespace Quorb.ArtGen.Draw;

/// <summary>
/// The drawing kit of the cartoon style. Paths come in a local space and are mapped by <see cref="Matrix"/>
/// into the picture, so outline width and the top-left light stay the same whatever the pose or size.
/// </summary>
public sealed class Pen
{
    public Pen(SKCanvas canvas, float outline = 3f)
    {
        Canvas = canvas;
        OutlineWidth = outline;
    }

    public SKCanvas Canvas { get; }

    /// <summary>Outline thickness in picture pixels.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Local space to picture pixels.</summary>
    public SKMatrix Matrix { get; set; } = SKMatrix.Identity;

    /// <summary>Length of one local unit in picture pixels (the scale part of <see cref="Matrix"/>).</summary>
    public float Scale => MathF.Sqrt(Matrix.ScaleX * Matrix.ScaleX + Matrix.SkewY * Matrix.SkewY);

    /// <summary>Applies a local transform on top of the current one until the result is disposed.</summary>
    public IDisposable Push(SKMatrix local)
    {
        var old = Matrix;
        Matrix = old.PreConcat(local);
        return new PenRestore(this, old);
    }

    public SKPath Map(SKPath local)
    {
        var path = new SKPath(local);
        path.Transform(Matrix);
        return path;
    }

    public SKPoint Map(SKPoint p) => Matrix.MapPoint(p);

    /// <summary>A solid part: dark outline, flat fill, a cool shade on the lower right and a warm rim top-left.</summary>
    public void Part(SKPath local, SKColor fill, float shade = 1f, float outline = 1f)
    {
        using var path = Map(local);
        if (outline > 0)
        {
            using var edge = Stroke(Tone.Outline.WithAlpha(fill.Alpha), OutlineWidth * 2 * outline);
            Canvas.DrawPath(path, edge);
        }
        using (var paint = Fill(fill))
        {
            Canvas.DrawPath(path, paint);
        }
        if (shade > 0)
        {
            CelShade(path, fill, shade);
        }
    }

    /// <summary>Fill only, no outline and no shading (markings, stains, glows).</summary>
    public void Flat(SKPath local, SKColor fill)
    {
        using var path = Map(local);
        using var paint = Fill(fill);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A drawn line in local space with round caps; width in picture pixels.</summary>
    public void Line(SKPoint a, SKPoint b, SKColor color, float width)
    {
        using var paint = Stroke(color, width);
        Canvas.DrawLine(Map(a), Map(b), paint);
    }

    public void Curve(SKPath local, SKColor color, float width)
    {
        using var path = Map(local);
        using var paint = Stroke(color, width);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Runs <paramref name="inside"/> clipped to a part, for stripes, patches and stains that follow it.</summary>
    public void Within(SKPath local, Action inside)
    {
        using var path = Map(local);
        Canvas.Save();
        Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        inside();
        Canvas.Restore();
    }

    /// <summary>Soft ground shadow: a blurred dark ellipse, centre and radii in picture pixels.</summary>
    public void GroundShadow(float cx, float cy, float rx, float ry, float alpha = 0.45f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1f,
                new[] { Tone.Alpha(new SKColor(20, 16, 28), alpha), Tone.Alpha(new SKColor(20, 16, 28), alpha * 0.8f), SKColors.Transparent },
                new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp, SKMatrix.CreateScale(rx, ry).PostConcat(SKMatrix.CreateTranslation(cx, cy))),
        };
        Canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    /// <summary>Radial glow in picture pixels, for magic and fire.</summary>
    public void Glow(float cx, float cy, float r, SKColor color)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(0.5f, r),
                new[] { color, color.WithAlpha((byte)(color.Alpha / 3)), SKColors.Transparent }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp),
        };
        Canvas.DrawCircle(cx, cy, r, paint);
    }

    private void CelShade(SKPath path, SKColor fill, float strength)
    {
        var b = path.Bounds;
        float d = Math.Clamp(Math.Min(b.Width, b.Height) * 0.22f, 1.2f, 9f) * strength;
        Canvas.Save();
        Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var lit = new SKPath(path))
        {
            lit.Transform(SKMatrix.CreateTranslation(-d, -d));
            Canvas.ClipPath(lit, SKClipOperation.Difference, true);
            using var paint = Fill(Tone.Dark(fill, 0.32f));
            Canvas.DrawPaint(paint);
        }
        Canvas.Restore();
        float h = d * 0.45f;
        Canvas.Save();
        Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var lit = new SKPath(path))
        {
            lit.Transform(SKMatrix.CreateTranslation(h, h));
            Canvas.ClipPath(lit, SKClipOperation.Difference, true);
            using var paint = Fill(Tone.Light(fill, 0.3f));
            Canvas.DrawPaint(paint);
        }
        Canvas.Restore();
    }

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };
}
