using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>Barracks fighters' blows and death, the gate being hit, and zombies battering the blockade.</summary>
public static class FighterEffects
{
    /// <summary>Sword swing landing on flesh.</summary>
    public static AudioBuffer Attack1(Kit k)
    {
        var o = k.Empty(0.35);
        o.Mix(Gore.Swing(k, 0.2, 1600, 600), 0, 0.6);
        o.Mix(k.Boom(0.15, 150, 75, 0.03, 0.03), 0.15, 0.7);
        o.Mix(k.Noise(0.12, t => Env.Perc(t, 0.001, 0.02), FilterMode.LowPass, _ => 1300, 0.8), 0.15, 0.6);
        o.Mix(k.Noise(0.12, t => Env.Perc(t, 0.002, 0.03), FilterMode.BandPass, _ => 650, 4), 0.155, 0.4);
        return o;
    }

    /// <summary>Blades clashing: a swing and a bright ringing clang.</summary>
    public static AudioBuffer Attack2(Kit k)
    {
        var o = k.Empty(0.45);
        o.Mix(Gore.Swing(k, 0.15, 1200, 2200), 0, 0.45);
        o.Mix(k.Strike(0.4, 0.6, 6500, new Mode(1250, 0.8, 0.12), new Mode(2870, 0.6, 0.09), new Mode(4150, 0.45, 0.06),
            new Mode(5730, 0.3, 0.04)), 0.11, 0.6);
        return o;
    }

    /// <summary>A heavy mace: slower, lower swing and a crunching thud.</summary>
    public static AudioBuffer Attack3(Kit k)
    {
        var o = k.Empty(0.5);
        o.Mix(Gore.Swing(k, 0.25, 800, 300), 0, 0.6);
        o.Mix(k.Boom(0.25, 100, 42, 0.04, 0.07), 0.2, 1.0);
        o.Mix(k.Crackle(0.08, _ => 2500, t => Env.Perc(t, 0.001, 0.025), 800, 3200, 3), 0.2, 0.4);
        o.Mix(k.Noise(0.2, t => Env.Perc(t, 0.001, 0.04), FilterMode.LowPass, _ => 900, 0.8), 0.2, 0.6);
        return o;
    }

    /// <summary>A pained "ugh", armour clattering and the body falling.</summary>
    public static AudioBuffer Dead(Kit k)
    {
        var o = k.Empty(0.85);
        o.Mix(k.Voice(0.3, t => Env.Glide(t, 0.3, 150, 95), t => Vowel.Lerp(Vowel.Uh, Vowel.U, t / 0.3),
            t => Kit.Swell(t / 0.3, 0.15), 0.3, 0.15, 6), 0, 0.8);
        o.Mix(Gore.BodyFall(k, 0.9), 0.32, 0.8);
        for (int i = 0; i < 6; i++) o.Mix(Gore.Clink(k, 1800), 0.32 + k.Rng.Range(0, 0.25), k.Rng.Range(0.1, 0.25));
        return o;
    }

    /// <summary>A zombie slamming the wooden gate: a deep knock, a boom and the iron fittings rattling.</summary>
    public static AudioBuffer DamageToPlayer(Kit k)
    {
        var o = k.Empty(0.7);
        o.Mix(k.Strike(0.6, 0.3, 1200, new Mode(78, 1, 0.14), new Mode(143, 0.7, 0.11), new Mode(236, 0.5, 0.07),
            new Mode(415, 0.35, 0.045), new Mode(690, 0.2, 0.03)), 0, 0.9);
        o.Mix(k.Boom(0.5, 95, 48, 0.05, 0.1), 0, 0.8);
        for (int i = 0; i < 4; i++) o.Mix(Gore.Clink(k, 1500), 0.04 + i * 0.035 + k.Rng.Range(0, 0.02), 0.15);
        return o;
    }

    /// <summary>Wood cracking under a blow, with splinters.</summary>
    public static AudioBuffer BlockadeHit1(Kit k) => Plank(k, 210, 0.0);

    /// <summary>The other plank: lower, with a creak after the crack.</summary>
    public static AudioBuffer BlockadeHit2(Kit k)
    {
        var o = Plank(k, 170, 0.02);
        var creak = k.Tone(0.18, Waveform.Saw, t => 180 + 60 * t, t => Kit.Swell(t / 0.18, 0.3) * (0.5 + 0.5 * Math.Abs(Math.Sin(Math.PI * 45 * t))));
        o.Mix(Kit.LowPass(Kit.HighPass(creak, 500), 2000), 0.12, 0.2);
        return o;
    }

    private static AudioBuffer Plank(Kit k, double hz, double delay)
    {
        var o = k.Empty(0.4);
        o.Mix(k.Strike(0.35, 0.5, 2500, new Mode(hz, 1, 0.06), new Mode(hz * 2.24, 0.7, 0.04), new Mode(hz * 4.67, 0.4, 0.025),
            new Mode(hz * 7.1, 0.25, 0.012)), delay, 0.9);
        o.Mix(k.Crackle(0.06, _ => 2500, t => Env.Perc(t, 0.001, 0.02), 2000, 6000, 3), delay, 0.5);
        o.Mix(k.Boom(0.15, 120, 70, 0.03, 0.03), delay, 0.4);
        return o;
    }
}
