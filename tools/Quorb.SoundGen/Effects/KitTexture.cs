/*
 * Builds textures from random clicks and from a formant voice, and treats finished buffers with
 * reverb, echo, filtering or saturation. Both generators work sample by sample and draw from the
 * kit's one random source, so adding or reordering a draw shifts the random values that later
 * sounds receive. Filters, oscillators, reverb and echo carry state from sample to sample, so a
 * call makes its own rather than sharing them.
 */
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

public sealed partial class Kit
{
    /// <summary>Random clicks ringing through a resonant filter: crunch, crackle, debris, sizzle.</summary>
    /// <param name="density">Clicks per second as a function of time.</param>
    public AudioBuffer Crackle(double seconds, Func<double, double> density, Func<double, double> env, double lowHz, double highHz, double q = 4)
    {
        var filter = new StateVariableFilter(Rate, FilterMode.BandPass, lowHz, q);
        return Tapered(AudioBuffer.Generate(Rate, seconds, (_, t) =>
        {
            double impulse = 0;
            // Density is a rate per second, so dividing by the sample rate gives the chance per
            // sample: 90 clicks per second at 44100 Hz is about 0.002.
            if (Rng.Next() < density(t) / Rate)
            {
                // One filter serves all clicks, so retuning it here also bends whatever still
                // rings from the previous click.
                filter.Cutoff = Env.Glide(Rng.Next(), 1, lowHz, highHz);
                impulse = Rng.Bipolar() * 6;
            }
            // The filter runs on zero input between clicks too; that is when its ringing is heard.
            return filter.Next(impulse) * env(t);
        }));
    }

    /// <summary>A voice: a buzzing source through three formant filters, with jitter, roughness (growl) and breath.</summary>
    public AudioBuffer Voice(double seconds, Func<double, double> pitch, Func<double, Vowel> vowel, Func<double, double> env,
        double rough = 0, double breath = 0.1, double formantQ = 6)
    {
        var source = new Oscillator(Waveform.Saw, Rate, Rng);
        var sub = new Oscillator(Waveform.Sine, Rate, Rng);
        var flutter = new OnePoleLowPass(Rate, 30);
        var f1 = new StateVariableFilter(Rate, FilterMode.BandPass, 500, formantQ);
        var f2 = new StateVariableFilter(Rate, FilterMode.BandPass, 1500, formantQ);
        var f3 = new StateVariableFilter(Rate, FilterMode.BandPass, 2500, formantQ);
        double drift = 0;
        return Tapered(AudioBuffer.Generate(Rate, seconds, (_, t) =>
        {
            // A leaky random walk: the small pull back towards zero stops it wandering off, and
            // the clamp below keeps the pitch within 3% of the requested one.
            drift += (Rng.Bipolar() * 0.02 - drift * 0.002);
            double f = pitch(t) * (1 + 0.03 * Math.Clamp(drift, -1, 1));
            // With rough at 0 this is exactly 1; otherwise a sine an octave below and slow noise
            // modulate the source's level.
            double roughness = 1 + rough * (0.6 * sub.Next(f * 0.5) + 0.8 * flutter.Next(Rng.Bipolar() * 3));
            double excitation = source.Next(f) * roughness + Rng.Bipolar() * breath;
            Vowel v = vowel(t);
            f1.Cutoff = v.F1;
            f2.Cutoff = v.F2;
            f3.Cutoff = v.F3;
            double formed = f1.Next(excitation) + 0.6 * f2.Next(excitation) + 0.3 * f3.Next(excitation);
            return formed * env(t);
        }));
    }

    /// <summary>Adds a reverb tail: returns dry plus wet, longer by <paramref name="tail"/> seconds.</summary>
    public AudioBuffer WithReverb(AudioBuffer dry, double wet, double tail = 0.6, double size = 0.6, double damping = 0.4)
    {
        var reverb = new Reverb(Rate, size, damping);
        var output = dry.Resize(dry.Length + (int)(tail * Rate));
        // The sample is read as reverb input before the wet return is added, so the reverb is not
        // fed its own output.
        for (int i = 0; i < output.Length; i++) output.Data[i] += reverb.Next(output.Data[i]) * wet;
        return output;
    }

    public AudioBuffer WithEcho(AudioBuffer dry, double delay, double feedback, double mix, double tail)
    {
        var echo = new Echo(Rate, delay, feedback, mix);
        return dry.Resize(dry.Length + (int)(tail * Rate)).Process(echo.Next);
    }

    public static AudioBuffer LowPass(AudioBuffer buffer, double hz, double q = 0.707)
    {
        var filter = new StateVariableFilter(buffer.SampleRate, FilterMode.LowPass, hz, q);
        return buffer.Process(filter.Next);
    }

    public static AudioBuffer HighPass(AudioBuffer buffer, double hz, double q = 0.707)
    {
        var filter = new StateVariableFilter(buffer.SampleRate, FilterMode.HighPass, hz, q);
        return buffer.Process(filter.Next);
    }

    /// <summary>Saturation for grit (roars, blasts): normalises, drives into tanh, keeps the level.</summary>
    public static AudioBuffer Drive(AudioBuffer buffer, double amount)
    {
        double peak = buffer.Peak();
        // A silent buffer has no peak to divide by.
        if (peak <= 0) return buffer;
        // Full peak maps back to itself, while with amount 2 a half-peak sample rises to
        // tanh(1)/tanh(2), about 0.79 of the peak.
        return buffer.Process(x => Math.Tanh(x / peak * amount) / Math.Tanh(amount) * peak);
    }
}
