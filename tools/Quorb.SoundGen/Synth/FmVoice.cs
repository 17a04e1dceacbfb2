namespace Quorb.SoundGen.Synth;

/// <summary>Two-operator FM: a sine modulator bends the phase of a sine carrier (bells, electric piano, metal).</summary>
public sealed class FmVoice
{
    private readonly Oscillator _carrier;
    private readonly Oscillator _modulator;
    private readonly double _ratio;

    public FmVoice(int sampleRate, double ratio)
    {
        _carrier = new Oscillator(Waveform.Sine, sampleRate);
        _modulator = new Oscillator(Waveform.Sine, sampleRate);
        _ratio = ratio;
    }

    /// <param name="index">Modulation depth in cycles of carrier phase; move it over time for a bright attack.</param>
    public double Next(double frequency, double index)
    {
        double modulation = _modulator.Next(frequency * _ratio) * index;
        return _carrier.Next(frequency, modulation);
    }
}
