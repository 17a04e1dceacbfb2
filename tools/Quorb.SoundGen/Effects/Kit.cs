using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>Building blocks for effects (noise, tones, struck objects, booms), bound to one sample rate and random source.</summary>
public sealed partial class Kit
{
    public Kit(int sampleRate, Rng rng)
    {
        Rate = sampleRate;
        Rng = rng;
    }

    public int Rate { get; }
    public Rng Rng { get; }

    public AudioBuffer Empty(double seconds) => AudioBuffer.Seconds(Rate, seconds);

    /// <summary>Noise through a resonant filter whose cutoff follows a function of time, shaped by an envelope.</summary>
    public AudioBuffer Noise(double seconds, Func<double, double> env, FilterMode mode, Func<double, double> cutoff, double q = 0.7)
    {
        var filter = new StateVariableFilter(Rate, mode, cutoff(0), q);
        return Tapered(AudioBuffer.Generate(Rate, seconds, (_, t) =>
        {
            filter.Cutoff = cutoff(t);
            return filter.Next(Rng.Bipolar()) * env(t);
        }));
    }

    /// <summary>An oscillator whose frequency and level follow functions of time.</summary>
    public AudioBuffer Tone(double seconds, Waveform shape, Func<double, double> freq, Func<double, double> env, double phase = 0)
    {
        var osc = new Oscillator(shape, Rate, Rng, phase);
        return Tapered(AudioBuffer.Generate(Rate, seconds, (_, t) => osc.Next(freq(t)) * env(t)));
    }

    /// <summary>A struck object as a sum of decaying sine resonances.</summary>
    public AudioBuffer Modal(double seconds, params Mode[] modes)
    {
        double[] phases = modes.Select(_ => Rng.Next()).ToArray();
        return Tapered(AudioBuffer.Generate(Rate, seconds, (_, t) =>
        {
            double sum = 0;
            for (int m = 0; m < modes.Length; m++)
                sum += modes[m].Amp * Math.Exp(-t / modes[m].Decay) * Math.Sin(2 * Math.PI * (modes[m].Freq * t + phases[m]));
            return sum * Math.Min(1, t / 0.0008);
        }));
    }

    /// <summary>A struck object: resonances plus a short noise tick for the moment of contact.</summary>
    public AudioBuffer Strike(double seconds, double tickAmount, double tickHz, params Mode[] modes)
    {
        var body = Modal(seconds, modes);
        var tick = Noise(Math.Min(seconds, 0.03), t => Env.Perc(t, 0.0005, 0.004), FilterMode.BandPass, _ => tickHz, 0.9);
        return body.Mix(tick, 0, tickAmount);
    }

    /// <summary>Low thump: a sine whose pitch falls from f0 to f1, decaying with time constant tau.</summary>
    public AudioBuffer Boom(double seconds, double f0, double f1, double sweep, double tau, double attack = 0.002)
    {
        return Tone(seconds, Waveform.Sine, t => Env.Glide(t, sweep, f0, f1), t => Env.Perc(t, attack, tau));
    }

    /// <summary>Filtered noise swept from one band to another with a smooth swell: air moving past.</summary>
    public AudioBuffer Whoosh(double seconds, double fromHz, double toHz, double q = 1.5, double peakAt = 0.5)
    {
        return Noise(seconds, t => Swell(t / seconds, peakAt), FilterMode.BandPass, t => Env.Glide(t, seconds, fromHz, toHz), q);
    }

    /// <summary>Plucked string.</summary>
    public AudioBuffer Pluck(double freq, double seconds, double brightness = 0.7, double decay = 0.996)
    {
        var pluck = new PluckedString(Rate, freq, Rng, brightness, decay);
        return Tapered(AudioBuffer.Generate(Rate, seconds, (_, _) => pluck.Next()));
    }

    /// <summary>FM bell: bright attack that mellows as the modulation index falls.</summary>
    public AudioBuffer Bell(double freq, double seconds, double ratio = 3.5, double index = 2, double tau = 0.3)
    {
        var voice = new FmVoice(Rate, ratio);
        return Tapered(AudioBuffer.Generate(Rate, seconds, (_, t) =>
            voice.Next(freq, index * Math.Exp(-t / (tau * 0.5))) * Env.Perc(t, 0.001, tau)));
    }

    /// <summary>A pitched note with an ADSR envelope and a low pass that opens on the attack.</summary>
    public AudioBuffer Note(double freq, double held, Waveform shape, Adsr adsr, double cutoff = 4000, double cutoffAttack = 0)
    {
        var osc = new Oscillator(shape, Rate, Rng);
        var filter = new StateVariableFilter(Rate, FilterMode.LowPass, cutoff, 0.8);
        return AudioBuffer.Generate(Rate, adsr.Length(held), (_, t) =>
        {
            filter.Cutoff = cutoff + cutoffAttack * Math.Exp(-t / 0.08);
            return filter.Next(osc.Next(freq)) * adsr.Level(t, held);
        });
    }

    /// <summary>Fades the last few milliseconds so a part cut off while still ringing does not click.</summary>
    public static AudioBuffer Tapered(AudioBuffer buffer)
    {
        int length = Math.Min(buffer.Length / 4, (int)(0.02 * buffer.SampleRate));
        for (int i = 0; i < length; i++) buffer.Data[buffer.Length - 1 - i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / length);
        return buffer;
    }

    /// <summary>0 at the edges, 1 at <paramref name="peakAt"/> (both as fractions of the length).</summary>
    public static double Swell(double x, double peakAt)
    {
        if (x <= 0 || x >= 1) return 0;
        double y = x < peakAt ? x / peakAt : (1 - x) / (1 - peakAt);
        return y * y * (3 - 2 * y);
    }
}
