/*
 * Paints one 1280 by 720 scene, chosen by index, onto a canvas the caller supplies. Paint seeds a
 * random source, hands it to the scene's method, then lays the frame over the result. Scenes work
 * from back to front, sky first and nearer things later, so the order of calls is the depth order.
 * Jitter comes from one running sequence, so adding, removing or reordering a random call changes
 * the values that follow it in that picture.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Menu;

/// <summary>The six story pictures: three for the opening story, three for the end.</summary>
public static class StoryPainter
{
    public const int W = 1280, H = 720;

    /// <summary>
    /// Positions run parallel to the cases in Paint: index 3 is story_end_1 and paints FallenGiant.
    /// Nothing ties the two lists together, so reorder them together.
    /// </summary>
    public static readonly string[] Names =
    {
        "story_start_1", "story_start_2", "story_start_3", "story_end_1", "story_end_2", "story_end_3",
    };

    public static void Paint(SKCanvas c, int index)
    {
        // Seeds run from 900 for index 0 to 985 for index 5, so a change to one scene leaves the
        // jitter of the others alone.
        var rng = new Rng(900 + index * 17);
        switch (index)
        {
            case 0: RisingDead(c, rng); break;
            case 1: March(c, rng); break;
            case 2: Defence(c, rng); break;
            case 3: FallenGiant(c, rng); break;
            case 4: QuietValley(c, rng); break;
            // Takes index 5 and also any value outside 0 to 5, so a bad index paints this scene
            // instead of throwing.
            default: Celebration(c, rng); break;
        }
        Frame(c);
    }

    private static void RisingDead(SKCanvas c, Rng rng)
    {
        SceneKit.Sky(c, W, H, Tone.Hex("1a1838"), Tone.Hex("4a3a68"));
        SceneKit.Stars(c, W, H * 0.5f, rng, 60);
        SceneKit.Moon(c, 980, 170, 80, Tone.Hex("f4f0d8"));
        SceneKit.Hills(c, W, H, 470, 60, Tone.Hex("2e2a44"), rng, 3);
        for (int i = 0; i < 10; i++) SceneKit.Pine(c, rng.Range(0, W), 480, rng.Range(60, 110), Tone.Hex("211d33"));
        SceneKit.Hills(c, W, H, 560, 30, Tone.Hex("3a4a34"), rng, 4);
        var stone = Tone.Hex("8a8896");
        for (int i = 0; i < 7; i++) SceneKit.Grave(c, 120 + i * 170 + rng.Range(-20, 20), 600 + rng.Range(-20, 30), rng.Range(60, 90), stone, i % 3 == 1);
        var skin = Tone.Hex("8fae6a");
        for (int i = 0; i < 6; i++) SceneKit.RisingArm(c, 190 + i * 180 + rng.Range(-30, 30), 660 + rng.Range(-10, 20), rng.Range(70, 100), skin, rng.Range(-0.3f, 0.3f));
        SceneKit.Mist(c, W, 620, 70, Tone.Hex("9fb0c8"), rng);
    }

    private static void March(SKCanvas c, Rng rng)
    {
        SceneKit.Sky(c, W, H, Tone.Hex("3a2446"), Tone.Hex("c8704a"));
        SceneKit.Hills(c, W, H, 420, 70, Tone.Hex("5a3a58"), rng, 3);
        SceneKit.Fortress(c, 930, 430, 300, 170, Tone.Hex("6e6a78"), Tone.Hex("5a3a2a"), lit: true);
        SceneKit.Hills(c, W, H, 520, 40, Tone.Hex("3a3040"), rng, 5);
        var horde = Tone.Hex("1a1620");
        for (int i = 0; i < 22; i++)
        {
            // One draw sets place, ground line and size together, so the crowd recedes: t = 0
            // gives x = 40, ground 720 and size 200, while t = 1 gives x = 860, ground 570 and
            // size 90, before jitter.
            float t = rng.Next();
            float x = 40 + t * 820 + rng.Range(-20, 20);
            float ground = 720 - t * 150 + rng.Range(-25, 25);
            SceneKit.Shambler(c, x, ground, (200 - t * 110) * rng.Range(0.85f, 1.1f), horde, facingRight: true, lean: rng.Range(0.05f, 0.25f));
        }
        SceneKit.Mist(c, W, 640, 60, Tone.Hex("e0a080"), rng);
    }

    private static void Defence(SKCanvas c, Rng rng)
    {
        SceneKit.Sky(c, W, H, Tone.Hex("1e2a4a"), Tone.Hex("5a6a8a"));
        SceneKit.Stars(c, W, H * 0.4f, rng, 40);
        SceneKit.Hills(c, W, H, 520, 50, Tone.Hex("2c3a4a"), rng, 3);
        SceneKit.WatchTower(c, 300, 620, 330, lit: true);
        SceneKit.WatchTower(c, 980, 640, 300, lit: true);
        SceneKit.Hills(c, W, H, 640, 20, Tone.Hex("3c5a3a"), rng, 5);
        // Arrows in flight towards the dark edge of the picture.
        using var stroke = Pen.Stroke(Tone.Hex("f6e6b0"), 4);
        for (int i = 0; i < 6; i++)
        {
            float x = 420 + i * 70, y = 300 + rng.Range(-40, 60);
            c.DrawLine(x, y, x + 90, y + 40, stroke);
        }
        var horde = Tone.Hex("141820");
        for (int i = 0; i < 8; i++) SceneKit.Shambler(c, 520 + i * 60 + rng.Range(-10, 10), 700 + rng.Range(-10, 10), rng.Range(120, 150), horde, facingRight: i % 2 == 0);
    }

    private static void FallenGiant(SKCanvas c, Rng rng)
    {
        SceneKit.Sky(c, W, H, Tone.Hex("5a4a6a"), Tone.Hex("f0b070"));
        SceneKit.Hills(c, W, H, 480, 40, Tone.Hex("8a6a6a"), rng, 3);
        // Broken walls of the capital.
        var pen = new Pen(c, 4f);
        for (int i = 0; i < 6; i++)
        {
            // Walls are 120 px wide on a 210 px step, so even with 20 px of jitter on both
            // neighbours a 50 px gap remains.
            float x = 60 + i * 210 + rng.Range(-20, 20), top = 380 + rng.Range(0, 120);
            using var wall = Shapes.Poly(new SKPoint(x, 560), new SKPoint(x, top), new SKPoint(x + 50, top + 30), new SKPoint(x + 90, top - 10), new SKPoint(x + 120, 560));
            pen.Part(wall, Tone.Hex("a49a8e"));
        }
        SceneKit.Hills(c, W, H, 600, 20, Tone.Hex("6a5a48"), rng, 4);
        // The giant lies on his back across the square.
        var body = Tone.Hex("5a6a48");
        // The torso spans x = 380 to 900 and the head 870 to 1010; the 30 px overlap joins them.
        // Arm and leg also start inside the torso.
        using (var torso = Shapes.Ellipse(640, 620, 260, 70)) pen.Part(torso, body);
        using (var head = Shapes.Circle(940, 600, 70)) pen.Part(head, body);
        using (var arm = Shapes.Capsule(new SKPoint(500, 590), 30, new SKPoint(360, 520), 24)) pen.Part(arm, body);
        using (var leg = Shapes.Capsule(new SKPoint(420, 640), 34, new SKPoint(230, 660), 28)) pen.Part(leg, body);
        using (var crown = Shapes.Poly(new SKPoint(960, 540), new SKPoint(990, 500), new SKPoint(1010, 540), new SKPoint(1040, 505), new SKPoint(1050, 560)))
            pen.Part(crown, Tone.Hex("f0c040"));
        SceneKit.Mist(c, W, 660, 50, Tone.Hex("f8d8b0"), rng);
    }

    private static void QuietValley(SKCanvas c, Rng rng)
    {
        SceneKit.Sky(c, W, H, Tone.Hex("7ab0e0"), Tone.Hex("f8e0b0"));
        // The glow fades to the same colour at zero alpha exactly at the circle's radius, 260, so
        // no rim shows.
        using (var sun = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(640, 430), 260, new[] { Tone.Hex("fff4c0"), Tone.Alpha(Tone.Hex("fff4c0"), 0f) }, SKShaderTileMode.Clamp),
        }) c.DrawCircle(640, 430, 260, sun);
        SceneKit.Hills(c, W, H, 440, 80, Tone.Hex("8ab070"), rng, 3);
        SceneKit.Hills(c, W, H, 540, 60, Tone.Hex("6a9a50"), rng, 4);
        for (int i = 0; i < 14; i++) SceneKit.Pine(c, rng.Range(0, W), 560 + rng.Range(-20, 40), rng.Range(60, 110), Tone.Hex("3e6a40"));
        // Tapers from 200 px wide at the bottom edge to 20 px at y = 470, which gives depth. The
        // fortress below takes the same 470, so the road leads up to it.
        using (var road = new SKPath())
        {
            road.MoveTo(560, 720);
            road.CubicTo(600, 600, 700, 560, 650, 470);
            road.LineTo(670, 470);
            road.CubicTo(740, 570, 680, 620, 760, 720);
            road.Close();
            using var paint = Pen.Fill(Tone.Hex("c8a070"));
            c.DrawPath(road, paint);
        }
        SceneKit.Fortress(c, 560, 470, 200, 110, Tone.Hex("b0aca4"), Tone.Hex("8a5a34"), lit: false);
    }

    private static void Celebration(SKCanvas c, Rng rng)
    {
        SceneKit.Sky(c, W, H, Tone.Hex("141838"), Tone.Hex("3a3a6a"));
        SceneKit.Stars(c, W, H * 0.6f, rng, 50);
        // Fireworks over the fortress.
        foreach (var (x, y, col) in new[] { (300f, 180f, "f0c040"), (640f, 120f, "e85a5a"), (980f, 200f, "5ad2f0"), (820f, 300f, "7ae070") })
        {
            using var spark = Pen.Stroke(Tone.Hex(col), 4);
            for (int k = 0; k < 14; k++)
            {
                // The 14f keeps the division fractional, about 25.7 degrees a step; whole numbers
                // would give 0 for every k here. Each spoke runs from 0.3 r to r, so r = 100
                // leaves 30 px empty at the centre.
                float a = k / 14f * MathF.PI * 2, r = rng.Range(60, 100);
                c.DrawLine(x + MathF.Cos(a) * r * 0.3f, y + MathF.Sin(a) * r * 0.3f, x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, spark);
            }
        }
        SceneKit.Hills(c, W, H, 560, 40, Tone.Hex("2a3448"), rng, 3);
        SceneKit.Fortress(c, 390, 640, 500, 280, Tone.Hex("9a98a4"), Tone.Hex("7a4a2c"), lit: true);
        SceneKit.Hills(c, W, H, 680, 20, Tone.Hex("2a4030"), rng, 5);
    }

    /// <summary>A dark wooden frame, so the pictures read as panels of a story book.</summary>
    private static void Frame(SKCanvas c)
    {
        SceneKit.Vignette(c, W, H, 0.5f);
        // A stroke is centred on its rectangle, so 18 px on an inset of 9 covers 0 to 18 px from
        // the edge. The inner line, 4 px on an inset of 20, covers 18 to 22 and just touches it.
        // Change width and inset together.
        using var border = Pen.Stroke(Tone.Hex("3a2a1c"), 18);
        c.DrawRect(9, 9, W - 18, H - 18, border);
        using var inner = Pen.Stroke(Tone.Hex("c89a50"), 4);
        c.DrawRect(20, 20, W - 40, H - 40, inner);
    }
}
