namespace Quorb.SoundGen.Synth;

/// <summary>6 dB/octave high pass (input minus its low-passed self).</summary>
public sealed class OnePoleHighPass
{
    private readonly OnePoleLowPass _low;

    public OnePoleHighPass(int sampleRate, double cutoff) => _low = new OnePoleLowPass(sampleRate, cutoff);

    public double Cutoff
    {
        get => _low.Cutoff;
        set => _low.Cutoff = value;
    }

    public double Next(double input) => input - _low.Next(input);
}
