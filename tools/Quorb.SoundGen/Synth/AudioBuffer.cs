namespace Quorb.SoundGen.Synth;

/// <summary>A mono signal in floating point, the unit every generator and effect works on.</summary>
public sealed class AudioBuffer
{
    public AudioBuffer(int sampleRate, int length)
    {
        SampleRate = sampleRate;
        Data = new double[length];
    }

    public int SampleRate { get; }
    public double[] Data { get; }
    public int Length => Data.Length;
    public double Duration => (double)Length / SampleRate;

    public static AudioBuffer Seconds(int sampleRate, double seconds) =>
        new(sampleRate, Math.Max(1, (int)Math.Round(seconds * sampleRate)));

    /// <summary>Fills a new buffer from a function of (sample index, time in seconds).</summary>
    public static AudioBuffer Generate(int sampleRate, double seconds, Func<int, double, double> sample)
    {
        var buffer = Seconds(sampleRate, seconds);
        for (int i = 0; i < buffer.Length; i++) buffer.Data[i] = sample(i, (double)i / sampleRate);
        return buffer;
    }

    /// <summary>Adds another buffer into this one starting at a time; whatever runs past the end is dropped.</summary>
    public AudioBuffer Mix(AudioBuffer other, double atSeconds = 0, double gain = 1)
    {
        if (other.SampleRate != SampleRate) throw new ArgumentException("Sample rates differ.", nameof(other));
        MixAt(other, (int)Math.Round(atSeconds * SampleRate), gain);
        return this;
    }

    public void MixAt(AudioBuffer other, int offset, double gain = 1)
    {
        int start = Math.Max(0, -offset);
        int end = Math.Min(other.Length, Length - offset);
        for (int i = start; i < end; i++) Data[i + offset] += other.Data[i] * gain;
    }

    /// <summary>Adds another buffer at an offset, wrapping around the end (for seamless loops).</summary>
    public void MixWrapped(AudioBuffer other, int offset, double gain = 1)
    {
        for (int i = 0; i < other.Length; i++)
        {
            int index = (offset + i) % Length;
            if (index < 0) index += Length;
            Data[index] += other.Data[i] * gain;
        }
    }

    public AudioBuffer Scale(double gain)
    {
        for (int i = 0; i < Length; i++) Data[i] *= gain;
        return this;
    }

    /// <summary>Multiplies every sample by a function of time.</summary>
    public AudioBuffer Shape(Func<double, double> gainAtTime)
    {
        for (int i = 0; i < Length; i++) Data[i] *= gainAtTime((double)i / SampleRate);
        return this;
    }

    /// <summary>Runs every sample through a stateful processor.</summary>
    public AudioBuffer Process(Func<double, double> processor)
    {
        for (int i = 0; i < Length; i++) Data[i] = processor(Data[i]);
        return this;
    }

    public double Peak()
    {
        double peak = 0;
        foreach (double v in Data) peak = Math.Max(peak, Math.Abs(v));
        return peak;
    }

    public AudioBuffer Copy()
    {
        var copy = new AudioBuffer(SampleRate, Length);
        Array.Copy(Data, copy.Data, Length);
        return copy;
    }

    /// <summary>Cuts or pads with silence to an exact length.</summary>
    public AudioBuffer Resize(int length)
    {
        var resized = new AudioBuffer(SampleRate, length);
        Array.Copy(Data, resized.Data, Math.Min(length, Length));
        return resized;
    }
}
