namespace Quorb.SoundGen.Synth;

/// <summary>Final touches before a sound is written: soft clipping, DC removal, edge fades, peak normalising.</summary>
public static class Master
{
    public static double DbToGain(double db) => Math.Pow(10, db / 20);

    /// <summary>Gentle saturation that leaves small signals alone and rounds peaks off.</summary>
    public static double SoftClip(double x, double drive = 1) => Math.Tanh(x * drive) / Math.Tanh(drive);

    public static AudioBuffer SoftClip(AudioBuffer buffer, double drive = 1) =>
        buffer.Process(x => SoftClip(x, drive));

    public static AudioBuffer RemoveDc(AudioBuffer buffer, double cutoff = 18)
    {
        var filter = new OnePoleHighPass(buffer.SampleRate, cutoff);
        return buffer.Process(filter.Next);
    }

    /// <summary>Raised-cosine fade in and out so the sound neither starts nor ends with a jump.</summary>
    public static AudioBuffer Fade(AudioBuffer buffer, double fadeIn, double fadeOut)
    {
        int inLength = Math.Min(buffer.Length / 2, Math.Max(1, (int)(fadeIn * buffer.SampleRate)));
        int outLength = Math.Min(buffer.Length / 2, Math.Max(1, (int)(fadeOut * buffer.SampleRate)));
        for (int i = 0; i < inLength; i++) buffer.Data[i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / inLength);
        for (int i = 0; i < outLength; i++)
        {
            int index = buffer.Length - 1 - i;
            buffer.Data[index] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / outLength);
        }
        return buffer;
    }

    public static AudioBuffer Normalize(AudioBuffer buffer, double peakDb)
    {
        double peak = buffer.Peak();
        if (peak <= 0) throw new InvalidOperationException("Cannot normalise a silent sound.");
        return buffer.Scale(DbToGain(peakDb) / peak);
    }

    /// <summary>Drops near-silent samples at the end (keeping a short margin) so effects carry no dead air.</summary>
    public static AudioBuffer TrimTail(AudioBuffer buffer, double thresholdDb = -60, double margin = 0.01)
    {
        double threshold = buffer.Peak() * DbToGain(thresholdDb);
        int last = buffer.Length - 1;
        while (last > 0 && Math.Abs(buffer.Data[last]) < threshold) last--;
        int keep = Math.Min(buffer.Length, last + 1 + (int)(margin * buffer.SampleRate));
        return keep == buffer.Length ? buffer : buffer.Resize(keep);
    }

    public static double RmsDb(AudioBuffer buffer)
    {
        double sum = 0;
        foreach (double v in buffer.Data) sum += v * v;
        return 10 * Math.Log10(Math.Max(1e-20, sum / buffer.Length));
    }

    /// <summary>A short fade when the sound has died away by itself; a longer release when it is cut while still
    /// ringing (a gong, a reverb tail), so it ends softly rather than stopping.</summary>
    public static double FadeOutFor(AudioBuffer buffer)
    {
        int window = Math.Min(buffer.Length, (int)(0.05 * buffer.SampleRate));
        double sum = 0;
        for (int i = buffer.Length - window; i < buffer.Length; i++) sum += buffer.Data[i] * buffer.Data[i];
        double tailDb = 10 * Math.Log10(Math.Max(1e-20, sum / window)) - 20 * Math.Log10(Math.Max(1e-10, buffer.Peak()));
        return tailDb > -40 ? Math.Min(0.25, 0.25 * buffer.Duration) : 0.012;
    }

    /// <summary>The standard chain for a one-shot effect: peak at <paramref name="peakDb"/>, except that dense
    /// sounds are turned down to <paramref name="maxRmsDb"/> so they do not jump out above the sparse ones.</summary>
    public static AudioBuffer FinishEffect(AudioBuffer buffer, double peakDb = -3, double maxRmsDb = -12)
    {
        RemoveDc(buffer);
        var trimmed = TrimTail(buffer);
        Fade(trimmed, 0.003, FadeOutFor(trimmed));
        SoftClip(Normalize(trimmed, -1), 1.2);
        Normalize(trimmed, peakDb);
        double rms = RmsDb(trimmed);
        return rms > maxRmsDb ? trimmed.Scale(DbToGain(maxRmsDb - rms)) : trimmed;
    }
}
