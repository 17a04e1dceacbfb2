/*
 * Paints the round achievement medals on a canvas the caller supplies. Medal gets a ground colour
 * and a motif method from look, lays down the gold rim, the shaded disc and a highlight, then runs
 * the motif on top; Locked builds a grey medal to the same proportions and finishes with Padlock.
 * Rings are sized from the side s, but motifs use fixed coordinates round (0, 0), so the canvas
 * has to be moved and scaled before one runs. Later shapes cover earlier ones, so the order of
 * calls is part of the picture.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Ui;
using Quorb.Game;
using SkiaSharp;

namespace Quorb.ArtGen.Services;

/// <summary>A round medal per achievement: a rim in the colour of its group and a motif of what earns it.</summary>
public static class AchievementIcons
{
    /// <summary>
    /// Ground colours that look pairs with the motifs. Props also colours the hole in Gear, so
    /// changing it alters that motif too.
    /// </summary>
    private static readonly SKColor Battle = Tone.Hex("c0583a"), Towers = Tone.Hex("3f7fc8"), Kills = Tone.Hex("6b7a3a"),
        Props = Tone.Hex("8a5aa8"), Progress = Tone.Hex("d0a030");

    /// <summary>
    /// Works from the outside in, each layer covering the middle of the one before. At s = 128 the
    /// centre is 64 and the outer radius 57.6, which leaves 6.4 pixels to the edge of the picture.
    /// </summary>
    public static void Medal(SKCanvas canvas, int s, string id)
    {
        var (ground, motif) = look(id);
        float c = s / 2f, r = s * 0.45f;
        var pen = new Pen(canvas, 3f);
        using (var outer = Shapes.Circle(c, c, r)) pen.Part(outer, UiColors.GoldDark, 0);
        // A stroke is centred on its radius: at s = 128 this one is 5.76 wide round 53.12, so it
        // covers 50.24 to 56. The disc painted next ends at 48.64, so a thin line of dark gold
        // stays visible on both sides of the ring.
        using (var rim = Pen.Stroke(UiColors.Gold, s * 0.045f)) canvas.DrawCircle(c, c, r - s * 0.035f, rim);
        // The gradient starts up and to the left of the centre, so the light seems to fall from
        // there. Its radius of 1.3 r just about reaches the far lower right edge of the disc,
        // where the darkest tone lands.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(c - r * 0.3f, c - r * 0.35f), r * 1.3f,
                   new[] { Tone.Light(ground, 0.35f), Tone.Dark(ground, 0.35f) }, SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { Shader = shader, IsAntialias = true })
            canvas.DrawCircle(c, c, r - s * 0.07f, fill);
        using (var shine = Pen.Stroke(Tone.Alpha(SKColors.White, 0.35f), s * 0.025f))
        {
            using var arc = new SKPath();
            var a = r - s * 0.1f;
            // Skia counts degrees clockwise from three o'clock, so 200 with a sweep of 80 runs
            // from the left side to just past the top, matching the lit side of the gradient.
            arc.AddArc(new SKRect(c - a, c - a, c + a, c + a), 200, 80);
            canvas.DrawPath(arc, shine);
        }
        // Puts (0, 0) at the medal's centre and makes 128 units span its side. Line widths scale
        // along with the shapes: at s = 256 a 6-unit line covers 12 pixels. The Restore below
        // gives the canvas back with its earlier transform.
        canvas.Save();
        canvas.Translate(c, c);
        canvas.Scale(s / 128f);
        motif(new Pen(canvas, 3f));
        canvas.Restore();
    }

    /// <summary>The grey medal with a padlock that stands for a locked achievement without its own picture.</summary>
    public static void Locked(SKCanvas canvas, int s)
    {
        // The same radii as in Medal, so a locked medal lines up with the coloured ones.
        float c = s / 2f, r = s * 0.45f;
        var pen = new Pen(canvas, 3f);
        using (var outer = Shapes.Circle(c, c, r)) pen.Part(outer, UiColors.StoneDark, 0);
        using (var inner = Shapes.Circle(c, c, r - s * 0.07f)) pen.Part(inner, UiColors.Stone, 0, 0);
        canvas.Save();
        canvas.Translate(c, c);
        canvas.Scale(s / 128f);
        Padlock(new Pen(canvas, 3f));
        canvas.Restore();
    }

    /// <summary>
    /// Picks the ground colour and motif for an id. Ids without an arm of their own fall through to
    /// the skull, and its tier is looked up only when the motif is drawn. A new achievement that is
    /// not a kill medal therefore needs its own arm, or it gets a skull without pips.
    /// </summary>
    private static (SKColor, Action<Pen>) look(string id) => id switch
    {
        GPGSIds.achievement_welcome_to_the_colony => (Progress, Book),
        GPGSIds.achievement_we_live_in_hope => (Battle, Star),
        GPGSIds.achievement_hope_dies_last => (Battle, Candle),
        GPGSIds.achievement_the_first_bosses_behind_the_fences => (Battle, Crown),
        GPGSIds.achievement_we_survived => (Progress, Flag),
        GPGSIds.achievement_fight_tower_max => (Towers, Shield),
        GPGSIds.achievement_shoot_tower_max => (Towers, Arrow),
        GPGSIds.achievement_magic_tower_max => (Towers, Orb),
        GPGSIds.achievement_bomberman => (Towers, Bomb),
        GPGSIds.achievement_i_have_no_time => (Progress, Hourglass),
        GPGSIds.achievement_i_caught_them_all => (Progress, Gem),
        GPGSIds.achievement_scarecrow => (Props, Feather),
        GPGSIds.achievement_demolisher => (Props, Windmill),
        GPGSIds.achievement_catch_me_if_you_can => (Props, Acorn),
        GPGSIds.achievement_brenmo_games => (Props, Duck),
        GPGSIds.achievement_gravedigger => (Props, Tombstone),
        GPGSIds.achievement_monkeeyyy => (Props, Banana),
        GPGSIds.achievement_murder_weapon => (Props, Scissors),
        GPGSIds.achievement_mechanic => (Props, Gear),
        GPGSIds.achievement_someone_is_watching_me => (Props, Eye),
        GPGSIds.achievement_better_dont_open => (Props, Door),
        GPGSIds.achievement_take_cover => (Props, Horseshoe),
        _ => (Kills, p => Skull(p, killTier(id))),
    };

    /// <summary>
    /// The tier is the id's place in the Kills list counted from 1, so reordering that list changes
    /// the pips on the medals. An id that is not in the list gives 0.
    /// </summary>
    private static int killTier(string id)
    {
        for (var i = 0; i < AchievementCatalog.Kills.Count; i++)
            if (AchievementCatalog.Kills[i].id == id) return i + 1;
        return 0;
    }

    // Motifs are drawn round (0, 0) in a 128-unit medal.
    private static SKPoint P(float x, float y) => new(x, y);

    private static void Book(Pen p)
    {
        using var left = Shapes.Poly(P(-34, -22), P(-2, -16), P(-2, 30), P(-34, 24));
        using var right = Shapes.Poly(P(34, -22), P(2, -16), P(2, 30), P(34, 24));
        p.Part(left, UiColors.Parchment);
        p.Part(right, UiColors.Parchment);
        for (var i = 0; i < 3; i++)
        {
            // The text lines slope down towards the spine like the page edges, and the three rows
            // sit 10 units apart: the left page's start at y = -10, 0 and 10.
            p.Line(P(-28, -10 + i * 10), P(-8, -6 + i * 10), UiColors.Ink, 2.5f);
            p.Line(P(8, -6 + i * 10), P(28, -10 + i * 10), UiColors.Ink, 2.5f);
        }
    }

    /// <summary>
    /// Builds a five-pointed star round (0, 0) from ten corners 36 degrees apart, alternating
    /// between the two radii. The caller owns the path and must dispose it.
    /// </summary>
    private static SKPath StarPath(float r, float inner)
    {
        var pts = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Starts at -90 degrees, which is straight up because y grows downwards. With radii 38
            // and 16 the first corner is (0, -38) and the second about (9.4, -12.9).
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : inner;
            pts[i] = P(MathF.Cos(a) * rr, MathF.Sin(a) * rr);
        }
        return Shapes.Poly(pts);
    }

    private static void Star(Pen p)
    {
        using var star = StarPath(38, 16);
        p.Part(star, UiColors.Gold);
    }

    private static void Candle(Pen p)
    {
        using var wax = Shapes.RoundRect(-12, -8, 24, 42, 4);
        p.Part(wax, UiColors.White);
        using var flame = Shapes.Smooth(new[] { P(0, -40), P(10, -20), P(0, -10), P(-10, -20) });
        p.Part(flame, Tone.Hex("ffb030"));
        // The wick is drawn last, to bridge the gap between the flame's foot at -10 and the top of
        // the wax at -8.
        p.Line(P(0, -10), P(0, -6), UiColors.Ink, 3);
    }

    private static void Crown(Pen p)
    {
        using var crown = Shapes.Poly(P(-34, 20), P(-38, -18), P(-18, 0), P(0, -30), P(18, 0), P(38, -18), P(34, 20));
        p.Part(crown, UiColors.Gold);
        using var band = Shapes.RoundRect(-34, 14, 68, 12, 3);
        p.Part(band, UiColors.GoldDark);
        using var gem = Shapes.Circle(0, 2, 6);
        p.Part(gem, UiColors.Red);
    }

    private static void Flag(Pen p)
    {
        p.Line(P(-24, -36), P(-24, 38), UiColors.WoodDark, 6);
        using var cloth = Shapes.Poly(P(-22, -34), P(30, -24), P(18, -10), P(32, 4), P(-22, -2));
        p.Part(cloth, UiColors.Green);
    }

    private static void Shield(Pen p)
    {
        using var shield = Shapes.Poly(P(-30, -32), P(30, -32), P(28, 6), P(0, 38), P(-28, 6));
        p.Part(shield, UiColors.Stone);
        p.Line(P(0, -28), P(0, 32), UiColors.Red, 7);
        p.Line(P(-26, -6), P(26, -6), UiColors.Red, 7);
    }

    private static void Arrow(Pen p)
    {
        p.Line(P(-30, 30), P(24, -24), UiColors.WoodLight, 7);
        // The tip lies on the shaft's diagonal, and the head's back edge crosses it at (21, -21),
        // so the head hides the shaft's end at (24, -24).
        using var head = Shapes.Poly(P(34, -34), P(14, -28), P(28, -14));
        p.Part(head, UiColors.Stone);
        using var fl = Shapes.Poly(P(-30, 30), P(-38, 18), P(-26, 22), P(-22, 38));
        p.Part(fl, UiColors.White);
    }

    private static void Orb(Pen p)
    {
        // The glow goes first so that the orb covers its middle and only the halo shows.
        p.Glow(0, -6, 36, Tone.Hex("b070ff"));
        using var orb = Shapes.Circle(0, -6, 24);
        p.Part(orb, Tone.Hex("9a60f0"));
        using var spark = StarPath(10, 4);
        p.Part(spark, UiColors.White, 0, 0);
        using var foot = Shapes.RoundRect(-18, 20, 36, 12, 4);
        p.Part(foot, UiColors.GoldDark);
    }

    private static void Bomb(Pen p)
    {
        using var ball = Shapes.Circle(-4, 6, 28);
        p.Part(ball, Tone.Hex("3a3a44"));
        p.Line(P(14, -16), P(26, -30), UiColors.WoodLight, 5);
        using var fire = StarPath(12, 5);
        // StarPath is centred on (0, 0), so the canvas is shifted to put the spark at the end of
        // the fuse, then restored.
        p.Canvas.Save();
        p.Canvas.Translate(28, -32);
        p.Part(fire, Tone.Hex("ffb030"));
        p.Canvas.Restore();
    }

    private static void Hourglass(Pen p)
    {
        using var glass = Shapes.Poly(P(-24, -34), P(24, -34), P(4, 0), P(24, 34), P(-24, 34), P(-4, 0));
        p.Part(glass, Tone.Hex("d8f0ff"));
        using var sand = Shapes.Poly(P(-14, 28), P(14, 28), P(0, 12));
        p.Part(sand, UiColors.Gold, 1, 0);
        // The wooden caps come after the glass to cover its top and bottom edges at -34 and 34.
        p.Line(P(-30, -36), P(30, -36), UiColors.WoodDark, 6);
        p.Line(P(-30, 36), P(30, 36), UiColors.WoodDark, 6);
    }

    private static void Gem(Pen p)
    {
        using var gem = Shapes.Poly(P(-32, -10), P(-16, -30), P(16, -30), P(32, -10), P(0, 34));
        p.Part(gem, UiColors.Diamond);
        p.Line(P(-32, -10), P(32, -10), Tone.Light(UiColors.Diamond, 0.5f), 2.5f);
        p.Line(P(-10, -10), P(0, 34), Tone.Light(UiColors.Diamond, 0.5f), 2.5f);
        p.Line(P(10, -10), P(0, 34), Tone.Light(UiColors.Diamond, 0.5f), 2.5f);
    }

    private static void Skull(Pen p, int tier)
    {
        using var head = Shapes.Ellipse(0, -8, 28, 26);
        p.Part(head, UiColors.White);
        using var jaw = Shapes.RoundRect(-16, 10, 32, 16, 5);
        p.Part(jaw, UiColors.White);
        using var eyeL = Shapes.Circle(-11, -8, 7);
        using var eyeR = Shapes.Circle(11, -8, 7);
        p.Flat(eyeL, UiColors.Ink);
        p.Flat(eyeR, UiColors.Ink);
        // One pip per tier, so the six kill medals tell apart at a glance.
        for (var i = 0; i < tier; i++)
        {
            // Centres the row of pips on x = 0 with 10 units between them: tier 2 gives -5 and 5,
            // tier 3 gives -10, 0 and 10. Tier 0 draws none.
            var x = (i - (tier - 1) / 2f) * 10f;
            using var pip = Shapes.Circle(x, 40, 4);
            p.Part(pip, UiColors.Gold, 1, 0.6f);
        }
    }

    private static void Feather(Pen p)
    {
        using var vane = Shapes.Smooth(new[] { P(-26, 30), P(-14, -6), P(20, -34), P(6, 6) });
        p.Part(vane, Tone.Hex("2a2a36"));
        p.Line(P(-30, 36), P(16, -28), UiColors.Grey, 3);
    }

    private static void Windmill(Pen p)
    {
        using var tower = Shapes.Poly(P(-10, 0), P(10, 0), P(16, 38), P(-16, 38));
        p.Part(tower, UiColors.WoodLight);
        for (var i = 0; i < 4; i++)
        {
            // Four blades a quarter turn apart, starting at 45 degrees so that they form an X.
            var a = MathF.PI / 4 + i * MathF.PI / 2;
            var (cx, sx) = (MathF.Cos(a), MathF.Sin(a));
            // A triangle from the middle to two corners 36 units out and 7 to either side of the
            // blade's axis. The -4 lifts only the outer corners; at 45 degrees they land near
            // (20.5, 26.4) and (30.4, 16.5). The hub drawn afterwards hides where the blades meet.
            using var blade = Shapes.Poly(P(0, 0), P(cx * 36 - sx * 7, sx * 36 + cx * 7 - 4), P(cx * 36 + sx * 7, sx * 36 - cx * 7 - 4));
            p.Part(blade, UiColors.Parchment);
        }
        using var hub = Shapes.Circle(0, -2, 5);
        p.Part(hub, UiColors.WoodDark);
    }

    private static void Acorn(Pen p)
    {
        using var nut = Shapes.Ellipse(0, 8, 20, 24);
        p.Part(nut, Tone.Hex("c08040"));
        // The cap overlaps the top of the nut, so it has to be painted second.
        using var cap = Shapes.Ellipse(0, -12, 26, 12);
        p.Part(cap, Tone.Hex("6a4424"));
        p.Line(P(0, -24), P(6, -34), Tone.Hex("6a4424"), 4);
    }

    private static void Duck(Pen p)
    {
        using var body = Shapes.Ellipse(-2, 14, 30, 18);
        p.Part(body, Tone.Hex("f8d040"));
        using var head = Shapes.Circle(14, -14, 14);
        p.Part(head, Tone.Hex("f8d040"));
        using var beak = Shapes.Poly(P(24, -16), P(38, -12), P(24, -8));
        p.Part(beak, Tone.Hex("f08020"));
        using var eye = Shapes.Circle(16, -17, 3);
        p.Flat(eye, UiColors.Ink);
    }

    private static void Tombstone(Pen p)
    {
        using var stone = Shapes.Dome(24, -34, 30);
        p.Part(stone, UiColors.Stone);
        p.Line(P(0, -20), P(0, 8), UiColors.StoneDark, 5);
        p.Line(P(-10, -10), P(10, -10), UiColors.StoneDark, 5);
        // Drawn after the stone so that the soil hides its foot.
        using var ground = Shapes.Ellipse(0, 32, 34, 8);
        p.Part(ground, Tone.Hex("6a4a2a"));
    }

    private static void Banana(Pen p)
    {
        using var banana = Shapes.Smooth(new[] { P(-30, -20), P(-10, 24), P(30, 20), P(34, 10), P(0, 8), P(-22, -24) });
        p.Part(banana, Tone.Hex("f8e050"));
        p.Line(P(-30, -20), P(-26, -30), Tone.Hex("6a4424"), 4);
    }

    private static void Scissors(Pen p)
    {
        p.Line(P(-6, 8), P(30, -30), UiColors.Stone, 7);
        p.Line(P(6, 8), P(-30, -30), UiColors.Stone, 7);
        // One paint serves both finger rings. They are stroked rather than filled, so the ground
        // shows through them.
        using var ringL = Pen.Stroke(UiColors.Red, 6);
        p.Canvas.DrawCircle(-14, 22, 10, ringL);
        p.Canvas.DrawCircle(14, 22, 10, ringL);
    }

    private static void Gear(Pen p)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees alternate between radius 34 and 26, which makes eight
            // teeth. Each step adds two corners 0.12 radians either side of its angle; keep that
            // below half a step, about 0.196, or neighbouring corners swap order and the outline
            // crosses itself.
            var a = i * MathF.PI / 8;
            var r = i % 2 == 0 ? 34f : 26f;
            pts.Add(P(MathF.Cos(a - 0.12f) * r, MathF.Sin(a - 0.12f) * r));
            pts.Add(P(MathF.Cos(a + 0.12f) * r, MathF.Sin(a + 0.12f) * r));
        }
        using var gear = Shapes.Poly(pts.ToArray());
        p.Part(gear, UiColors.Stone);
        using var hole = Shapes.Circle(0, 0, 10);
        // The hole is a painted disc, not a cut-out; its darkened Props colour goes with the
        // ground look gives this motif.
        p.Part(hole, Tone.Dark(Props, 0.3f));
    }

    private static void Eye(Pen p)
    {
        using var eye = Shapes.Smooth(new[] { P(-38, 0), P(0, -24), P(38, 0), P(0, 24) }, 0.6f);
        p.Part(eye, UiColors.White);
        using var iris = Shapes.Circle(0, 0, 14);
        p.Part(iris, Tone.Hex("4a8a3a"), 1, 0);
        using var pupil = Shapes.Circle(0, 0, 6);
        p.Flat(pupil, UiColors.Ink);
    }

    private static void Door(Pen p)
    {
        using var door = Shapes.Dome(24, -36, 36);
        p.Part(door, UiColors.WoodDark);
        p.Line(P(-8, -30), P(-8, 34), Tone.Dark(UiColors.WoodDark, 0.3f), 3);
        p.Line(P(8, -30), P(8, 34), Tone.Dark(UiColors.WoodDark, 0.3f), 3);
        using var eyeL = Shapes.Circle(-8, -8, 4);
        using var eyeR = Shapes.Circle(8, -8, 4);
        p.Flat(eyeL, Tone.Hex("f0e040"));
        p.Flat(eyeR, Tone.Hex("f0e040"));
    }

    private static void Horseshoe(Pen p)
    {
        using var shoe = new SKPath();
        // Sweeps 240 degrees clockwise from the lower left over the top, leaving a 120-degree
        // opening at the bottom.
        shoe.AddArc(new SKRect(-28, -30, 28, 26), 150, 240);
        // The wide dark stroke goes under the narrower metal one, so 3.5 units of it show along
        // each side as an outline.
        using var stroke = Pen.Stroke(Tone.Outline, 20);
        p.Canvas.DrawPath(shoe, stroke);
        using var metal = Pen.Stroke(UiColors.Stone, 13);
        p.Canvas.DrawPath(shoe, metal);
    }

    private static void Padlock(Pen p)
    {
        using var shackle = Pen.Stroke(UiColors.StoneDark, 9);
        using var arc = new SKPath();
        // The upper half of a circle of radius 18 round (0, -16), which forms the shackle.
        arc.AddArc(new SKRect(-18, -34, 18, 2), 180, 180);
        p.Canvas.DrawPath(arc, shackle);
        using var body = Shapes.RoundRect(-26, -14, 52, 44, 6);
        p.Part(body, UiColors.Gold);
        using var hole = Shapes.Circle(0, 6, 6);
        p.Flat(hole, UiColors.Ink);
    }
}
