namespace Quorb.SoundGen.Synth;

/// <summary>Karplus-Strong plucked string: a noise burst circulating in a damped delay line.</summary>
public sealed class PluckedString
{
    private readonly double[] _line;
    private readonly double _damping;
    private readonly double _fraction;
    private int _index;
    private double _last;

    /// <param name="brightness">0..1, how bright the initial pluck is (low-passes the excitation).</param>
    /// <param name="decay">Per-cycle loss, close to 1 (0.996 rings long).</param>
    public PluckedString(int sampleRate, double frequency, Rng rng, double brightness = 0.7, double decay = 0.996)
    {
        double period = sampleRate / frequency - 0.5;
        int length = Math.Max(2, (int)Math.Floor(period));
        _fraction = period - length;
        _line = new double[length];
        _damping = decay;
        double smooth = 0;
        double alpha = Math.Clamp(brightness, 0.05, 1);
        for (int i = 0; i < length; i++)
        {
            smooth += alpha * (rng.Bipolar() - smooth);
            _line[i] = smooth;
        }
        double mean = _line.Average();
        for (int i = 0; i < length; i++) _line[i] -= mean;
    }

    public double Next()
    {
        int next = (_index + 1) % _line.Length;
        double current = _line[_index];
        // Averaging filter, with a fractional-delay blend for better tuning.
        double averaged = 0.5 * (current + _line[next]);
        double output = averaged + _fraction * (_last - averaged) * 0.5;
        _last = averaged;
        _line[_index] = output * _damping;
        _index = next;
        return current;
    }
}
