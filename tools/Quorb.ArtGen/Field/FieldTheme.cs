/*
 * Holds the colours and decoration weights that give a level's background its look, as init-only
 * presets picked by name. FieldAtlas.Paint calls Get once per level and hands the same instance to
 * the ground, puddle, road and scenery painters, so the layers of one picture agree. Property
 * defaults are filled in first and a preset's initialiser then replaces the ones it names. The
 * weights are not counts: Scenery.Pick multiplies them into shares of a 0..1 roll, and zero
 * switches a feature off there.
 */
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Field;

/// <summary>The colours and decoration mix of one kind of battlefield.</summary>
public sealed class FieldTheme
{
    /// <summary>
    /// The eight required colours must be set by every preset, or the initialiser does not compile.
    /// The members further down have defaults and may be left out.
    /// </summary>
    public required SKColor Grass { get; init; }
    public required SKColor GrassLight { get; init; }
    public required SKColor GrassDark { get; init; }
    public required SKColor Earth { get; init; }
    public required SKColor EarthLight { get; init; }
    public required SKColor EarthDark { get; init; }
    public required SKColor Leaves { get; init; }
    public required SKColor LeavesAlt { get; init; }
    /// <summary>
    /// Meadow, autumn, swamp and snow keep this default and the Stone below; the other four presets
    /// set both.
    /// </summary>
    public SKColor Trunk { get; init; } = Tone.Hex("7a5234");
    /// <summary>
    /// Also the colour of a ruin's rubble, and the base that its wall colour is mixed from, so
    /// changing it moves both together.
    /// </summary>
    public SKColor Stone { get; init; } = Tone.Hex("a3a39a");
    /// <summary>
    /// Scenery beyond the ground cover uses this too: it colours the blossom on top of a cactus.
    /// </summary>
    public SKColor Flower { get; init; } = Tone.Hex("f2d95c");
    public SKColor FlowerAlt { get; init; } = Tone.Hex("e88ab0");

    /// <summary>Relative amounts of trees, bushes, rocks, graves and fences.</summary>
    public float Trees { get; init; } = 1f;
    /// <summary>
    /// Multiplied by 0.12 to give the share of graves on ground that is neither near the edge nor
    /// in a grove: the default 0.25 gives 3%, the graveyard's 2.4 gives 28.8%. The product must
    /// stay below 1, because Pick divides by what is left.
    /// </summary>
    public float Graves { get; init; } = 0.25f;
    /// <summary>
    /// In open ground any value above zero turns the trees into pines. At the edges and in groves
    /// it is a share: with Trees at 1, a value of 0.5 makes rolls below 0.35 pines and rolls from
    /// there to 0.7 trees.
    /// </summary>
    public float Pines { get; init; }

    /// <summary>How often the field's landmarks stand among the trees: broken walls, burnt cottages, cacti.</summary>
    public float Ruins { get; init; }
    /// <summary>
    /// Ruins, Houses and Cacti each claim 0.12 times their value of the roll, stacked one after the
    /// other. Their sum must therefore stay under about 8.3, or nothing is left for trees, bushes
    /// and the rest.
    /// </summary>
    public float Houses { get; init; }
    public float Cacti { get; init; }

    /// <summary>How many pools of still water, and their colour.</summary>
    public float Water { get; init; }
    /// <summary>
    /// Meadow and ruins rely on this default, as they set Water but no colour of their own.
    /// </summary>
    public SKColor WaterColor { get; init; } = Tone.Hex("4f7f8a");

