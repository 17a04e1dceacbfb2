using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music;

/// <summary>Renders one note; the result may ring on past the held time (release, decay).</summary>
public interface IInstrument
{
    AudioBuffer Play(Kit kit, double hz, double held, double velocity);
}
