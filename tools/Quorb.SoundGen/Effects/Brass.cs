using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>Horn-like and lead voices shared by the jingles and the boss warnings.</summary>
public static class Brass
{
    /// <summary>Two detuned saws through a low pass that opens with the breath; vibrato comes in late.</summary>
    public static AudioBuffer Horn(Kit k, double hz, double held, double attack = 0.06, double release = 0.25, double brightness = 2200)
    {
        var a = new Oscillator(Waveform.Saw, k.Rate, k.Rng);
        var b = new Oscillator(Waveform.Saw, k.Rate, k.Rng, 0.37);
        var filter = new StateVariableFilter(k.Rate, FilterMode.LowPass, 300, 1.1);
        var adsr = new Adsr(attack, 0.15, 0.8, release);
        return AudioBuffer.Generate(k.Rate, adsr.Length(held), (_, t) =>
        {
            double env = adsr.Level(t, held);
            double vibrato = 1 + 0.006 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Clamp((t - 0.15) / 0.3, 0, 1);
            filter.Cutoff = 250 + brightness * Math.Pow(env, 1.5);
            return filter.Next(a.Next(hz * vibrato) + b.Next(hz * vibrato * 1.004)) * env;
        });
    }

    /// <summary>Square lead with a quick filter blip: bright and game-like, for fanfares.</summary>
    public static AudioBuffer Lead(Kit k, double hz, double held, double release = 0.12, double vibratoDepth = 0)
    {
        var osc = new Oscillator(Waveform.Square, k.Rate, k.Rng) { PulseWidth = 0.35 };
        var filter = new StateVariableFilter(k.Rate, FilterMode.LowPass, 3000, 0.9);
        var adsr = new Adsr(0.005, 0.08, 0.7, release);
        return AudioBuffer.Generate(k.Rate, adsr.Length(held), (_, t) =>
        {
            double vibrato = 1 + vibratoDepth * Math.Sin(2 * Math.PI * 6 * t) * Math.Clamp((t - 0.1) / 0.2, 0, 1);
            filter.Cutoff = 1800 + 4000 * Math.Exp(-t / 0.06);
            return filter.Next(osc.Next(hz * vibrato)) * adsr.Level(t, held);
        });
    }

    /// <summary>Trombone-like note whose filter opens and closes ("wah").</summary>
    public static AudioBuffer Wah(Kit k, double hz, double held, double vibratoDepth)
    {
        var osc = new Oscillator(Waveform.Saw, k.Rate, k.Rng);
        var filter = new StateVariableFilter(k.Rate, FilterMode.LowPass, 300, 2.5);
        var adsr = new Adsr(0.03, 0.1, 0.85, 0.12);
        return AudioBuffer.Generate(k.Rate, adsr.Length(held), (_, t) =>
        {
            double vibrato = 1 + vibratoDepth * Math.Sin(2 * Math.PI * 5 * t) * Math.Clamp((t - 0.2) / 0.2, 0, 1);
            filter.Cutoff = 350 + 1300 * Kit.Swell(t / (held + 0.12), 0.3);
            return filter.Next(osc.Next(hz * vibrato)) * adsr.Level(t, held);
        });
    }

    /// <summary>Big drum: pitched skin boom plus a slap of noise.</summary>
    public static AudioBuffer Drum(Kit k, double hz = 85, double tau = 0.18)
    {
        var o = k.Boom(tau * 5, hz * 1.6, hz, 0.05, tau);
        o.Mix(k.Noise(0.12, t => Env.Perc(t, 0.001, 0.02), FilterMode.LowPass, _ => 1800, 0.8), 0, 0.5);
        return o;
    }
}
