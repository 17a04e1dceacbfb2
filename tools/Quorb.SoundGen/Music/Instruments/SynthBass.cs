using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Driving bass: saw plus a square in unison (more body without sub-sonic rumble) through a resonant low pass that snaps shut after each attack.</summary>
public sealed class SynthBass(double cutoff = 300, double envAmount = 1500, double envDecay = 0.09, double drive = 1.5) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var adsr = new Adsr(0.004, 0.1, 0.85, 0.06);
        var saw = new Oscillator(Waveform.Saw, kit.Rate, kit.Rng);
        var body = new Oscillator(Waveform.Square, kit.Rate, kit.Rng);
        var filter = new StateVariableFilter(kit.Rate, FilterMode.LowPass, cutoff, 2.2);
        // Driving the lopsided wave into tanh leaves an offset; block it so each note does not thump.
        var dcBlock = new OnePoleHighPass(kit.Rate, 25);
        return AudioBuffer.Generate(kit.Rate, adsr.Length(held), (_, t) =>
        {
            filter.Cutoff = cutoff + envAmount * velocity * Math.Exp(-t / envDecay);
            double x = filter.Next(saw.Next(hz) + 0.4 * body.Next(hz));
            return dcBlock.Next(Math.Tanh(x * drive)) * adsr.Level(t, held) * velocity;
        });
    }
}
