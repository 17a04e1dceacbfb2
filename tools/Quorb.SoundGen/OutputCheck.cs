/*
 * Checks the output folder against the recipe lists and prints one table row per sound. Run passes
 * each file to Report with a callback holding the limits for its kind, and Report adds these to
 * the general findings of SoundCheck. Failures are summed, so one bad file does not stop the rest
 * from being listed.
 */
using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Music;
using Quorb.SoundGen.Wav;

namespace Quorb.SoundGen;

/// <summary>Re-reads every written file, prints its measurements and reports any file that is not fit to ship.</summary>
public static class OutputCheck
{
    private const double LongestEffect = 2.0;
    private const double ShortestTrack = 60;
    private const double LongestTrack = 90;
    private const long LargestTrackBytes = 4 * 1024 * 1024;

    /// <summary>
    /// Returns true only when no file failed; the sound index counts as a file too, though only its
    /// existence is tested.
    /// </summary>
    public static bool Run(string outDir, IReadOnlyList<EffectRecipe> effects, IReadOnlyList<TrackRecipe> tracks)
    {
        int bad = 0;
        Console.WriteLine($"{"file",-28} {"length",8} {"peak",8} {"rms",8}  problems");
        foreach (var effect in effects)
            bad += Report(Path.Combine(outDir, effect.FileName), loop: false, (sound, problems) =>
            {
                // The extra millisecond keeps an effect of nominally two seconds from failing over
                // rounding.
                if (sound.Duration > LongestEffect + 0.001) problems.Add($"longer than {LongestEffect} s");
            });
        foreach (var track in tracks)
            bad += Report(Path.Combine(outDir, track.FileName), loop: true, (sound, problems) =>
            {
                // Both bounds are inclusive: exactly 60 or 90 seconds passes.
                if (sound.Duration < ShortestTrack || sound.Duration > LongestTrack)
                    problems.Add($"length {sound.Duration:F1} s outside {ShortestTrack}-{LongestTrack} s");
                if (new FileInfo(Path.Combine(outDir, track.FileName)).Length > LargestTrackBytes) problems.Add("file larger than 4 MB");
            });
        if (!File.Exists(Path.Combine(outDir, SoundIndexWriter.FileName)))
        {
            Console.WriteLine($"{SoundIndexWriter.FileName} is missing");
            bad++;
        }
        Console.WriteLine(bad == 0 ? "All sounds passed the check." : $"{bad} file(s) failed the check.");
        return bad == 0;
    }

    /// <summary>
    /// Returns 1 for a failed file and 0 otherwise, however many problems it has, so the sum in Run
    /// counts files. The extra callback runs only once the file has been read, and appends to the
    /// same list.
    /// </summary>
    private static int Report(string path, bool loop, Action<PcmSound, List<string>> extra)
    {
        string name = Path.GetFileName(path);
        if (!File.Exists(path))
        {
            Console.WriteLine($"{name,-28} missing");
            return 1;
        }
        PcmSound sound;
        try
        {
            // Malformed or truncated data becomes a failed row; other exceptions, such as denied
            // access, still end the run.
            sound = WavReader.Read(path);
        }
        catch (Exception ex) when (ex is InvalidDataException or EndOfStreamException)
        {
            Console.WriteLine($"{name,-28} unreadable: {ex.Message}");
            return 1;
        }
        var problems = SoundCheck.Problems(sound, loop);
        extra(sound, problems);
        Console.WriteLine($"{name,-28} {sound.Duration,7:F3}s {SoundCheck.PeakDb(sound),6:F1}dB {SoundCheck.RmsDb(sound),6:F1}dB  {string.Join("; ", problems)}");
        return problems.Count == 0 ? 0 : 1;
    }
}
