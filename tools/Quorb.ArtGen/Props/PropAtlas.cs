/*
 * Registers the prop pictures with the atlas builder, pairing a name and pixel size with a paint
 * method from PropPainter. Add works out the pivot and passes on a drawing callback. Blades and
 * rotor are pictures apart from the windmill and helicopter, with pivots at their centres.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Props;

/// <summary>The battle fields' tappable props (ppu 24, pivot at the feet) and their three small puffs.</summary>
public sealed class PropAtlas : IAtlasGenerator
{
    public const int Ppu = 24;

    public string AtlasName => "props";

    public void Generate(AtlasBuilder atlas)
    {
        // The painters use fixed pixel coordinates, so a size changed here needs its painter
        // changed too.
        Add(atlas, "prop_squirrel", 90, 100, PropPainter.Squirrel);
        Add(atlas, "prop_raven", 90, 90, PropPainter.Raven);
        Add(atlas, "prop_windmill", 150, 200, PropPainter.Windmill);
        Add(atlas, "prop_windmill_blades", 170, 170, PropPainter.Blades, centred: true);
        Add(atlas, "prop_duck", 90, 80, PropPainter.Duck);
        Add(atlas, "prop_grave", 100, 110, PropPainter.Grave);
        Add(atlas, "prop_monkey", 100, 120, PropPainter.Monkey);
        Add(atlas, "prop_scissors", 90, 70, PropPainter.Scissors);
        Add(atlas, "prop_helicopter", 190, 110, PropPainter.Helicopter);
        Add(atlas, "prop_helicopter_rotor", 190, 24, PropPainter.Rotor, centred: true);
        Add(atlas, "prop_person", 80, 150, PropPainter.Person);
        Add(atlas, "prop_door", 110, 150, PropPainter.Door);
        Add(atlas, "prop_horse", 160, 130, PropPainter.Horse);
        Add(atlas, "prop_hay", 24, 24, c => PropPainter.Speck(c, Tone.Hex("e6c45a")), centred: true);
        Add(atlas, "prop_cloud", 48, 48, c => PropPainter.Puff(c, Tone.Hex("d8d4dc")), centred: true);
        Add(atlas, "prop_dirt", 22, 22, c => PropPainter.Speck(c, Tone.Hex("6a5034")), centred: true);
    }

    private static void Add(AtlasBuilder atlas, string name, int w, int h, Action<SKCanvas> paint, bool centred = false)
    {
        // A standing 90 by 100 picture gets the pivot (45, 94); a centred 170 by 170 one gets (85,
        // 85).
        atlas.Draw(name, w, h, w / 2f, centred ? h / 2f : h - 6, Ppu, c =>
        {
            // Undoes any transform or clip the painter leaves on the canvas.
            using var push = new SKAutoCanvasRestore(c);
            paint(c);
        });
    }
}