    /// <summary>
    /// Builds a fresh theme on each call. The match is exact and case-sensitive, so "Meadow" or
    /// null ends in the last arm, which throws with the file name to point at the level at fault. A
    /// new preset needs an arm here and its name in that message, and gets its own look by setting
    /// weights as well as colours.
    /// </summary>
    public static FieldTheme Get(string name, string file) => name switch
    {
        "meadow" => new FieldTheme
        {
            Grass = Tone.Hex("7fa650"), GrassLight = Tone.Hex("9bbd5e"), GrassDark = Tone.Hex("5f8a3e"),
            Earth = Tone.Hex("c49a64"), EarthLight = Tone.Hex("d9b67e"), EarthDark = Tone.Hex("8f6a44"),
            Leaves = Tone.Hex("4f8a3a"), LeavesAlt = Tone.Hex("6e9c3c"), Water = 0.25f,
        },
        "autumn" => new FieldTheme
        {
            Grass = Tone.Hex("a3a254"), GrassLight = Tone.Hex("bfb767"), GrassDark = Tone.Hex("7f8040"),
            Earth = Tone.Hex("bf8f5c"), EarthLight = Tone.Hex("d6aa74"), EarthDark = Tone.Hex("86603e"),
            Leaves = Tone.Hex("d2782e"), LeavesAlt = Tone.Hex("c9a23c"), FlowerAlt = Tone.Hex("c8503a"),
            Graves = 0.35f,
        },
        "swamp" => new FieldTheme
        {
            Grass = Tone.Hex("5f7a46"), GrassLight = Tone.Hex("738d50"), GrassDark = Tone.Hex("465e38"),
            Earth = Tone.Hex("8a7656"), EarthLight = Tone.Hex("a08a64"), EarthDark = Tone.Hex("5e4e3a"),
            Leaves = Tone.Hex("3f6438"), LeavesAlt = Tone.Hex("5a7040"), Flower = Tone.Hex("b6d05a"),
            FlowerAlt = Tone.Hex("9a7ab8"), Graves = 1.2f, Trees = 0.8f,
            Water = 1.2f, WaterColor = Tone.Hex("3f6a5e"),
        },
        "snow" => new FieldTheme
        {
            Grass = Tone.Hex("e4ecf0"), GrassLight = Tone.Hex("f6fafc"), GrassDark = Tone.Hex("bccbd8"),
            Earth = Tone.Hex("a88f78"), EarthLight = Tone.Hex("c2ab94"), EarthDark = Tone.Hex("76604e"),
            Leaves = Tone.Hex("3e6a52"), LeavesAlt = Tone.Hex("4d7a5e"), Flower = Tone.Hex("ffffff"),
            FlowerAlt = Tone.Hex("d0e4f0"), Pines = 1f, Graves = 0.3f,
            Water = 0.3f, WaterColor = Tone.Hex("a8cde0"),
        },
        "desert" => new FieldTheme
        {
            Grass = Tone.Hex("d8be82"), GrassLight = Tone.Hex("e6d09a"), GrassDark = Tone.Hex("b89c62"),
            Earth = Tone.Hex("b07c4c"), EarthLight = Tone.Hex("c8945e"), EarthDark = Tone.Hex("7e5634"),
            Leaves = Tone.Hex("7f9a48"), LeavesAlt = Tone.Hex("98a656"), Flower = Tone.Hex("e0683c"),
            FlowerAlt = Tone.Hex("f0c85a"), Trunk = Tone.Hex("8a6a44"), Stone = Tone.Hex("c2a27a"),
            Trees = 0.35f, Graves = 0.2f, Water = 0.15f, WaterColor = Tone.Hex("4e9aa0"), Cacti = 1f, Ruins = 0.15f,
        },
        "burnt" => new FieldTheme
        {
            Grass = Tone.Hex("6a6650"), GrassLight = Tone.Hex("7e7a5c"), GrassDark = Tone.Hex("4c4a3c"),
            Earth = Tone.Hex("7a6450"), EarthLight = Tone.Hex("927a62"), EarthDark = Tone.Hex("4a3c30"),
            Leaves = Tone.Hex("4e4a3a"), LeavesAlt = Tone.Hex("6a5a3e"), Flower = Tone.Hex("e0742e"),
            FlowerAlt = Tone.Hex("c8442a"), Trunk = Tone.Hex("3a2e28"), Stone = Tone.Hex("8a8480"),
            Trees = 0.7f, Graves = 0.5f, Houses = 1f,
        },
        "graveyard" => new FieldTheme
        {
            Grass = Tone.Hex("5c6e4e"), GrassLight = Tone.Hex("6e8060"), GrassDark = Tone.Hex("44543c"),
            Earth = Tone.Hex("7c6c5a"), EarthLight = Tone.Hex("948470"), EarthDark = Tone.Hex("54483c"),
            Leaves = Tone.Hex("3e5238"), LeavesAlt = Tone.Hex("56603e"), Flower = Tone.Hex("c8c0d8"),
            FlowerAlt = Tone.Hex("8a6aa8"), Trunk = Tone.Hex("4a3a30"), Stone = Tone.Hex("9a9aa4"),
            Trees = 0.6f, Graves = 2.4f, Water = 0.2f, WaterColor = Tone.Hex("3c5a5a"),
        },
        "ruins" => new FieldTheme
        {
            Grass = Tone.Hex("8a8c6a"), GrassLight = Tone.Hex("a0a07a"), GrassDark = Tone.Hex("6a6c52"),
            Earth = Tone.Hex("9a8a72"), EarthLight = Tone.Hex("b2a288"), EarthDark = Tone.Hex("665a4a"),
            Leaves = Tone.Hex("5a6e42"), LeavesAlt = Tone.Hex("788044"), Flower = Tone.Hex("d8c070"),
            FlowerAlt = Tone.Hex("b06a5a"), Trunk = Tone.Hex("5e4a3a"), Stone = Tone.Hex("b4aea0"),
            Trees = 0.5f, Graves = 0.4f, Water = 0.1f, Ruins = 1f,
        },
        _ => throw new InvalidDataException($"{file}: $.background.theme '{name}' is unknown (meadow, autumn, swamp, snow, desert, burnt, graveyard or ruins)"),
    };
}
