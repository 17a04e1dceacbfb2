namespace Quorb.SoundGen.Wav;

/// <summary>Measures a written file and lists what is wrong with it (silent, too short, clipped, clicks at its edges).</summary>
public static class SoundCheck
{
    private const double SilentPeakDb = -30;
    private const double MinimumSeconds = 0.040;
    // A sample this close to full scale counts as clipped; files are normalised well below it.
    private const int ClipLevel = 32000;
    // Largest first/last sample of a one-shot, about -40 dBFS.
    private const int EdgeLimit = 330;

    /// <summary>Peak of the file in dBFS.</summary>
    public static double PeakDb(PcmSound sound)
    {
        int peak = 0;
        foreach (short s in sound.Samples) peak = Math.Max(peak, Math.Abs((int)s));
        return peak == 0 ? double.NegativeInfinity : 20 * Math.Log10(peak / 32767.0);
    }

    public static double RmsDb(PcmSound sound)
    {
        double sum = 0;
        foreach (short s in sound.Samples) sum += (double)s * s;
        double rms = Math.Sqrt(sum / Math.Max(1, sound.Samples.Length)) / 32767.0;
        return rms == 0 ? double.NegativeInfinity : 20 * Math.Log10(rms);
    }

    /// <param name="loop">Music loops may end mid-signal, but their end must join smoothly onto their start.</param>
    public static List<string> Problems(PcmSound sound, bool loop)
    {
        var problems = new List<string>();
        short[] s = sound.Samples;
        if (s.Length == 0)
        {
            problems.Add("no samples");
            return problems;
        }
        double peakDb = PeakDb(sound);
        if (peakDb < SilentPeakDb) problems.Add($"silent (peak {peakDb:F1} dBFS)");
        if (sound.Duration < MinimumSeconds) problems.Add($"too short ({sound.Duration * 1000:F0} ms)");
        int clipped = s.Count(v => Math.Abs((int)v) >= ClipLevel);
        if (clipped > 0) problems.Add($"clips ({clipped} samples at full scale)");
        if (Math.Abs((int)s[0]) > EdgeLimit) problems.Add($"starts with a jump ({s[0]})");
        if (loop)
        {
            // The end runs into the start when looping: that step must be no bigger than the music's usual steps.
            int seam = Math.Abs(s[^1] - s[0]);
            int limit = Math.Max(EdgeLimit, 2 * MedianStep(s));
            if (seam > limit) problems.Add($"loop seam jumps by {seam} (limit {limit})");
        }
        else if (Math.Abs((int)s[^1]) > EdgeLimit)
        {
            problems.Add($"ends with a jump ({s[^1]})");
        }
        return problems;
    }

    private static int MedianStep(short[] s)
    {
        if (s.Length < 2) return 0;
        var steps = new int[s.Length - 1];
        for (int i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
        Array.Sort(steps);
        return steps[steps.Length / 2];
    }
}
