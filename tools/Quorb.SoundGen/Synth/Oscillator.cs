namespace Quorb.SoundGen.Synth;

/// <summary>Phase-accumulating oscillator; saw and square are band-limited (polyBLEP) so high notes do not alias.</summary>
public sealed class Oscillator
{
    private readonly Waveform _shape;
    private readonly int _sampleRate;
    private readonly Rng? _noise;
    private double _phase;

    public Oscillator(Waveform shape, int sampleRate, Rng? noise = null, double phase = 0)
    {
        _shape = shape;
        _sampleRate = sampleRate;
        _noise = noise;
        _phase = phase - Math.Floor(phase);
        if (shape == Waveform.Noise && noise is null) throw new ArgumentException("Noise needs a random source.", nameof(noise));
    }

    /// <summary>Pulse width of the square wave (0..1).</summary>
    public double PulseWidth { get; set; } = 0.5;

    /// <summary>Returns the next sample at the given frequency, with an optional phase offset (for FM).</summary>
    public double Next(double frequency, double phaseOffset = 0)
    {
        double dt = Math.Clamp(frequency / _sampleRate, 0, 0.5);
        double p = _phase + phaseOffset;
        p -= Math.Floor(p);
        double value = _shape switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * p),
            Waveform.Saw => 2 * p - 1 - PolyBlep(p, dt),
            Waveform.Square => Square(p, dt),
            Waveform.Triangle => 1 - 4 * Math.Abs(p - 0.5),
            _ => _noise!.Bipolar(),
        };
        _phase += dt;
        if (_phase >= 1) _phase -= 1;
        return value;
    }

    private double Square(double p, double dt)
    {
        double width = PulseWidth;
        double value = p < width ? 1 : -1;
        value += PolyBlep(p, dt);
        double shifted = p - width;
        if (shifted < 0) shifted += 1;
        // A pulse that is not square has a mean of 2w - 1; take it out so notes do not thump.
        return value - PolyBlep(shifted, dt) - (2 * width - 1);
    }

    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
