/*
 * Builds a low note from a sine plus a triangle an octave higher at 0.3 of its level, unfiltered,
 * so the timbre stays the same at every velocity.
 */
using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Round sub bass: sine with a little triangle for definition.</summary>
public sealed class SoftBass(double release = 0.4) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        var adsr = new Adsr(0.03, 0.3, 0.8, release);
        var sine = new Oscillator(Waveform.Sine, kit.Rate);
        var tri = new Oscillator(Waveform.Triangle, kit.Rate);
        return AudioBuffer.Generate(kit.Rate, adsr.Length(held), (_, t) =>
            (sine.Next(hz) + 0.3 * tri.Next(hz * 2)) * adsr.Level(t, held) * velocity);
    }
}
