/*
 * Composes the battle loop as notes on an arrangement. Compose creates the parts, walks a 40-bar
 * chord progression to lay down drums, bass, stabs, strings and arpeggio, then adds the melodies
 * in a second pass over the eight bars of each section. Chord tables, tunes and the bar numbers
 * here and in BattleDrums all describe the same layout, so moving or resizing a section means
 * changing them together.
 */
using Quorb.SoundGen.Music.Instruments;

namespace Quorb.SoundGen.Music;

/// <summary>Battle music: a driving E-minor rock groove with a lead theme; intro, A, A2, bridge, A3 and a turnaround
/// that leads back into the intro (40 bars at 140 bpm).</summary>
public static class BattleTheme
{
    private enum Groove { Intro, Verse, Bridge, Climax }

    /// <summary>
    /// Root is the bass note and Voicing the three upper notes, all as MIDI numbers. The arpeggio
    /// reads exactly three voicing notes, and B is the only chord containing D sharp (63), which
    /// Harmonise relies on.
    /// </summary>
    private static readonly Dictionary<string, (double Root, double[] Voicing)> Chords = new()
    {
        ["Em"] = (40, [64, 67, 71]), ["C"] = (36, [64, 67, 72]), ["D"] = (38, [62, 66, 69]),
        ["B"] = (35, [63, 66, 71]), ["Am"] = (45, [64, 69, 72]),
    };

    private static readonly string[] Verse = ["Em", "C", "D", "B", "Em", "C", "D", "B"];
    private static readonly string[] Turn = ["Em", "Em", "C", "B"];
    private static readonly string[] Bridge = ["Am", "Em", "C", "D", "Am", "Em", "C", "B"];

    /// <summary>
    /// One array per bar of Verse, each note being start beat within the bar, length in beats and
    /// MIDI pitch. The notes of a bar add up to four beats.
    /// </summary>
    private static readonly (double, double, double)[][] Theme =
    [
        [(0, 0.5, 76), (0.5, 0.5, 71), (1, 0.5, 76), (1.5, 0.5, 78), (2, 1, 79), (3, 0.5, 78), (3.5, 0.5, 76)],
        [(0, 1, 79), (1, 0.5, 76), (1.5, 0.5, 72), (2, 1.5, 76), (3.5, 0.5, 74)],
        [(0, 1, 78), (1, 0.5, 74), (1.5, 0.5, 69), (2, 1, 74), (3, 0.5, 76), (3.5, 0.5, 78)],
        [(0, 1.5, 75), (1.5, 0.5, 71), (2, 2, 78)],
        [(0, 0.5, 76), (0.5, 0.5, 71), (1, 0.5, 76), (1.5, 0.5, 78), (2, 1, 79), (3, 0.5, 78), (3.5, 0.5, 76)],
        [(0, 1, 79), (1, 0.5, 76), (1.5, 0.5, 72), (2, 1.5, 76), (3.5, 0.5, 74)],
        [(0, 1, 78), (1, 0.5, 74), (1.5, 0.5, 69), (2, 1, 74), (3, 0.5, 76), (3.5, 0.5, 78)],
        [(0, 1, 78), (1, 1, 75), (2, 2, 71)],
    ];

    // A2's last bar climbs down the dominant scale instead of settling.
    private static readonly (double, double, double)[] ThemeRun = [(0, 0.5, 83), (0.5, 0.5, 81), (1, 0.5, 79), (1.5, 0.5, 78), (2, 2, 75)];

    /// <summary>
    /// Lines up bar for bar with the Bridge chords, in the same note format as Theme.
    /// </summary>
    private static readonly (double, double, double)[][] BridgeTune =
    [
        [(0, 2, 81), (2, 1, 79), (3, 1, 76)],
        [(0, 3, 79), (3, 1, 71)],
        [(0, 2, 72), (2, 1, 76), (3, 1, 79)],
        [(0, 4, 78)],
        [(0, 1, 76), (1, 1, 81), (2, 2, 84)],
        [(0, 1, 83), (1, 1, 79), (2, 2, 76)],
        [(0, 1.5, 79), (1.5, 0.5, 76), (2, 2, 72)],
        [(0, 2, 75), (2, 2, 78)],
    ];

