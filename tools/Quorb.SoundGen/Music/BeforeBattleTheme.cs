using Quorb.SoundGen.Music.Instruments;

namespace Quorb.SoundGen.Music;

/// <summary>Music before the first wave: a pulsing D-minor ostinato that builds over four sections and sinks back
/// to where it began (32 bars at 105 bpm).</summary>
public static class BeforeBattleTheme
{
    // Chord per bar: root of the ostinato and the string voicing.
    private static readonly (double Root, double[] Voicing)[] Bars =
    [
        .. Repeat((38, [62, 65, 69]), 8),
        // Build: Dm Bb Gm A, two bars each.
        (38, [62, 65, 69]), (38, [62, 65, 69]), (34, [62, 65, 70]), (34, [62, 65, 70]),
        (43, [62, 67, 70]), (43, [62, 67, 70]), (45, [61, 64, 69]), (45, [61, 64, 69]),
        // Peak: Dm Eb Dm/F Gm D A E A under a rising chromatic line.
        (38, [62, 65, 69]), (39, [63, 67, 70]), (41, [62, 65, 69]), (43, [62, 67, 70]),
        (38, [62, 66, 69]), (45, [61, 64, 69]), (40, [64, 68, 71]), (45, [61, 64, 69]),
        // Release: Dm Bb Gm A, fading back to the opening.
        (38, [62, 65, 69]), (38, [62, 65, 69]), (34, [62, 65, 70]), (34, [62, 65, 70]),
        (43, [62, 67, 70]), (43, [62, 67, 70]), (45, [61, 64, 69]), (45, [61, 64, 69]),
    ];

    // Eighths of the ostinato as steps above the root; accents fall 3+3+2.
    private static readonly double[] Ostinato = [0, 0, 0, 3, 0, 0, 1, 0];
    private static readonly double[] Accents = [1, 0.55, 0.6, 0.9, 0.55, 0.6, 0.9, 0.6];

    public static Arrangement Compose()
    {
        var piece = new Arrangement("beforeBattle", 105, 32) { ReverbSize = 0.8, ReverbDamping = 0.5 };
        var drone = piece.Add("drone", new Pad(attack: 2.0, release: 2.5, cutoff: 600), 0.25, 0.5);
        var low = piece.Add("ostinato", new SynthBass(cutoff: 180, envAmount: 900, envDecay: 0.07, drive: 2), 0.36, 0.15);
        var high = piece.Add("ostinatoHi", new SynthBass(cutoff: 400, envAmount: 1600, envDecay: 0.05, drive: 1.5), 0.18, 0.3);
        var strings = piece.Add("strings", new Strings(attack: 0.8, release: 1.2, cutoff: 2000), 0.3, 0.6);
        var tremolo = piece.Add("tremolo", new Strings(attack: 0.3, release: 0.8, cutoff: 3200, tremoloHz: 10.5), 0.5, 0.6);
        var horns = piece.Add("horns", new HornSection(attack: 0.1, release: 0.5, brightness: 1400), 0.28, 0.5);
        var timpani = piece.Add("timpani", new Tom(tau: 0.4, slap: 0.4), 0.35, 0.4);
        var heart = piece.Add("heartbeat", new Kick(low: 48, tau: 0.12, click: 0.05), 0.4, 0.2);
        var ticks = piece.Add("ticks", new HiHat(tau: 0.018, cutoff: 8000), 0.35, 0.3);

        for (int bar = 0; bar < Bars.Length; bar++)
        {
            var (root, voicing) = Bars[bar];
            double start = piece.Bar(bar);
            double level = Level(bar);
            for (int i = 0; i < Ostinato.Length; i++)
            {
                low.Note(start + i * 0.5, 0.4, root + Ostinato[i], Accents[i] * level);
                if (bar is >= 16 and < 24) high.Note(start + i * 0.5, 0.3, root + 12 + Ostinato[i], Accents[i] * level);
            }
            if (bar % 4 == 0) drone.Chord(start, 15.8, [38, 45], 0.8);
            if (bar >= 8) strings.Chord(start, 3.8, voicing, level * 0.8);
            else if (bar >= 4) strings.Chord(start, 3.8, [62, 69], 0.35);
            if (bar is >= 16 and < 24) tremolo.Note(start, 3.8, 74 + (bar - 16), 0.5 + 0.07 * (bar - 16));
            Percussion(bar, start, level, timpani, heart, ticks);
        }

        // The horn call: up a fifth and an octave, twice as it builds and twice, softer, as it falls away.
        foreach (var (bar, velocity) in new[] { (8, 0.8), (12, 0.85), (24, 0.7), (28, 0.5) })
            horns.Note(piece.Bar(bar), 1, 50, velocity).Note(piece.Bar(bar) + 1, 1, 57, velocity).Note(piece.Bar(bar) + 2, 1.8, 62, velocity);
        // Answer at the peak: a falling call over the dominant.
        horns.Note(piece.Bar(21), 1, 69, 0.9).Note(piece.Bar(21) + 1, 1, 64, 0.9).Note(piece.Bar(21) + 2, 1.8, 61, 0.9);
        return piece;
    }

    private static void Percussion(int bar, double start, double level, Part timpani, Part heart, Part ticks)
    {
        double d2 = 38;
        if (bar < 8)
        {
            if (bar % 2 == 0) timpani.Note(start, 1, d2, 0.7);
        }
        else if (bar < 16)
        {
            timpani.Note(start, 1, d2, 0.85);
            heart.Note(start, 0.2, 0, 0.9).Note(start + 0.45, 0.2, 0, 0.6);
            for (int beat = 0; beat < 4; beat++) ticks.Note(start + beat, 0.1, 0, beat == 0 ? 0.8 : 0.5);
        }
        else if (bar < 24)
        {
            timpani.Note(start, 1, d2, 1.0).Note(start + 2, 1, d2, 0.8);
            heart.Note(start, 0.2, 0, 1).Note(start + 0.45, 0.2, 0, 0.7).Note(start + 2, 0.2, 0, 0.9).Note(start + 2.45, 0.2, 0, 0.6);
            for (int step = 0; step < 8; step++) ticks.Note(start + step * 0.5, 0.1, 0, step % 2 == 0 ? 0.8 : 0.45);
            if (bar == 23)
                for (int step = 0; step < 8; step++) timpani.Note(start + 2 + step * 0.25, 0.2, d2 + (step % 2 == 0 ? 7 : 0), 0.4 + 0.07 * step);
        }
        else
        {
            if (bar % 2 == 0 || bar < 28) timpani.Note(start, 1, d2, level);
            heart.Note(start, 0.2, 0, level * 0.9).Note(start + 0.45, 0.2, 0, level * 0.6);
            if (bar < 28) for (int beat = 0; beat < 4; beat++) ticks.Note(start + beat, 0.1, 0, 0.45);
        }
    }

    /// <summary>Loudness of each bar: quiet opening, build, peak, and a fall back to the opening level.</summary>
    private static double Level(int bar) => bar switch
    {
        < 8 => 0.6,
        < 16 => 0.7 + 0.1 * (bar - 8) / 8.0,
        < 24 => 0.85 + 0.15 * (bar - 16) / 7.0,
        _ => 0.9 - 0.3 * (bar - 24) / 7.0,
    };

    private static IEnumerable<(double, double[])> Repeat((double, double[]) bar, int count) => Enumerable.Repeat(bar, count);
}
