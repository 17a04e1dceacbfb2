/*
 * Draws each prop from simple shapes at fixed pixel positions that fit the picture size registered
 * in PropAtlas. A method wraps the canvas in its own Pen and stacks parts from back to front, so
 * later shapes hide the joins of earlier ones and reordering them changes the look. Standing props
 * begin with a ground shadow centred on the standing point; Blades, Rotor, Speck and Puff have
 * none, as their pivot is the picture's centre. Shapes are disposed once drawn, and the only state
 * the methods share is the three colours.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Props;

/// <summary>The props, each in a picture whose bottom middle (6 px up) is where it stands.</summary>
public static class PropPainter
{
    private static readonly SKColor Fur = Tone.Hex("b8652e");
    /// <summary>
    /// Shared by many props, from the raven's body to eyes, binoculars and the rotor hub, so a new
    /// value recolours them all.
    /// </summary>
    private static readonly SKColor Black = Tone.Hex("2c2834");
    /// <summary>
    /// Used for both the windmill's door and the arms of its blades, which keeps the two pictures
    /// matching.
    /// </summary>
    private static readonly SKColor Wood = Tone.Hex("9a6a3c");

    public static void Squirrel(SKCanvas c)
    {
        var pen = new Pen(c, 3f);
        // The shadow's y is the picture height less 6, here 100 - 6 = 94, the same line as the
        // pivot. Move one and the prop seems to float or sink.
        pen.GroundShadow(45, 94, 26, 6);
        // Drawn first so the body covers its inner edge, and lightened so the two stay distinct
        // though both use Fur.
        using (var tail = Shapes.Ellipse(26, 52, 18, 32)) pen.Part(tail, Tone.Light(Fur, 0.1f));
        using (var body = Shapes.Ellipse(52, 72, 18, 20)) pen.Part(body, Fur);
        using (var head = Shapes.Circle(60, 46, 14)) pen.Part(head, Fur);
        using (var ear = Shapes.Poly(new SKPoint(56, 34), new SKPoint(60, 22), new SKPoint(65, 34))) pen.Part(ear, Fur);
        using (var belly = Shapes.Ellipse(58, 76, 8, 12)) pen.Flat(belly, Tone.Hex("f0d8b0"));
        using (var eye = Shapes.Circle(65, 44, 3)) pen.Flat(eye, Black);
        using (var nut = Shapes.Ellipse(70, 64, 6, 7)) pen.Part(nut, Tone.Hex("7a5230"));
    }

    public static void Raven(SKCanvas c)
    {
        var pen = new Pen(c, 3f);
        pen.GroundShadow(45, 84, 22, 5);
        using (var body = Shapes.Ellipse(42, 56, 22, 18)) pen.Part(body, Black);
        using (var head = Shapes.Circle(62, 38, 12)) pen.Part(head, Black);
        using (var beak = Shapes.Poly(new SKPoint(72, 36), new SKPoint(86, 40), new SKPoint(72, 43))) pen.Part(beak, Tone.Hex("e0b040"));
        using (var tail = Shapes.Poly(new SKPoint(22, 52), new SKPoint(4, 62), new SKPoint(22, 64))) pen.Part(tail, Black);
        // Lies wholly on the body, so without the lighter tone it would be black on black.
        using (var wing = Shapes.Ellipse(38, 54, 14, 9)) pen.Part(wing, Tone.Light(Black, 0.15f));
        // Both legs start at y = 72, just inside the body, whose lowest point is 74, so no gap
        // opens at the hip. They end on the ground line at 84.
        pen.Line(new SKPoint(40, 72), new SKPoint(38, 84), Tone.Hex("e0b040"), 3);
        pen.Line(new SKPoint(48, 72), new SKPoint(50, 84), Tone.Hex("e0b040"), 3);
        using (var eye = Shapes.Circle(65, 36, 2.5f)) pen.Flat(eye, Tone.Hex("f8e070"));
    }

    public static void Windmill(SKCanvas c)
    {
        var pen = new Pen(c, 3.5f);
        pen.GroundShadow(75, 194, 50, 8);
        // Narrows from 60 px at the ground to 34 px at the top. The roof comes next and overlaps
        // it by 2 px, with eaves 8 px wider on each side, which hides the tower's upper edge.
        using (var tower = Shapes.Poly(new SKPoint(45, 194), new SKPoint(58, 60), new SKPoint(92, 60), new SKPoint(105, 194))) pen.Part(tower, Tone.Hex("e8dcc0"));
        using (var roof = Shapes.Poly(new SKPoint(50, 62), new SKPoint(75, 28), new SKPoint(100, 62))) pen.Part(roof, Tone.Hex("a8423a"));
        using (var door = Shapes.RoundRect(66, 160, 18, 34, 8)) pen.Part(door, Wood);
        using (var window = Shapes.RoundRect(68, 100, 14, 18, 6)) pen.Part(window, Tone.Hex("5a4a6a"));
    }

    public static void Blades(SKCanvas c)
    {
        var pen = new Pen(c, 3f);
        float cx = 85, cy = 85;
        for (int k = 0; k < 4; k++)
        {
            // Each pass draws the same upright arm and sail, turned by 0, 90, 180 or 270 degrees
            // about the hub. The push is disposed at the end of the pass, so the turns do not add
            // up.
            using var push = pen.Push(SKMatrix.CreateRotationDegrees(k * 90, cx, cy));
            using var arm = Shapes.RoundRect(cx - 3, cy - 80, 6, 80, 2);
            pen.Part(arm, Wood);
            // Sits on one side of the arm only, which gives the pinwheel look. Its far corner is
            // about 80 px from the hub, within the 85 px half-width, so the blades fit the picture
            // at any angle.
            using var sail = Shapes.RoundRect(cx + 3, cy - 78, 16, 56, 2);
            pen.Part(sail, Tone.Hex("f4ecd8"));
        }
        // Drawn after the loop, outside any rotation, to cover the point where the four arms meet.
        using var hub = Shapes.Circle(cx, cy, 9);
        pen.Part(hub, Tone.Hex("5e4a3a"));
    }

    public static void Duck(SKCanvas c)
    {
        var pen = new Pen(c, 3f);
        pen.GroundShadow(45, 74, 26, 5);
        using (var body = Shapes.Ellipse(42, 54, 26, 16)) pen.Part(body, Tone.Hex("f2f0e8"));
        using (var head = Shapes.Circle(64, 32, 12)) pen.Part(head, Tone.Hex("3e8a4a"));
        // Comes after body and head to bridge them, in the head's green so the join disappears.
        // The eye has to stay later, because the neck reaches up beside it.
        using (var neck = Shapes.Capsule(new SKPoint(60, 46), 7, new SKPoint(63, 36), 7)) pen.Part(neck, Tone.Hex("3e8a4a"));
        using (var beak = Shapes.Ellipse(78, 34, 8, 4)) pen.Part(beak, Tone.Hex("f0a030"));
        using (var wing = Shapes.Ellipse(38, 52, 14, 8)) pen.Part(wing, Tone.Hex("c8c0b0"));
        using (var eye = Shapes.Circle(67, 30, 2.2f)) pen.Flat(eye, Black);
    }

    public static void Grave(SKCanvas c)
    {
        var pen = new Pen(c, 3.5f);
        pen.GroundShadow(50, 104, 36, 7);
        using (var mound = Shapes.Ellipse(50, 100, 40, 10)) pen.Part(mound, Tone.Hex("6a5038"));
        using var slab = new SKPath();
        slab.MoveTo(28, 100);
        slab.LineTo(28, 40);
        // The oval is a circle of radius 22 about (50, 40). Starting at 180 degrees, the left
        // side, and sweeping 180 clockwise, it goes over the top from (28, 40) to (72, 40). The
        // line before ends exactly at its start, and false keeps it in the same outline.
        slab.ArcTo(new SKRect(28, 18, 72, 62), 180, 180, false);
        slab.LineTo(72, 100);
        slab.Close();
        pen.Part(slab, Tone.Hex("9a98a4"));
        pen.Line(new SKPoint(40, 52), new SKPoint(60, 52), Tone.Hex("5e5c68"), 3);
        pen.Line(new SKPoint(50, 44), new SKPoint(50, 72), Tone.Hex("5e5c68"), 3);
        using (var crack = Shapes.Poly(new SKPoint(62, 70), new SKPoint(58, 80), new SKPoint(64, 88), new SKPoint(60, 90))) pen.Flat(crack, Tone.Hex("5e5c68"));
    }

    public static void Monkey(SKCanvas c)
    {
        var pen = new Pen(c, 3f);
        var fur = Tone.Hex("7a5232");
        pen.GroundShadow(50, 114, 26, 6);
        // Its root at (36, 96) lies inside the body, which is drawn next and hides the rounded
        // end.
        using (var tail = Shapes.Capsule(new SKPoint(36, 96), 4, new SKPoint(14, 70), 4)) pen.Part(tail, fur);
        using (var body = Shapes.Ellipse(50, 88, 20, 24)) pen.Part(body, fur);
        using (var head = Shapes.Circle(50, 48, 20)) pen.Part(head, fur);
        using (var face = Shapes.Ellipse(50, 54, 14, 12)) pen.Part(face, Tone.Hex("e8c49a"));
        using (var earL = Shapes.Circle(29, 46, 7)) pen.Part(earL, Tone.Hex("e8c49a"));
        using (var earR = Shapes.Circle(71, 46, 7)) pen.Part(earR, Tone.Hex("e8c49a"));
        using (var eyeL = Shapes.Circle(44, 48, 2.5f)) pen.Flat(eyeL, Black);
        using (var eyeR = Shapes.Circle(56, 48, 2.5f)) pen.Flat(eyeR, Black);
        using (var banana = Shapes.Capsule(new SKPoint(68, 78), 4, new SKPoint(82, 66), 3)) pen.Part(banana, Tone.Hex("f2d040"));
    }

    public static void Scissors(SKCanvas c)
    {
        var pen = new Pen(c, 3f);
        pen.GroundShadow(45, 64, 30, 4);
        using (var bladeA = Shapes.Poly(new SKPoint(40, 40), new SKPoint(86, 20), new SKPoint(88, 26), new SKPoint(44, 46))) pen.Part(bladeA, Tone.Hex("c8ccd8"));
        using (var bladeB = Shapes.Poly(new SKPoint(40, 44), new SKPoint(86, 56), new SKPoint(84, 62), new SKPoint(42, 50))) pen.Part(bladeB, Tone.Hex("b0b4c4"));
        using (var ringA = Shapes.Circle(24, 34, 11)) pen.Part(ringA, Tone.Hex("c8402f"));
        using (var ringB = Shapes.Circle(24, 56, 11)) pen.Part(ringB, Tone.Hex("c8402f"));
        // The finger holes are brown patches painted on the rings, not openings, so the background
        // does not show through them.
        using (var holeA = Shapes.Circle(24, 34, 5)) pen.Flat(holeA, Tone.Hex("6a5038"));
        using (var holeB = Shapes.Circle(24, 56, 5)) pen.Flat(holeB, Tone.Hex("6a5038"));
        using (var bolt = Shapes.Circle(42, 45, 3)) pen.Flat(bolt, Black);
    }

    public static void Helicopter(SKCanvas c)
    {
        var pen = new Pen(c, 3.5f);
        pen.GroundShadow(95, 104, 70, 7);
        // Starts at x = 110, inside the body that reaches 130, so the body drawn later hides the
        // blunt end.
        using (var tail = Shapes.RoundRect(110, 42, 70, 12, 5)) pen.Part(tail, Tone.Hex("4a6a3a"));
        using (var fin = Shapes.Poly(new SKPoint(170, 44), new SKPoint(184, 22), new SKPoint(184, 50))) pen.Part(fin, Tone.Hex("4a6a3a"));
        using (var body = Shapes.Ellipse(80, 56, 50, 28)) pen.Part(body, Tone.Hex("5a7a44"));
        using (var glass = Shapes.Ellipse(60, 50, 22, 16)) pen.Part(glass, Tone.Hex("a8d0e0"));
        // Overlaps the top of the body by 4 px. The rotor it carries is a separate picture, drawn
        // by Rotor.
        using (var mast = Shapes.RoundRect(78, 18, 8, 14, 2)) pen.Part(mast, Black);
        pen.Line(new SKPoint(50, 92), new SKPoint(120, 92), Black, 5);
        pen.Line(new SKPoint(62, 80), new SKPoint(58, 92), Black, 4);
        pen.Line(new SKPoint(104, 80), new SKPoint(108, 92), Black, 4);
        using (var rust = Shapes.Ellipse(100, 66, 8, 5)) pen.Flat(rust, Tone.Hex("8a5a30"));
    }

    public static void Rotor(SKCanvas c)
    {
        var pen = new Pen(c, 2.5f);
        // Runs from x = 4 to 186, even about the hub at (95, 12), which is the centre of the 190
        // by 24 picture. Shifting it would make the rotor wobble when turned about its pivot.
        using var blade = Shapes.RoundRect(4, 8, 182, 8, 4);
        pen.Part(blade, Tone.Hex("3a3a42"));
        using var hub = Shapes.Circle(95, 12, 7);
        pen.Part(hub, Black);
    }

    public static void Person(SKCanvas c)
    {
        var pen = new Pen(c, 3f);
        pen.GroundShadow(40, 144, 22, 5);
        using (var legs = Shapes.RoundRect(30, 100, 20, 44, 6)) pen.Part(legs, Tone.Hex("3a4a6a"));
        using (var coat = Shapes.RoundRect(24, 54, 32, 54, 10)) pen.Part(coat, Tone.Hex("6a4a3a"));
        using (var head = Shapes.Circle(40, 38, 14)) pen.Part(head, Tone.Hex("e8c49a"));
        // Goes over the head, so the eyes and binoculars must follow it to stay visible.
        using (var hood = Shapes.Dome(17, 22, 40, 40)) pen.Part(hood, Tone.Hex("4a3a30"));
        using (var eyes = Shapes.RoundRect(32, 38, 16, 4, 2)) pen.Flat(eyes, Black);
        using (var binoculars = Shapes.RoundRect(30, 42, 20, 8, 3)) pen.Part(binoculars, Black);
    }

    public static void Door(SKCanvas c)
    {
        var pen = new Pen(c, 3.5f);
        pen.GroundShadow(55, 144, 46, 6);
        using (var frame = Shapes.RoundRect(12, 20, 86, 124, 10)) pen.Part(frame, Tone.Hex("8a8690"));
        using (var door = Shapes.RoundRect(22, 30, 66, 114, 6)) pen.Part(door, Tone.Hex("6a4028"));
        // Splits the 66 px door into four planks with lines at x = 38.5, 55 and 71.5. The loop
        // leaves out 0 and 4 because those would fall on the door's own edges.
        for (int i = 1; i < 4; i++) pen.Line(new SKPoint(22 + i * 16.5f, 34), new SKPoint(22 + i * 16.5f, 140), Tone.Hex("4a2a18"), 2.5f);
        // The two bars follow the plank lines so that they cross over them.
        pen.Line(new SKPoint(22, 66), new SKPoint(88, 66), Tone.Hex("3a3a42"), 5);
        pen.Line(new SKPoint(22, 112), new SKPoint(88, 112), Tone.Hex("3a3a42"), 5);
        using (var knob = Shapes.Circle(76, 90, 5)) pen.Part(knob, Tone.Hex("d8b040"));
        using (var eyeL = Shapes.Ellipse(46, 50, 5, 3)) pen.Flat(eyeL, Tone.Hex("f0e050"));
        using (var eyeR = Shapes.Ellipse(62, 50, 5, 3)) pen.Flat(eyeR, Tone.Hex("f0e050"));
    }

    public static void Horse(SKCanvas c)
    {
        var pen = new Pen(c, 3.5f);
        var coat = Tone.Hex("8a5a34");
        pen.GroundShadow(80, 124, 56, 7);
        // Left edges of the legs, a hind and a front pair. They are drawn before the body, which
        // hides their tops at y = 78, and darkened to set them apart from it.
        foreach (var x in new[] { 44f, 60f, 102f, 118f })
        {
            using var leg = Shapes.RoundRect(x, 78, 10, 46, 4);
            pen.Part(leg, Tone.Dark(coat, 0.15f));
        }
        using (var body = Shapes.Ellipse(82, 70, 50, 24)) pen.Part(body, coat);
        using (var neck = Shapes.Capsule(new SKPoint(122, 62), 12, new SKPoint(136, 30), 10)) pen.Part(neck, coat);
        using (var head = Shapes.Ellipse(144, 26, 16, 10)) pen.Part(head, coat);
        using (var mane = Shapes.Capsule(new SKPoint(118, 56), 5, new SKPoint(130, 22), 5)) pen.Part(mane, Tone.Hex("3a2a20"));
        using (var tail = Shapes.Capsule(new SKPoint(34, 62), 6, new SKPoint(20, 96), 4)) pen.Part(tail, Tone.Hex("3a2a20"));
        using (var eye = Shapes.Circle(146, 22, 2.5f)) pen.Flat(eye, Black);
    }

    public static void Speck(SKCanvas c, SKColor color)
    {
        var pen = new Pen(c, 2f);
        // Spans 4 to 20 across and 7 to 17 down, so it fits both the 24 px hay and the 22 px dirt
        // picture.
        using var p = Shapes.Ellipse(12, 12, 8, 5);
        pen.Part(p, color);
    }

    public static void Puff(SKCanvas c, SKColor color)
    {
        var pen = new Pen(c, 2.5f);
        using var a = Shapes.Circle(18, 26, 12);
        pen.Part(a, color);
        using var b = Shapes.Circle(30, 22, 13);
        pen.Part(b, color);
        // The last circle is lighter and overlaps the other two, which gives the cloud some
        // volume. Together the three span 6 to 43 across and 9 to 43 down, inside the 48 px
        // picture.
        using var d = Shapes.Circle(24, 32, 11);
        pen.Part(d, Tone.Light(color, 0.1f));
    }
}
