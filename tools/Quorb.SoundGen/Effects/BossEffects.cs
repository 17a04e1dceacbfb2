using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>The three bosses: attacks, deaths and the warnings before they arrive.</summary>
public static class BossEffects
{
    /// <summary>Short roar and a heavy punch.</summary>
    public static AudioBuffer Attack1(Kit k)
    {
        var o = k.Empty(0.95);
        o.Mix(Gore.Roar(k, 0.6, t => Env.Glide(t, 0.6, 95, 72), Vowel.A, Vowel.O), 0, 0.7);
        o.Mix(Gore.Swing(k, 0.25, 400, 1200), 0.12, 0.35);
        o.Mix(Gore.BodyFall(k, 1.1), 0.35, 0.9);
        return o;
    }

    /// <summary>A grunt and a ground pound that throws up stones.</summary>
    public static AudioBuffer Attack2(Kit k)
    {
        var o = k.Empty(1.15);
        o.Mix(Gore.Roar(k, 0.35, t => Env.Glide(t, 0.35, 80, 60), Vowel.Uh, Vowel.U, 0.65, 0.3), 0, 0.6);
        o.Mix(k.Boom(0.9, 75, 28, 0.2, 0.28), 0.27, 1.2);
        o.Mix(k.Noise(0.8, t => Env.Perc(t, 0.004, 0.25), FilterMode.LowPass, _ => 550, 0.7), 0.27, 0.9);
        o.Mix(k.Crackle(0.6, t => 140 * Math.Exp(-t / 0.2), t => Math.Exp(-t / 0.25), 400, 2400, 5), 0.3, 0.4);
        return Kit.Drive(o, 1.5);
    }

    /// <summary>A deep roar, a swing and a ringing clang of iron.</summary>
    public static AudioBuffer Attack3(Kit k)
    {
        var o = k.Empty(1.25);
        o.Mix(Gore.Roar(k, 0.8, t => 55 + 22 * Math.Sin(Math.PI * t / 0.8), Vowel.O, Vowel.A, 0.6, 0.4), 0, 0.7);
        o.Mix(Gore.Swing(k, 0.28, 350, 1400), 0.2, 0.4);
        o.Mix(k.Strike(0.8, 0.5, 6000, new Mode(420, 1, 0.35), new Mode(1130, 0.6, 0.25), new Mode(1870, 0.45, 0.18),
            new Mode(2660, 0.3, 0.12), new Mode(3720, 0.2, 0.08)), 0.46, 0.55);
        o.Mix(k.Boom(0.3, 120, 60, 0.04, 0.05), 0.46, 0.6);
        return o;
    }

    /// <summary>A long roar falling away, and the boss crashing down.</summary>
    public static AudioBuffer Death1(Kit k)
    {
        var o = k.Empty(1.7);
        o.Mix(Gore.Roar(k, 1.3, t => Env.Glide(t, 1.3, 100, 42), Vowel.A, Vowel.U, 0.7, 0.15), 0, 0.75);
        o.Mix(Gore.BodyFall(k, 1.4), 1.2, 1.0);
        return o;
    }

    /// <summary>A deep gurgling death groan and a huge fall.</summary>
    public static AudioBuffer Death2(Kit k)
    {
        var o = k.Empty(1.9);
        o.Mix(Gore.Roar(k, 1.35, t => Env.Glide(t, 1.35, 75, 32), Vowel.O, Vowel.U, 0.62, 0.25), 0, 0.75);
        o.Mix(k.Crackle(1.0, _ => 50, t => Kit.Swell(t / 1.0, 0.5), 150, 500, 6), 0.3, 0.5);
        o.Mix(Gore.BodyFall(k, 1.8), 1.25, 1.1);
        o.Mix(k.Noise(0.6, t => Env.Perc(t, 0.01, 0.2), FilterMode.LowPass, _ => 200, 0.7), 1.25, 1.0);
        return k.WithReverb(o, 0.2, 0.2, 0.6, 0.5).Resize((int)(1.95 * k.Rate));
    }