    public static Arrangement Compose()
    {
        var piece = new Arrangement("battle", 140, 40) { ReverbSize = 0.5, ReverbDamping = 0.5 };
        var drums = new BattleDrums(piece);
        var bass = piece.Add("bass", new SynthBass(cutoff: 260, envAmount: 1800, envDecay: 0.08, drive: 2), 0.25, 0.05);
        var lead = piece.Add("lead", new Lead(cutoff: 2400), 0.36, 0.35);
        var harmony = piece.Add("harmony", new Lead(cutoff: 1800, vibrato: 0.004), 0.22, 0.35);
        var stabs = piece.Add("stabs", new HornSection(attack: 0.01, release: 0.12, brightness: 2400), 0.2, 0.3);
        var strings = piece.Add("strings", new Strings(attack: 0.3, release: 0.5, cutoff: 2200), 0.22, 0.5);
        var arp = piece.Add("arp", new Pluck(brightness: 0.9, decay: 0.99), 0.4, 0.4);

        // The lengths 4 + 8 + 8 + 8 + 8 + 4 must equal the 40 bars given to the arrangement.
        string[] progression = [.. Turn, .. Verse, .. Verse, .. Bridge, .. Verse, .. Turn];
        for (int bar = 0; bar < progression.Length; bar++)
        {
            var (root, voicing) = Chords[progression[bar]];
            double start = piece.Bar(bar);
            // Arms are tested in order, so the first must claim bars 36 to 39 before the catch-all
            // does. The result is Intro for 0-3 and 36-39, Verse for 4-19, Bridge for 20-27 and
            // Climax for 28-35.
            Groove groove = bar switch { < 4 or >= 36 => Groove.Intro, < 20 => Groove.Verse, < 28 => Groove.Bridge, _ => Groove.Climax };
            drums.Bar(bar, groove == Groove.Bridge ? BattleDrums.Style.FourOnFloor
                : groove == Groove.Climax ? BattleDrums.Style.Driving : BattleDrums.Style.Rock);
            BassLine(bass, start, root, groove);
            if (groove == Groove.Intro)
            {
                // The stabs sit an octave below the written voicing, clear of the lead's range.
                stabs.Chord(start, 0.35, voicing.Select(v => v - 12), 0.9).Chord(start + 1.5, 0.35, voicing.Select(v => v - 12), 0.7);
                if (bar % 2 == 1) stabs.Chord(start + 3, 0.8, voicing.Select(v => v - 12), 0.8);
            }
            // Strings wait for the second verse at bar 12; 3.9 beats leaves a small gap before the
            // next chord.
            if (bar >= 12 && groove != Groove.Intro) strings.Chord(start, 3.9, voicing, groove == Groove.Climax ? 0.9 : 0.7);
            if (groove == Groove.Bridge) Arpeggio(arp, start, voicing);
        }

        // The offsets 4, 12, 20 and 28 are the first bars of the four eight-bar sections. Harmony
        // gets the chord of the same bar, so its offset must match the progression index.
        for (int i = 0; i < 8; i++)
        {
            lead.Phrase(piece.Bar(4 + i), Theme[i], 0.85);
            var second = i == 7 ? ThemeRun : Theme[i];
            lead.Phrase(piece.Bar(12 + i), second, 0.9);
            Harmonise(harmony, piece.Bar(12 + i), second, 0.8, Chords[progression[12 + i]].Voicing);
            lead.Phrase(piece.Bar(20 + i), BridgeTune[i], 0.85);
            lead.Phrase(piece.Bar(28 + i), Theme[i], 1.0);
            Harmonise(harmony, piece.Bar(28 + i), Theme[i], 0.9, Chords[progression[28 + i]].Voicing);
            // Doubles the climax melody an octave lower at about half the velocity.
            lead.Phrase(piece.Bar(28 + i), Theme[i], 0.45, -12);
        }
        return piece;
    }

    private static void BassLine(Part bass, double start, double root, Groove groove)
    {
        // Semitone offsets from the root, one per eighth note: 7 is the fifth and 12 the octave.
        // Over Em (40) the usual pattern plays 40, 40, 52, 40, 40, 52, 47, 40.
        double[] steps = groove == Groove.Bridge ? [0, 0, 0, 0, 0, 0, 7, 12] : [0, 0, 12, 0, 0, 12, 7, 0];
        for (int i = 0; i < 8; i++)
            bass.Note(start + i * 0.5, 0.42, root + steps[i], i % 2 == 0 ? 1 : 0.75);
    }

    private static void Arpeggio(Part arp, double start, double[] voicing)
    {
        // Am gives 64, 69, 72, 76, repeated in sixteenths, with the second half of the bar an
        // octave higher.
        double[] notes = [voicing[0], voicing[1], voicing[2], voicing[0] + 12];
        for (int i = 0; i < 16; i++) arp.Note(start + i * 0.25, 0.2, notes[i % 4] + (i >= 8 ? 12 : 0), i % 4 == 0 ? 0.9 : 0.6);
    }

    /// <summary>A second voice a diatonic third below the tune (E minor; D sharp over the B chord). A held note whose
    /// third would clash with the chord takes the nearest chord tone below instead.</summary>
    private static void Harmonise(Part part, double start, IEnumerable<(double Beat, double Beats, double Midi)> tune, double velocity, double[] chord)
    {
        // Pitch classes of E minor in scale order from E, so moving by index moves by scale step.
        int[] scale = [4, 6, 7, 9, 11, 0, 2];
        var chordClasses = chord.Select(PitchClass).ToHashSet();
        bool dominant = chordClasses.Contains(3);
        foreach (var (beat, beats, midi) in tune)
        {
            int pc = PitchClass(midi);
            // D sharp is looked up as D, the same scale degree; other notes outside the scale get
            // no harmony.
            int index = Array.IndexOf(scale, pc == 3 ? 2 : pc);
            if (index < 0) continue;
            // Five steps up modulo seven is two steps down: E (index 0) lands on index 5, which is
            // C.
            int target = scale[(index + 5) % 7];
            if (dominant && target == 2) target = 3;
            // The double modulo keeps the distance in 0 to 11, so the voice lies below the tune:
            // 76 becomes 72.
            double below = midi - (((pc - target) % 12 + 12) % 12);
            if (beats >= 1 && !chordClasses.Contains(PitchClass(below)))
            {
                // Restarts a minor third below and steps down to a chord tone. Over D, a held 74
                // first gives 71, which is not in the chord, and ends on 69. The chord must not be
                // empty, or the loop has nothing to stop on.
                below = midi - 3;
                while (!chordClasses.Contains(PitchClass(below))) below--;
            }
            part.Note(start + beat, beats, below, velocity);
        }
    }

    /// <summary>
    /// Adding 12 before the second modulo keeps negative inputs in 0 to 11, since C# remainders
    /// take the dividend's sign.
    /// </summary>
    private static int PitchClass(double midi) => (((int)Math.Round(midi)) % 12 + 12) % 12;
}
