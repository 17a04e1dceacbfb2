/*
 * Sounds a struck bell through kit.Bell, where velocity sets both index and level and the held
 * time is ignored.
 */
using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music.Instruments;

/// <summary>Small bell / music-box tone from two-operator FM.</summary>
public sealed class Celesta(double ratio = 3.5, double index = 0.9, double decay = 0.45) : IInstrument
{
    public AudioBuffer Play(Kit kit, double hz, double held, double velocity) =>
        kit.Bell(hz, decay * 5, ratio, index * velocity, decay).Scale(velocity);
}
