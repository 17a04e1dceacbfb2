using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>Bites, growls and body sounds shared by zombies, bosses and fighters.</summary>
public static class Gore
{
    /// <summary>Teeth through flesh: a dense crunch, a wet squelch and a small thump.</summary>
    public static AudioBuffer Chomp(Kit k, double crunch = 1, double wet = 1, double length = 0.09)
    {
        var o = k.Empty(0.3);
        o.Mix(k.Crackle(length, _ => 2600 * crunch + 400, t => Env.Perc(t, 0.001, length * 0.4), 1400, 5200, 3), 0, 0.5 * crunch);
        o.Mix(k.Noise(0.2, t => Env.Perc(t, 0.003, 0.045), FilterMode.BandPass, t => Env.Glide(t, 0.12, 900, 380), 4), 0.005, 0.9 * wet);
        o.Mix(k.Boom(0.15, 170, 80, 0.03, 0.03), 0, 0.5);
        o.Mix(k.Strike(0.06, 0.4, 3500, new Mode(2400, 0.4, 0.006), new Mode(3700, 0.3, 0.004)), 0, 0.5 * crunch);
        return o;
    }

    /// <summary>Slurping, sucking squelches: resonant noise swept up and down.</summary>
    public static AudioBuffer Squelch(Kit k, double seconds, double lowHz, double highHz)
    {
        double rate = k.Rng.Range(6, 9);
        return k.Noise(seconds, t => Kit.Swell(t / seconds, 0.4) * (0.4 + 0.6 * Math.Abs(Math.Sin(Math.PI * rate * t))),
            FilterMode.BandPass, t => lowHz + (highHz - lowHz) * (0.5 + 0.5 * Math.Sin(2 * Math.PI * rate * 0.5 * t)), 7);
    }

    /// <summary>A throaty growl of a big, rotten throat.</summary>
    public static AudioBuffer Growl(Kit k, double seconds, double fromHz, double toHz, Vowel from, Vowel to,
        double throat = 0.85, double rough = 0.9, double peakAt = 0.3, double breath = 0.25)
    {
        var voice = k.Voice(seconds, t => Env.Glide(t, seconds, fromHz, toHz),
            t => Vowel.Lerp(from, to, t / seconds).Scaled(throat), t => Kit.Swell(t / seconds, peakAt), rough, breath, 5);
        return Kit.Drive(voice, 2);
    }

    /// <summary>Monster roar: a low, rough voice with a sub an octave down, driven hard.</summary>
    public static AudioBuffer Roar(Kit k, double seconds, Func<double, double> pitch, Vowel from, Vowel to, double throat = 0.7, double peakAt = 0.25)
    {
        Func<double, double> env = t => Kit.Swell(t / seconds, peakAt);
        var voice = k.Voice(seconds, pitch, t => Vowel.Lerp(from, to, t / seconds).Scaled(throat), env, 1.5, 0.35, 4);
        var sub = k.Tone(seconds, Waveform.Sine, t => pitch(t) * 0.5, env);
        voice.Mix(sub, 0, voice.Peak() * 0.5);
        return Kit.Drive(voice, 3);
    }

    /// <summary>A body hitting the ground.</summary>
    public static AudioBuffer BodyFall(Kit k, double size = 1)
    {
        var o = k.Boom(0.5, 110 / size, 45 / size, 0.06, 0.08 * size);
        o.Mix(k.Noise(0.3, t => Env.Perc(t, 0.002, 0.04 * size), FilterMode.LowPass, _ => 900, 0.8), 0, 0.6);
        o.Mix(k.Noise(0.2, t => Env.Perc(t, 0.004, 0.03), FilterMode.BandPass, _ => 500, 3), 0.01, 0.4);
        return o;
    }

    /// <summary>Sword or mace swing: air cut fast.</summary>
    public static AudioBuffer Swing(Kit k, double seconds, double fromHz, double toHz) => k.Whoosh(seconds, fromHz, toHz, 2.0, 0.6);

    /// <summary>Links of a chain or bits of armour clinking together.</summary>
    public static AudioBuffer Clink(Kit k, double baseHz)
    {
        double f = baseHz * k.Rng.Range(0.85, 1.2);
        double d = k.Rng.Range(0.02, 0.07);
        return k.Strike(d * 5, 0.3, 6000, new Mode(f, 1, d), new Mode(f * 1.47, 0.6, d * 0.8), new Mode(f * 2.09, 0.4, d * 0.6),
            new Mode(f * 2.56, 0.3, d * 0.5));
    }
}
