/*
 * Turns each input sample into one sample of decaying echo. The comb lines all receive the same
 * input and their outputs are summed; the sum then runs through the short all-pass lines one after
 * another. The delay lines and indices carry over between calls, so each signal needs its own
 * instance.
 */
namespace Quorb.SoundGen.Synth;

/// <summary>Small Schroeder-style room: parallel damped combs into series all-passes. Returns only the wet signal.</summary>
public sealed class Reverb
{
    /// <summary>
    /// Unequal delays keep the combs' repeats from falling together, which would sound like one
    /// distinct echo.
    /// </summary>
    private static readonly double[] CombSeconds = [0.0297, 0.0371, 0.0411, 0.0437, 0.0253, 0.0339];
    private static readonly double[] AllPassSeconds = [0.0050, 0.0017];

    private readonly double[][] _combs;
    private readonly double[] _combState;
    private readonly int[] _combIndex;
    private readonly double[][] _allPasses;
    private readonly int[] _allPassIndex;
    private readonly double _feedback;
    private readonly double _damp;

    /// <param name="size">0..1: the tail takes about 1 s (small room) to 3.5 s (hall) to die away by 60 dB.</param>
    /// <param name="damping">0..1, darker tail when larger.</param>
    public Reverb(int sampleRate, double size = 0.7, double damping = 0.4)
    {
        double stretch = 1 + size;
        // Size also lengthens the combs: at 0.7 and 44100 Hz the first has (int)(0.0297 * 1.7 *
        // 44100) = 2226 samples.
        _combs = CombSeconds.Select(s => new double[(int)(s * stretch * sampleRate)]).ToArray();
        _combState = new double[_combs.Length];
        _combIndex = new int[_combs.Length];
        _allPasses = AllPassSeconds.Select(s => new double[(int)(s * sampleRate)]).ToArray();
        _allPassIndex = new int[_allPasses.Length];
        // Clamping size keeps the feedback between 0.7 and 0.9; below 1, each pass round a comb
        // loses level and the tail dies away.
        _feedback = 0.7 + 0.2 * Math.Clamp(size, 0, 1);
        _damp = Math.Clamp(damping, 0, 0.95);
    }

    public double Next(double input)
    {
        double sum = 0;
        for (int c = 0; c < _combs.Length; c++)
        {
            double[] line = _combs[c];
            int i = _combIndex[c];
            double output = line[i];
            // Low-passes only what is fed back, so later repeats get progressively darker.
            _combState[c] = output * (1 - _damp) + _combState[c] * _damp;
            line[i] = input * 0.2 + _combState[c] * _feedback;
            _combIndex[c] = (i + 1) % line.Length;
            sum += output;
        }
        for (int a = 0; a < _allPasses.Length; a++)
        {
            double[] line = _allPasses[a];
            int i = _allPassIndex[a];
            double buffered = line[i];
            // Store before replacing sum, because both lines need this stage's input; the new sum
            // then feeds the next stage.
            line[i] = sum + buffered * 0.5;
            sum = buffered - sum * 0.5;
            _allPassIndex[a] = (i + 1) % line.Length;
        }
        return sum / _combs.Length * 2;
    }
}
