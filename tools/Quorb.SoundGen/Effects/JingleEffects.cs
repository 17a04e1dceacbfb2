using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>Musical cues: battle horns, win and lose jingles, upgrades.</summary>
public static class JingleEffects
{
    private static double Hz(double midi) => Env.MidiToHz(midi);

    /// <summary>War horn: a low call rising a fifth, over two drum beats.</summary>
    public static AudioBuffer StartBattle(Kit k)
    {
        var o = k.Empty(2.0);
        o.Mix(Brass.Drum(k, 70, 0.25), 0, 0.9);
        o.Mix(Brass.Drum(k, 70, 0.25), 0.28, 0.8);
        o.Mix(Brass.Horn(k, Hz(50), 0.22), 0.02, 0.55);
        o.Mix(Brass.Horn(k, Hz(57), 1.0, attack: 0.08, release: 0.35), 0.3, 0.6);
        o.Mix(Brass.Horn(k, Hz(45), 1.0, attack: 0.08, release: 0.35, brightness: 1200), 0.3, 0.4);
        return k.WithReverb(o, 0.3, 0.4, 0.7, 0.5).Resize((int)(2.0 * k.Rate));
    }

    /// <summary>Two short horn calls and a drum: another wave is coming.</summary>
    public static AudioBuffer NextWave(Kit k)
    {
        var o = k.Empty(1.2);
        o.Mix(Brass.Drum(k, 80, 0.2), 0, 0.8);
        o.Mix(Brass.Horn(k, Hz(57), 0.14, attack: 0.03, release: 0.1), 0.01, 0.55);
        o.Mix(Brass.Horn(k, Hz(57), 0.45, attack: 0.04, release: 0.25), 0.24, 0.6);
        o.Mix(Brass.Horn(k, Hz(52), 0.45, attack: 0.04, release: 0.25, brightness: 1400), 0.24, 0.35);
        return k.WithReverb(o, 0.3, 0.35, 0.6, 0.5).Resize((int)(1.35 * k.Rate));
    }

    /// <summary>Major fanfare: a rising triad that lands on a held chord with sparkles.</summary>
    public static AudioBuffer WinBattle(Kit k)
    {
        var o = k.Empty(2.0);
        double[] run = [72, 76, 79];
        for (int i = 0; i < run.Length; i++) o.Mix(Brass.Lead(k, Hz(run[i]), 0.1), i * 0.13, 0.45);
        o.Mix(Brass.Lead(k, Hz(84), 0.85, release: 0.35, vibratoDepth: 0.008), 0.39, 0.5);
        foreach (double note in new double[] { 60, 64, 67, 72 })
            o.Mix(Brass.Horn(k, Hz(note), 0.8, attack: 0.04, release: 0.4, brightness: 1800), 0.39, 0.22);
        o.Mix(Brass.Drum(k, 90, 0.15), 0.39, 0.5);
        foreach (var (at, note) in new[] { (0.45, 96.0), (0.6, 100.0), (0.75, 103.0), (0.9, 108.0) })
            o.Mix(k.Bell(Hz(note), 0.6, 3.5, 1.2, 0.2), at, 0.12);
        return k.WithReverb(o, 0.3, 0.4, 0.7, 0.45).Resize((int)(2.0 * k.Rate));
    }

    /// <summary>Sad falling "wah-wah-wah-waah" in semitones, the last note wobbling.</summary>
    public static AudioBuffer LoseBattle(Kit k)
    {
        var o = k.Empty(2.0);
        double[] notes = [55, 54, 53];
        for (int i = 0; i < notes.Length; i++) o.Mix(Brass.Wah(k, Hz(notes[i]), 0.22, 0), i * 0.34, 0.6);
        o.Mix(Brass.Wah(k, Hz(52), 0.75, 0.025), 1.02, 0.65);
        o.Mix(Brass.Horn(k, Hz(40), 0.75, attack: 0.1, release: 0.2, brightness: 500), 1.02, 0.35);
        return k.WithReverb(o, 0.25, 0.3, 0.6, 0.5).Resize((int)(2.0 * k.Rate));
    }

    /// <summary>Quick rising arpeggio through two octaves that ends on a sparkling chord.</summary>
    public static AudioBuffer LevelUp(Kit k)
    {
        var o = k.Empty(1.5);
        double[] run = [72, 76, 79, 84, 88, 91];
        for (int i = 0; i < run.Length; i++) o.Mix(Brass.Lead(k, Hz(run[i]), 0.05, release: 0.08), i * 0.065, 0.4);
        o.Mix(Brass.Lead(k, Hz(96), 0.45, release: 0.3, vibratoDepth: 0.01), run.Length * 0.065, 0.38);
        foreach (double note in new double[] { 84, 88, 91, 96 })
            o.Mix(k.Bell(Hz(note), 0.9, 2.0, 1.0, 0.35), run.Length * 0.065, 0.18);
        return k.WithReverb(o, 0.3, 0.35, 0.6, 0.4).Resize((int)(1.6 * k.Rate));
    }

    /// <summary>Hammer clink and a rising two-note chime over a swoosh.</summary>
    public static AudioBuffer Upgrade(Kit k)
    {
        var o = k.Empty(1.0);
        o.Mix(k.Strike(0.25, 0.5, 5000, new Mode(1500, 0.8, 0.06), new Mode(3900, 0.5, 0.04), new Mode(5200, 0.3, 0.025)), 0, 0.5);
        o.Mix(k.Whoosh(0.45, 900, 5000, 2.0, 0.7), 0.02, 0.35);
        o.Mix(k.Bell(Hz(79), 0.6, 2.0, 1.4, 0.25), 0.18, 0.45);
        o.Mix(k.Bell(Hz(84), 0.7, 2.0, 1.4, 0.3), 0.3, 0.5);
        o.Mix(k.Bell(Hz(91), 0.6, 2.0, 0.8, 0.25), 0.3, 0.2);
        return k.WithReverb(o, 0.25, 0.3, 0.5, 0.4).Resize((int)(1.2 * k.Rate));
    }
}
