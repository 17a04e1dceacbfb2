using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Harp-like plucked string with a soft sine body so low notes keep their warmth.</summary>
public sealed class Pluck(double brightness = 0.55, double decay = 0.996) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity)
    {
        double length = Math.Max(held, 0.2) + 1.2;
        var s = kit.Pluck(hz, length, brightness * (0.7 + 0.3 * velocity), decay);
        var body = kit.Tone(length, Waveform.Sine, _ => hz, t => Env.Perc(t, 0.004, 0.5));
        s.Mix(body, 0, 0.35);
        // A finger, not a pick: a short onset ramp; and the string is damped once the note is let go.
        return Kit.Tapered(s.Shape(t => Math.Min(1, t / 0.003) * (t < held + 0.3 ? 1 : Math.Exp(-(t - held - 0.3) / 0.25)) * velocity));
    }
}
