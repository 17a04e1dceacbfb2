/*
 * Paints the title screen from back to front: sky, far hills and pines, fortress, near hill, road,
 * graves, mist and horde, with the vignette over everything. SceneKit draws nearly all the pieces.
 * One seeded generator runs through the whole scene, so adding, removing or reordering a random
 * step shifts everything random after it.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Menu;

/// <summary>The title screen: dusk over the valley, the horde coming out of the graveyard towards the lit fortress.</summary>
public static class MenuBackdropPainter
{
    public const int W = 1920, H = 1080;

    public static void Paint(SKCanvas c)
    {
        var rng = new Rng(811);
        SceneKit.Sky(c, W, H, Tone.Hex("2a2350"), Tone.Hex("d9875a"));
        SceneKit.Stars(c, W, H * 0.45f, rng, 90);
        SceneKit.Moon(c, 1460, 220, 90, Tone.Hex("fbeec4"));
        SceneKit.Hills(c, W, H, 600, 120, Tone.Hex("5a4a78"), rng, 3);
        SceneKit.Hills(c, W, H, 700, 90, Tone.Hex("44395e"), rng, 4);
        for (int i = 0; i < 26; i++)
        {
            float x = rng.Range(0, W);
            SceneKit.Pine(c, x, 720 + rng.Range(-20, 30), rng.Range(70, 130), Tone.Hex("2f2844"));
        }
        // The gate's centre is at 1300 + 520 / 2 = 1560, which is where the road ends. The hill
        // drawn next rises to at most y = 820 and hides the foot of the walls.
        SceneKit.Fortress(c, 1300, 860, 520, 300, Tone.Hex("8d8c94"), Tone.Hex("7a4a2c"), lit: true);
        SceneKit.Hills(c, W, H, 860, 40, Tone.Hex("2c3a2a"), rng, 6);
        // The road from the graveyard to the gate.
        using (var road = new SKPath())
        {
            road.MoveTo(0, 1000);
            // The road narrows from 80 pixels at the left edge to 20 at the gate, which gives it
            // depth.
            road.CubicTo(400, 900, 900, 1010, 1560, 860);
            road.LineTo(1560, 880);
            road.CubicTo(900, 1060, 420, 960, 0, 1080);
            road.Close();
            using var paint = Pen.Fill(Tone.Hex("6a5238"));
            c.DrawPath(road, paint);
        }
        var stone = Tone.Hex("7e7c88");
        for (int i = 0; i < 9; i++)
        {
            SceneKit.Grave(c, 60 + i * 58 + rng.Range(-14, 14), 930 + rng.Range(-40, 30), rng.Range(38, 58), stone, rng.Next() < 0.35f);
        }
        SceneKit.Mist(c, W, 900, 80, Tone.Hex("c8c0e0"), rng);
        var horde = Tone.Hex("1c1a24");
        for (int i = 0; i < 14; i++)
        {
            // t runs from 0 at the graveyard to 1 nearest the fortress. The ground line climbs
            // from 990 to 910 while the size factor falls from 1.1 to 0.75, so distant figures
            // look smaller.
            float t = i / 13f;
            float x = 240 + t * 900 + rng.Range(-30, 30);
            float ground = 990 - t * 80 + rng.Range(-20, 20);
            SceneKit.Shambler(c, x, ground, rng.Range(110, 160) * (1.1f - t * 0.35f), horde, facingRight: true, lean: rng.Range(0.08f, 0.22f));
        }
        SceneKit.Vignette(c, W, H, 0.65f);
    }
}
