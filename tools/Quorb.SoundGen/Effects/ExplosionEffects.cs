/*
 * Synthesises blast and fire sounds from a Kit's noise, tones, crackles and booms. Each recipe
 * layers its parts in a buffer, giving each Mix call a start time in seconds and a gain.
 * FireworkEnd and Grenade take their core from Bang, while the others build theirs directly.
 * Recipes with reverb end by resizing to slightly more than the dry length, which leaves room for
 * a tail.
 */
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>The bomber's throws and blasts: fireworks, dynamite, grenades, molotovs, the flamethrower.</summary>
public static class ExplosionEffects
{
    /// <summary>A lit fuse sizzling as the rocket leaves with a rising whistle.</summary>
    public static AudioBuffer FireworkStart(Kit k)
    {
        const double length = 0.9;
        var o = k.Empty(length);
        o.Mix(k.Crackle(length, _ => 1600, t => Env.Trapezoid(t, 0.02, length, 0.3), 3000, 8000, 3), 0, 0.2);
        o.Mix(k.Noise(length, t => Env.Trapezoid(t, 0.02, length, 0.3), FilterMode.HighPass, _ => 5000, 0.7), 0, 0.05);
        o.Mix(k.Whoosh(0.6, 700, 3200, 1.3, 0.3), 0.05, 0.6);
        // The whistle runs from 0.08 s to 0.78 s, so it is over before the 0.9 s fuse.
        o.Mix(k.Tone(0.7, Waveform.Sine, t => Env.Glide(t, 0.7, 900, 2600), t => Kit.Swell(t / 0.7, 0.4)), 0.08, 0.18);
        return o;
    }

    /// <summary>Firework bang, then a crackling shower of sparks.</summary>
    public static AudioBuffer FireworkEnd(Kit k)
    {
        var o = k.Empty(1.7);
        o.Mix(Bang(k, 0.6, 5000, 0.03, 120, 0.15), 0, 1.0);
        // Spark density falls from 670 at the start to about 259 after 0.45 s; the added 20 keeps
        // a few sparks going late on.
        o.Mix(k.Crackle(1.4, t => 650 * Math.Exp(-t / 0.45) + 20, t => Math.Exp(-t / 0.55), 1800, 7000, 5), 0.12, 0.35);
        return k.WithReverb(o, 0.3, 0.3, 0.6, 0.5).Resize((int)(1.8 * k.Rate));
    }

    /// <summary>Dynamite: a big low blast that rumbles away, with debris falling.</summary>
    public static AudioBuffer Tnt(Kit k)
    {
        var o = k.Empty(1.8);
        o.Mix(k.Noise(1.6, t => Env.Perc(t, 0.002, 0.3), FilterMode.LowPass, t => Env.Glide(t, 1.2, 7000, 220), 0.9), 0, 1.0);
        o.Mix(k.Boom(1.6, 90, 28, 0.4, 0.42), 0, 1.3);
        o.Mix(k.Noise(1.8, t => Env.Perc(t, 0.01, 0.6), FilterMode.LowPass, _ => 110, 0.7), 0, 1.8);
        o.Mix(k.Crackle(1.1, t => 120 * Math.Exp(-t / 0.4), t => Math.Exp(-t / 0.5), 300, 2200, 4), 0.1, 0.3);
        // Drive shapes the summed layers together, so changing one layer's gain also changes how
        // hard the others are distorted. Reverb comes after it and stays undriven.
        o = Kit.Drive(o, 2.5);
        return k.WithReverb(o, 0.3, 0.3, 0.7, 0.55).Resize((int)(2.0 * k.Rate));
    }

    /// <summary>Grenade: a sharp crack and punchy boom with shrapnel ticking around.</summary>
    public static AudioBuffer Grenade(Kit k)
    {
        var o = k.Empty(1.3);
        o.Mix(k.Noise(0.05, t => Env.Perc(t, 0.0003, 0.006), FilterMode.HighPass, _ => 1500, 0.7), 0, 0.9);
        o.Mix(Bang(k, 1.0, 3200, 0.12, 130, 0.22), 0, 1.0);
        o.Mix(k.Crackle(0.8, t => 150 * Math.Exp(-t / 0.3), t => Math.Exp(-t / 0.35), 1500, 5000, 8), 0.05, 0.3);
        o = Kit.Drive(o, 2);
        return k.WithReverb(o, 0.25, 0.3, 0.6, 0.5).Resize((int)(1.5 * k.Rate));
    }

