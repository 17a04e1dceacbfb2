/*
 * Writes the menu track as notes on five parts of an arrangement. A chord name per bar drives pad,
 * bass and broken chords through two lookup tables, while the tune comes from separate per-bar
 * phrase tables. The two are joined only by bar number, so a changed chord needs its melody bar
 * checked as well.
 */
using Quorb.SoundGen.Music.Instruments;

namespace Quorb.SoundGen.Music;

/// <summary>Title-menu music: slow A-minor pads with a plucked melody, sections A B A' (24 bars at 72 bpm).</summary>
public static class MenuTheme
{
    /// <summary>
    /// Pitches are MIDI notes, low to high. Inversions keep the voices close: from Am to F only the
    /// top note moves, 64 to 65. Arpeggio reads the first three entries, so no chord may have
    /// fewer.
    /// </summary>
    private static readonly Dictionary<string, double[]> Chords = new()
    {
        ["Am"] = [57, 60, 64], ["F"] = [57, 60, 65], ["C"] = [55, 60, 64], ["G"] = [55, 59, 62],
        ["Dm"] = [57, 62, 65], ["E"] = [56, 59, 64], ["Em"] = [55, 59, 64],
    };

    /// <summary>
    /// Bass notes, kept apart because the voicings above are often inverted. Every chord name in a
    /// section needs an entry in both tables, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, double> Roots = new()
    {
        ["Am"] = 45, ["F"] = 41, ["C"] = 48, ["G"] = 43, ["Dm"] = 50, ["E"] = 40, ["Em"] = 40,
    };

    private static readonly string[] SectionA = ["Am", "F", "C", "G", "Am", "F", "Dm", "E"];
    private static readonly string[] SectionB = ["F", "G", "Em", "Am", "Dm", "G", "C", "E"];

    /// <summary>
    /// One array per bar, each tuple being beat within the bar, length and MIDI pitch; the lengths
    /// in every bar add up to four beats.
    /// </summary>
    private static readonly (double, double, double)[][] MelodyA =
    [
        [(0, 1.5, 76), (1.5, 0.5, 74), (2, 1, 72), (3, 0.5, 71), (3.5, 0.5, 72)],
        [(0, 2, 69), (2, 1, 72), (3, 1, 77)],
        [(0, 1.5, 76), (1.5, 0.5, 79), (2, 1, 76), (3, 1, 72)],
        [(0, 3, 74), (3, 1, 71)],
        [(0, 1, 72), (1, 1, 76), (2, 1.5, 81), (3.5, 0.5, 79)],
        [(0, 1, 77), (1, 0.5, 76), (1.5, 0.5, 74), (2, 2, 72)],
        [(0, 1, 74), (1, 1, 77), (2, 1, 81), (3, 1, 77)],
        [(0, 2, 76), (2, 1, 68), (3, 1, 71)],
    ];

    private static readonly (double, double, double)[][] MelodyB =
    [
        [(0, 2, 81), (2, 1, 79), (3, 1, 77)],
        [(0, 1.5, 79), (1.5, 0.5, 74), (2, 2, 71)],
        [(0, 1, 76), (1, 1, 79), (2, 2, 83)],
        [(0, 3, 81), (3, 1, 76)],
        [(0, 1.5, 77), (1.5, 0.5, 76), (2, 1, 74), (3, 1, 69)],
        [(0, 1, 71), (1, 1, 74), (2, 2, 79)],
        [(0, 1.5, 76), (1.5, 0.5, 74), (2, 1, 72), (3, 1, 76)],
        [(0, 1.5, 71), (1.5, 0.5, 72), (2, 1, 71), (3, 1, 68)],
    ];

    // The last four bars of A' answer the first half instead of repeating it, and end on E to fall back into Am.
    private static readonly (double, double, double)[][] MelodyEnding =
    [
        [(0, 1, 81), (1, 0.5, 79), (1.5, 0.5, 76), (2, 2, 72)],
        [(0, 1, 72), (1, 1, 74), (2, 1, 77), (3, 1, 76)],
        [(0, 2, 74), (2, 1, 77), (3, 1, 76)],
        [(0, 2, 76), (2, 2, 71)],
    ];

    public static Arrangement Compose()
    {
        var piece = new Arrangement("menu", 72, 24) { ReverbSize = 0.9, ReverbDamping = 0.45 };
        var pad = piece.Add("pad", new Pad(attack: 1.0, release: 1.8, cutoff: 1000), 0.22, 0.6);
        var bass = piece.Add("bass", new SoftBass(release: 0.8), 0.18, 0.1);
        var melody = piece.Add("melody", new Pluck(brightness: 0.5, decay: 0.997), 1.1, 0.45);
        var harp = piece.Add("harp", new Pluck(brightness: 0.35, decay: 0.995), 0.6, 0.5);
        var bells = piece.Add("bells", new Celesta(ratio: 3.5, index: 0.7, decay: 0.5), 0.4, 0.7);

        // Eight bars per section make 24, matching the bar count given to the arrangement and the
        // fixed section bounds tested below.
        string[] progression = [.. SectionA, .. SectionB, .. SectionA];
        for (int bar = 0; bar < progression.Length; bar++)
        {
            string chord = progression[bar];
            double start = piece.Bar(bar);
            bool inB = bar is >= 8 and < 16;
            bool inLastA = bar >= 16;
            pad.Chord(start, 3.9, Chords[chord], inB ? 0.95 : 0.8);
            if (inB)
            {
                // The B section splits the bar into root and fifth, seven semitones up: for Dm, 50
                // then 57.
                bass.Note(start, 1.9, Roots[chord], 0.9).Note(start + 2, 1.9, Roots[chord] + 7, 0.7);
                Arpeggio(bells, start, Chords[chord], 12, 0.35);
            }
            else
            {
                bass.Note(start, 3.6, Roots[chord], 0.85);
            }
            // The harp drops to 0.35 in the last bar, thinning the texture before the loop returns
            // to the opening.
            if (inLastA) Arpeggio(harp, start, Chords[chord], 0, bar == 23 ? 0.35 : 0.6);
        }

        for (int bar = 0; bar < 8; bar++)
        {
            melody.Phrase(piece.Bar(bar), MelodyA[bar], 0.75);
            melody.Phrase(piece.Bar(bar + 8), MelodyB[bar], 0.85);
            // Bars 16 to 19 reuse the first half of MelodyA; bars 20 to 23 take MelodyEnding 0 to
            // 3.
            melody.Phrase(piece.Bar(bar + 16), bar < 4 ? MelodyA[bar] : MelodyEnding[bar - 4], 0.8);
        }
        // An echo of the tune an octave up in A', quietly, on the bells.
        for (int bar = 16; bar < 20; bar++) bells.Phrase(piece.Bar(bar), MelodyA[bar - 16], 0.3, 12);
        return piece;
    }

    /// <summary>Broken chord in eighths: up through the chord and its octave, then back down.</summary>
    private static void Arpeggio(Part part, double start, double[] chord, double transpose, double velocity)
    {
        // Am (57, 60, 64) becomes 57, 60, 64, 69, 72, 69, 64, 60: eight eighths that fill a
        // four-beat bar.
        double[] pattern = [chord[0], chord[1], chord[2], chord[0] + 12, chord[1] + 12, chord[0] + 12, chord[2], chord[1]];
        for (int i = 0; i < pattern.Length; i++)
            part.Note(start + i * 0.5, 0.45, pattern[i] + transpose, velocity * (i % 2 == 0 ? 1 : 0.8));
    }
}