    /// <summary>A screeching two-voiced roar, a crash and the ground rumbling.</summary>
    public static AudioBuffer Death3(Kit k)
    {
        var o = k.Empty(2.0);
        o.Mix(Gore.Roar(k, 1.25, t => Env.Glide(t, 1.25, 70, 38), Vowel.E, Vowel.U, 0.7, 0.2), 0, 0.6);
        o.Mix(Gore.Growl(k, 1.0, 190, 90, Vowel.E, Vowel.O, throat: 1.0, rough: 1.3, peakAt: 0.15), 0, 0.35);
        o.Mix(k.Boom(0.8, 80, 28, 0.25, 0.3), 1.15, 1.2);
        o.Mix(k.Noise(0.8, t => Env.Perc(t, 0.01, 0.3), FilterMode.LowPass, _ => 300, 0.7), 1.15, 1.0);
        o.Mix(k.Crackle(0.6, t => 100 * Math.Exp(-t / 0.2), t => Math.Exp(-t / 0.3), 400, 2000, 5), 1.2, 0.3);
        return k.WithReverb(o, 0.25, 0.2, 0.7, 0.5).Resize((int)(2.0 * k.Rate));
    }

    /// <summary>A deep gong: a low strike whose high partials bloom after the hit, over the ground rumbling.</summary>
    public static AudioBuffer BeforeSpawn1(Kit k)
    {
        var o = k.Empty(2.0);
        const double f = 68;
        o.Mix(k.Strike(2.0, 0.3, 900, new Mode(f, 1, 0.9), new Mode(f * 1.48, 0.7, 0.8), new Mode(f * 2.03, 0.55, 0.7),
            new Mode(f * 2.76, 0.45, 0.55), new Mode(f * 3.51, 0.4, 0.45), new Mode(f * 4.93, 0.35, 0.4), new Mode(f * 6.32, 0.3, 0.35),
            new Mode(f * 7.89, 0.25, 0.3), new Mode(f * 9.41, 0.2, 0.28), new Mode(f * 11.7, 0.15, 0.25)), 0, 0.8);
        // The shimmer of a tam-tam builds a moment after the strike.
        foreach (var (hz, amp) in new[] { (f * 13.3, 0.2), (f * 17.6, 0.15), (f * 22.1, 0.1), (f * 28.7, 0.07) })
            o.Mix(k.Tone(1.9, Waveform.Sine, t => hz * (1 + 0.002 * Math.Sin(2 * Math.PI * 3 * t)), t => Kit.Swell(t / 1.9, 0.25)), 0.05, amp);
        o.Mix(k.Noise(1.9, t => Kit.Swell(t / 1.9, 0.3), FilterMode.BandPass, _ => 1500, 1.2), 0.05, 0.06);
        o.Mix(k.Noise(2.0, t => Kit.Swell(t / 2.0, 0.5), FilterMode.LowPass, _ => 110, 0.7), 0, 1.6);
        return k.WithReverb(o, 0.3, 0.3, 0.8, 0.5).Resize((int)(2.0 * k.Rate));
    }

    /// <summary>Three war drums, then a distant growl swelling up.</summary>
    public static AudioBuffer BeforeSpawn2(Kit k)
    {
        var o = k.Empty(2.0);
        for (int i = 0; i < 3; i++)
        {
            // Taiko: a low skin with a second, higher mode and a hard slap of the stick.
            o.Mix(Brass.Drum(k, 92, 0.22), i * 0.42, 0.9 - i * 0.05);
            o.Mix(k.Modal(0.6, new Mode(92 * 1.59, 0.5, 0.12), new Mode(92 * 2.14, 0.3, 0.08)), i * 0.42, 0.5);
            o.Mix(k.Noise(0.08, t => Env.Perc(t, 0.0005, 0.012), FilterMode.BandPass, _ => 1200, 1), i * 0.42, 0.5);
        }
        o.Mix(Kit.LowPass(Gore.Roar(k, 0.8, t => Env.Glide(t, 0.8, 60, 75), Vowel.U, Vowel.A, 0.65, 0.7), 1500), 1.1, 0.5);
        return k.WithReverb(o, 0.3, 0.25, 0.8, 0.5).Resize((int)(2.0 * k.Rate));
    }

    /// <summary>Thunder and a dark, diminished brass chord swelling.</summary>
    public static AudioBuffer BeforeSpawn3(Kit k)
    {
        var o = k.Empty(2.0);
        o.Mix(k.Noise(1.8, t => Env.Perc(t, 0.02, 0.5), FilterMode.LowPass, t => Env.Glide(t, 1.0, 2500, 150), 0.8), 0, 0.9);
        o.Mix(k.Boom(1.5, 60, 30, 0.3, 0.5, 0.02), 0, 0.7);
        foreach (double midi in new double[] { 38, 41, 44, 50 })
            o.Mix(Brass.Horn(k, Env.MidiToHz(midi), 1.2, attack: 0.6, release: 0.3, brightness: 1500), 0.25, 0.3);
        return k.WithReverb(o, 0.3, 0.3, 0.8, 0.5).Resize((int)(2.0 * k.Rate));
    }
}