    /// <summary>A bottle shatters and the fuel catches with a whoomph, then burns crackling.</summary>
    public static AudioBuffer Molotov(Kit k)
    {
        var o = k.Empty(1.5);
        o.Mix(k.Noise(0.08, t => Env.Perc(t, 0.0005, 0.02), FilterMode.HighPass, _ => 4000, 0.7), 0, 0.6);
        // Each shard draws its pitch, decay, start and level from the kit's random source in that
        // order. EffectRecipe seeds that source from the effect name, so reordering the draws
        // changes the sound.
        for (int i = 0; i < 26; i++)
        {
            double f = Env.Glide(k.Rng.Next(), 1, 2500, 7500);
            double decay = k.Rng.Range(0.015, 0.06);
            var shard = k.Modal(decay * 5, new Mode(f, 1, decay), new Mode(f * 1.53, 0.6, decay * 0.7), new Mode(f * 2.31, 0.3, decay * 0.5));
            // Squaring the random number crowds shards towards the impact: a draw of 0.5 starts at
            // 0.07 s, not 0.14 s.
            o.Mix(shard, Math.Pow(k.Rng.Next(), 2) * 0.28, k.Rng.Range(0.1, 0.3));
        }
        o.Mix(k.Noise(1.3, t => Kit.Swell(t / 1.3, 0.25), FilterMode.LowPass, t => Env.Glide(t, 0.35, 200, 1800), 0.9), 0.05, 0.9);
        o.Mix(k.Boom(0.6, 80, 40, 0.2, 0.15, 0.05), 0.06, 0.6);
        o.Mix(k.Crackle(1.2, _ => 70, t => Kit.Swell(t / 1.2, 0.3), 1000, 4000, 5), 0.2, 0.3);
        return o;
    }

    /// <summary>Roaring jet of flame: turbulent low noise, hiss and crackle.</summary>
    public static AudioBuffer FlameThrower(Kit k)
    {
        const double length = 1.2;
        // This filter keeps state: every reading of the roar's envelope draws a random number and
        // advances it, so the flicker depends on the order of calls, not on t alone. Smoothing at
        // 12 Hz leaves the noise very small, hence the factor of 25.
        var turbulence = new OnePoleLowPass(k.Rate, 12);
        Func<double, double> env = t => Env.Trapezoid(t, 0.08, length, 0.35);
        var roar = k.Noise(length, t => env(t) * (0.55 + 25 * Math.Abs(turbulence.Next(k.Rng.Bipolar()))), FilterMode.LowPass, _ => 750, 1.0);
        var o = k.Empty(length);
        o.Mix(roar, 0, 1.0);
        o.Mix(k.Noise(length, env, FilterMode.HighPass, _ => 3000, 0.7), 0, 0.12);
        o.Mix(k.Noise(length, env, FilterMode.LowPass, _ => 140, 0.7), 0, 0.9);
        o.Mix(k.Crackle(length, _ => 90, env, 1200, 5000, 5), 0, 0.25);
        // The low pass follows the drive so that it also trims the harmonics the distortion adds.
        return Kit.LowPass(Kit.Drive(o, 1.5), 4500);
    }

    /// <summary>
    /// The noise darkens to 300 Hz over the first half of the sound, so a 0.6 s firework bang gets
    /// there at 0.3 s. Separate decay times let the boom outlast the crack.
    /// </summary>
    private static AudioBuffer Bang(Kit k, double seconds, double brightHz, double noiseTau, double boomHz, double boomTau)
    {
        var o = k.Noise(seconds, t => Env.Perc(t, 0.001, noiseTau), FilterMode.LowPass, t => Env.Glide(t, seconds * 0.5, brightHz, 300), 0.8);
        o.Mix(k.Boom(seconds, boomHz, 40, 0.12, boomTau, 0.001), 0, 1.1);
        return o;
    }
}
