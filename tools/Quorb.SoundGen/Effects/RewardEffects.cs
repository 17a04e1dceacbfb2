using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>Result-panel rewards and building.</summary>
public static class RewardEffects
{
    private static double Hz(double midi) => Env.MidiToHz(midi);

    /// <summary>A bubbly pop as the star grows in, then two sparkling tings.</summary>
    public static AudioBuffer Star(Kit k)
    {
        var o = k.Empty(0.8);
        o.Mix(k.Tone(0.12, Waveform.Sine, t => Env.Glide(t, 0.03, 320, 1400), t => Env.Perc(t, 0.002, 0.03)), 0, 0.8);
        o.Mix(k.Noise(0.03, t => Env.Perc(t, 0.0005, 0.004), FilterMode.BandPass, _ => 2500, 1), 0, 0.3);
        o.Mix(k.Bell(Hz(88), 0.6, 3.01, 1.3, 0.16), 0.035, 0.45);
        o.Mix(k.Bell(Hz(95), 0.6, 3.01, 1.3, 0.14), 0.085, 0.35);
        return k.WithEcho(o, 0.09, 0.3, 0.35, 0.25);
    }

    /// <summary>A run of bright coin tings, alternating two pitches like a counter rolling.</summary>
    public static AudioBuffer Count(Kit k)
    {
        var o = k.Empty(0.85);
        for (int i = 0; i < 11; i++)
        {
            double f = (i % 2 == 0 ? 2650 : 3150) * k.Rng.Range(0.99, 1.01);
            var coin = k.Strike(0.12, 0.25, 7000, new Mode(f, 1, 0.035), new Mode(f * 2.4, 0.5, 0.02), new Mode(f * 3.9, 0.25, 0.012));
            o.Mix(coin, i * 0.065, k.Rng.Range(0.75, 1.0));
        }
        return o;
    }

    /// <summary>Crystal chime: a glassy arpeggio with a shimmering tail.</summary>
    public static AudioBuffer Diamond(Kit k)
    {
        var o = k.Empty(1.4);
        double[] notes = [83, 88, 92, 95, 100];
        for (int i = 0; i < notes.Length; i++) o.Mix(k.Bell(Hz(notes[i]), 1.3, 2.0, 0.8, 0.35), i * 0.055, 0.35);
        o.Mix(k.Crackle(1.2, t => 90 * Math.Exp(-t / 0.5), t => Math.Exp(-t / 0.5), 6000, 11000, 12), 0.1, 0.25);
        return k.WithReverb(Kit.LowPass(o, 9000), 0.35, 0.5, 0.7, 0.3).Resize((int)(1.8 * k.Rate));
    }

    /// <summary>Three hammer knocks on timber, then the frame settles with a thump and some dust.</summary>
    public static AudioBuffer Build(Kit k)
    {
        var o = k.Empty(1.0);
        double[] pitches = [420, 380, 450];
        for (int i = 0; i < pitches.Length; i++)
        {
            double p = pitches[i];
            var knock = k.Strike(0.2, 0.5, 2500, new Mode(p, 1, 0.03), new Mode(p * 2.2, 0.6, 0.02), new Mode(p * 3.7, 0.3, 0.012),
                new Mode(p * 6.1, 0.4, 0.006));
            o.Mix(knock, i * 0.13, 0.7);
        }
        o.Mix(k.Strike(0.4, 0.2, 600, new Mode(110, 1, 0.08), new Mode(230, 0.6, 0.05), new Mode(370, 0.3, 0.03)), 0.44, 0.9);
        o.Mix(k.Boom(0.3, 100, 55, 0.05, 0.06), 0.44, 0.7);
        o.Mix(k.Noise(0.4, t => Env.Perc(t, 0.01, 0.1), FilterMode.BandPass, t => Env.Glide(t, 0.4, 1200, 500), 0.8), 0.46, 0.25);
        return k.WithReverb(o, 0.15, 0.2, 0.4, 0.5);
    }
}
