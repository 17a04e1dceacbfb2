using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Low brass for calls and stabs (the same horn as the battle cues).</summary>
public sealed class HornSection(double attack = 0.08, double release = 0.3, double brightness = 1800) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity) =>
        Brass.Horn(kit, hz, held, attack, release, brightness * (0.6 + 0.4 * velocity)).Scale(velocity);
}
