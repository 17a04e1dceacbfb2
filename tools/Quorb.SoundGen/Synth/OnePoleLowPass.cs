/*
 * Smooths a signal by moving a stored state part of the way towards each input, so one instance
 * must see one signal's samples in order.
 */
namespace Quorb.SoundGen.Synth;

/// <summary>6 dB/octave low pass; the cutoff may change every sample.</summary>
public sealed class OnePoleLowPass
{
    private readonly int _sampleRate;
    private double _state;

    public OnePoleLowPass(int sampleRate, double cutoff)
    {
        _sampleRate = sampleRate;
        Cutoff = cutoff;
    }

    public double Cutoff { get; set; }

    public double Next(double input)
    {
        // The clamp keeps a between 0 and 1, so the state cannot overshoot the input.
        double fc = Math.Clamp(Cutoff, 1, _sampleRate * 0.49);
        double a = 1 - Math.Exp(-2 * Math.PI * fc / _sampleRate);
        _state += a * (input - _state);
        return _state;
    }
}
