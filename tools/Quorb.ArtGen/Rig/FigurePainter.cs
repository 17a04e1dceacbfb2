/*
 * Turns a body and a pose into one atlas frame. Render sizes the picture and places the ground
 * point, Canvas supplies the bitmap, and Paint solves the joints, sets the pen's matrix and hands
 * a RigContext to the routine for the pose's view. Those routines have no depth test to lean on:
 * what is drawn later covers what came before, so the order of their calls is the depth order.
 * Gear hooks are slotted between the body parts for the same reason.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Rig;

/// <summary>Draws a posed character in the right order for its view and adds it to an atlas as one frame.</summary>
public static class FigurePainter
{
    /// <summary>Outline in picture pixels for a standard-size figure; big ones get a little more, never double.</summary>
    public const float Outline = 2.6f;

    // 18 px per unit: a standard figure stands about 6.5 units tall, 45–50 px in a 1280×720 battle.
    public const int Ppu = 18;

    /// <summary>Far limbs are a touch darker so the figure reads in depth.</summary>
    private const float FarTint = 0.22f;

    /// <summary>
    /// The width is twice a rounded-up half, so the pivot falls on a whole pixel in the middle.
    /// Scale 1.25 gives 188 * 2 = 376 by 288 pixels with the pivot at (188, 258), which leaves 30
    /// pixels below the ground line.
    /// </summary>
    public static ArtFrame Render(AtlasBuilder atlas, string name, Body body, Pose pose)
    {
        float s = body.Scale;
        int w = (int)Math.Ceiling(150 * s) * 2, h = (int)Math.Ceiling(230 * s);
        float px = w / 2, py = h - 24 * s;
        return atlas.Add(new ArtFrame(name, Canvas(w, h, canvas => Paint(canvas, body, pose, px, py)), px, py, Ppu) { CentrePivotX = true });
    }

    /// <summary>A fresh transparent picture drawn by <paramref name="paint"/>.</summary>
    public static SKBitmap Canvas(int w, int h, Action<SKCanvas> paint)
    {
        // The bitmap is returned undisposed and belongs to the caller; only the canvas is released
        // here.
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }

    public static void Paint(SKCanvas canvas, Body body, Pose pose, float px, float py)
    {
        var joints = Skeleton.Solve(body, pose);
        // The outline grows with the square root of the scale and stops at 1.35 times: scale 1.44
        // gives 3.12 pixels, while scale 4 would double it but is held at 3.51.
        var pen = new Pen(canvas, Outline * MathF.Min(1.35f, MathF.Sqrt(body.Scale)));
        // With PreConcat the last matrix acts on a point first: Root plants the body in body
        // units, then come the scale and the move to the pivot. Root's offsets are unscaled, so it
        // has to stay innermost.
        pen.Matrix = SKMatrix.CreateTranslation(px, py)
            .PreConcat(SKMatrix.CreateScale(body.Scale, body.Scale))
            .PreConcat(joints.Root);
        var c = new RigContext(pen, body, pose, joints);
        // A faded figure is drawn opaque into a layer that is blended once on Restore. Fading each
        // part by itself would let hidden limbs show through the ones above them.
        bool layer = pose.Alpha < 0.999f;
        if (layer)
        {
            using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)Math.Round(Math.Clamp(pose.Alpha, 0, 1) * 255)) };
            canvas.SaveLayer(fade);
        }
        switch (pose.View)
        {
            case View.Side:
                Side(c);
                break;
            case View.Front:
                Front(c);
                break;
            default:
                Back(c);
                break;
        }
        if (layer)
        {
            canvas.Restore();
        }
    }

    /// <summary>
    /// Gear runs in list order, so within one hook a later item covers an earlier one.
    /// </summary>
    private static void Each(Body b, Action<Gear> hook)
    {
        foreach (var gear in b.Gear)
        {
            hook(gear);
        }
    }

    private static void Side(RigContext c)
    {
        var b = c.Body;
        Each(b, g => g.Behind(c));
        Each(b, g => g.FarHand(c));
        LimbPainter.Arm(c, false, FarTint);
        LimbPainter.Leg(c, false, FarTint);
        TorsoPainter.Pelvis(c);
        LimbPainter.Leg(c, true, 0);
        TorsoPainter.Shirt(c);
        Each(b, g => g.Torso(c));
        HeadPainter.Draw(c);
        Each(b, g => g.Head(c));
        Each(b, g => g.NearHand(c));
        LimbPainter.Arm(c, true, 0);
        Each(b, g => g.Front(c));
    }

    /// <summary>
    /// Both arms come after the head, because hands reaching towards the viewer must cover the
    /// chest and face.
    /// </summary>
    private static void Front(RigContext c)
    {
        var b = c.Body;
        Each(b, g => g.Behind(c));
        LimbPainter.Leg(c, true, 0.05f);
        LimbPainter.Leg(c, false, 0.05f);
        TorsoPainter.Pelvis(c);
        TorsoPainter.Shirt(c);
        Each(b, g => g.Torso(c));
        HeadPainter.Draw(c);
        Each(b, g => g.Head(c));
        Each(b, g => g.FarHand(c));
        LimbPainter.Arm(c, false, 0.08f);
        Each(b, g => g.NearHand(c));
        LimbPainter.Arm(c, true, 0);
        Each(b, g => g.Front(c));
    }

    /// <summary>
    /// Here the arms reach away from the viewer, so both are drawn before the legs and torso and
    /// are partly hidden by them.
    /// </summary>
    private static void Back(RigContext c)
    {
        var b = c.Body;
        Each(b, g => g.Behind(c));
        Each(b, g => g.FarHand(c));
        LimbPainter.Arm(c, false, FarTint);
        Each(b, g => g.NearHand(c));
        LimbPainter.Arm(c, true, FarTint);
        LimbPainter.Leg(c, true, 0.05f);
        LimbPainter.Leg(c, false, 0.05f);
        TorsoPainter.Pelvis(c);
        TorsoPainter.Shirt(c);
        Each(b, g => g.Torso(c));
        HeadPainter.Draw(c);
        Each(b, g => g.Head(c));
        Each(b, g => g.Front(c));
    }
}
