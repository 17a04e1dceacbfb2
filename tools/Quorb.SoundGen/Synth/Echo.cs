/*
 * Adds fading repeats to a signal, one sample per Next call, using a circular buffer as long as
 * the delay.
 */
namespace Quorb.SoundGen.Synth;

/// <summary>Feedback delay with a darkening filter in the loop.</summary>
public sealed class Echo
{
    private readonly double[] _line;
    private readonly double _feedback;
    private readonly double _mix;
    private readonly OnePoleLowPass _tone;
    private int _index;

    public Echo(int sampleRate, double delaySeconds, double feedback, double mix, double toneHz = 3000)
    {
        _line = new double[Math.Max(1, (int)Math.Round(delaySeconds * sampleRate))];
        _feedback = feedback;
        _mix = mix;
        _tone = new OnePoleLowPass(sampleRate, toneHz);
    }

    public double Next(double input)
    {
        // Read before the slot is overwritten: it holds the value stored one whole buffer ago, so
        // 0.25 s at 44100 Hz means 11025 calls.
        double delayed = _line[_index];
        _line[_index] = input + _tone.Next(delayed) * _feedback;
        _index = (_index + 1) % _line.Length;
        return input + delayed * _mix;
    }
}
