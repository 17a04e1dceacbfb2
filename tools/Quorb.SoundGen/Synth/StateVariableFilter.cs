namespace Quorb.SoundGen.Synth;

/// <summary>Which output of the state-variable filter to take.</summary>
public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>Resonant 12 dB/octave filter (trapezoidal state-variable form), stable while cutoff and Q move.</summary>
public sealed class StateVariableFilter
{
    private readonly int _sampleRate;
    private readonly FilterMode _mode;
    private double _ic1;
    private double _ic2;

    public StateVariableFilter(int sampleRate, FilterMode mode, double cutoff, double q)
    {
        _sampleRate = sampleRate;
        _mode = mode;
        Cutoff = cutoff;
        Q = q;
    }

    public double Cutoff { get; set; }

    /// <summary>Resonance; 0.707 is flat, higher rings.</summary>
    public double Q { get; set; }

    public double Next(double input)
    {
        double fc = Math.Clamp(Cutoff, 10, _sampleRate * 0.45);
        double g = Math.Tan(Math.PI * fc / _sampleRate);
        double k = 1 / Math.Max(0.05, Q);
        double a1 = 1 / (1 + g * (g + k));
        double a2 = g * a1;
        double a3 = g * a2;
        double v3 = input - _ic2;
        double v1 = a1 * _ic1 + a2 * v3;
        double v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        return _mode switch
        {
            FilterMode.LowPass => v2,
            // Scaled by k so the band pass peaks at unity whatever the Q.
            FilterMode.BandPass => v1 * k,
            _ => input - k * v1 - v2,
        };
    }
}
