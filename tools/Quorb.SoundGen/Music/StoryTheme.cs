/*
 * Builds both story tunes with one routine fed by different tables. A four-bar progression runs
 * four times, and each pass adds something: quiet pad and bass alone, then the melody, then bells,
 * then a louder melody. The result holds only notes timed in beats; sound is made later, when a
 * TrackRecipe renders it.
 */
using Quorb.SoundGen.Music.Instruments;

namespace Quorb.SoundGen.Music;

/// <summary>The two story tunes: a hushed D-minor night for the opening story, a bright F-major dawn for the end
/// (16 bars at 64 bpm, a minute each; the story stops them when its last picture goes).</summary>
public static class StoryTheme
{
    /// <summary>
    /// Chords, roots and tune share one bar index, so each set needs four entries in the same
    /// order.
    /// </summary>
    private static readonly double[][] NightChords = [[50, 53, 57], [46, 50, 53], [48, 52, 55], [45, 49, 52]];
    private static readonly double[] NightRoots = [38, 34, 36, 33];
    private static readonly double[][] DawnChords = [[53, 57, 60], [48, 52, 55], [50, 53, 57], [46, 50, 53]];
    private static readonly double[] DawnRoots = [41, 36, 38, 34];

    /// <summary>
    /// One inner array per bar, with beats counted from its start; lengths add up to 4, leaving no
    /// gap or overlap.
    /// </summary>
    private static readonly (double, double, double)[][] NightTune =
    [
        [(0, 2, 74), (2, 1, 72), (3, 1, 69)],
        [(0, 3, 70), (3, 1, 69)],
        [(0, 1.5, 67), (1.5, 0.5, 69), (2, 2, 72)],
        [(0, 4, 69)],
    ];

    private static readonly (double, double, double)[][] DawnTune =
    [
        [(0, 1, 72), (1, 1, 77), (2, 2, 81)],
        [(0, 1.5, 79), (1.5, 0.5, 77), (2, 2, 76)],
        [(0, 1, 74), (1, 1, 77), (2, 1, 81), (3, 1, 84)],
        [(0, 3, 82), (3, 1, 81)],
    ];

    public static Arrangement ComposeNight() => Compose("story", NightChords, NightRoots, NightTune, bright: false);

    public static Arrangement ComposeDawn() => Compose("endStory", DawnChords, DawnRoots, DawnTune, bright: true);

    private static Arrangement Compose(string name, double[][] chords, double[] roots, (double, double, double)[][] tune, bool bright)
    {
        var piece = new Arrangement(name, 64, 16) { ReverbSize = 0.95, ReverbDamping = 0.4 };
        var pad = piece.Add("pad", new Pad(attack: 1.4, release: 2.2, cutoff: bright ? 1400 : 800), 0.24, 0.7);
        var bass = piece.Add("bass", new SoftBass(release: 1.0), 0.16, 0.15);
        var melody = piece.Add("melody", new Pluck(brightness: bright ? 0.6 : 0.4, decay: 0.997), 1.0, 0.5);
        var bells = piece.Add("bells", new Celesta(ratio: 3.5, index: 0.6, decay: 0.6), bright ? 0.45 : 0.3, 0.8);
        for (int bar = 0; bar < 16; bar++)
        {
            int k = bar % 4;
            double start = piece.Bar(bar);
            pad.Chord(start, 3.9, chords[k], bar < 4 ? 0.6 : 0.85);
            bass.Note(start, 3.6, roots[k], bar < 4 ? 0.5 : 0.8);
            // The octave lift needs both conditions: dawn's opening 72 becomes 84 from bar 8,
            // while night keeps its written pitch.
            if (bar >= 4) melody.Phrase(start, tune[k], bar >= 12 ? 0.85 : 0.7, bar >= 8 && bright ? 12 : 0);
            // Even bars make k 0 or 2, so the bells take only the first and third phrases.
            if (bar >= 8 && bar % 2 == 0) bells.Phrase(start, tune[k], 0.25, 12);
        }
        return piece;
    }
}
