/*
 * Builds the whole file in memory, a 44-byte header and then the samples, so a sample that fails
 * conversion throws before Write touches the disk.
 */
using System.Text;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Wav;

/// <summary>Writes mono 16-bit PCM RIFF/WAVE files.</summary>
public static class WavWriter
{
    public static byte[] Encode(AudioBuffer buffer)
    {
        int dataBytes = buffer.Length * 2;
        using var stream = new MemoryStream(44 + dataBytes);
        using (var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            writer.Write("RIFF"u8);
            // Counts all bytes after this field: 44 - 8 = 36 plus data, so 100 samples give 236.
            writer.Write(36 + dataBytes);
            writer.Write("WAVE"u8);
            writer.Write("fmt "u8);
            writer.Write(16);
            writer.Write((short)1); // PCM
            writer.Write((short)1); // mono
            writer.Write(buffer.SampleRate);
            writer.Write(buffer.SampleRate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(dataBytes);
            foreach (double sample in buffer.Data) writer.Write(ToPcm(sample));
        }
        return stream.ToArray();
    }

    public static void Write(string path, AudioBuffer buffer) => File.WriteAllBytes(path, Encode(buffer));

    private static short ToPcm(double sample)
    {
        // Math.Clamp passes NaN through, so it has to be stopped before the cast.
        if (double.IsNaN(sample)) throw new InvalidOperationException("A sound produced NaN.");
        // 1.0 maps to 32767 and -1.0 to -32767; louder samples are clipped below instead of
        // wrapping around.
        double scaled = Math.Round(sample * 32767.0, MidpointRounding.ToEven);
        return (short)Math.Clamp(scaled, -32768, 32767);
    }
}
