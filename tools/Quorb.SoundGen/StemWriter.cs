using Quorb.SoundGen.Music;
using Quorb.SoundGen.Synth;
using Quorb.SoundGen.Wav;

namespace Quorb.SoundGen;

/// <summary>Writes every part of every track on its own and prints its level, to balance the mixes.</summary>
public static class StemWriter
{
    public static void Write(string dir, IReadOnlyList<TrackRecipe> tracks)
    {
        Directory.CreateDirectory(dir);
        foreach (var track in tracks)
        {
            foreach (var (part, sound) in TrackRenderer.RenderStems(track.Compose(), TrackRecipe.SampleRate))
            {
                double rms = Math.Sqrt(sound.Data.Sum(x => x * x) / sound.Length);
                Console.WriteLine($"{track.Track,-14} {part,-12} peak {Db(sound.Peak()),6:F1} dB  rms {Db(rms),6:F1} dB");
                var copy = sound.Copy();
                // Stems are for listening, not shipping: scale down only if a part alone would clip.
                if (copy.Peak() > 0.99) Master.Normalize(copy, -1);
                WavWriter.Write(Path.Combine(dir, $"{track.Source}_{part}.wav"), copy);
            }
        }
    }

    private static double Db(double x) => x <= 0 ? double.NegativeInfinity : 20 * Math.Log10(x);
}
