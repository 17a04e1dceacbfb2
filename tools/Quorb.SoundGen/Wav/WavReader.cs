/*
 * Checks the RIFF/WAVE header, then visits chunks in file order until the data chunk yields a
 * PcmSound. The format chunk has to come before it, since it supplies the sample rate and confirms
 * the sample layout. Other chunks are skipped by their declared size.
 */
using System.Text;

namespace Quorb.SoundGen.Wav;

/// <summary>Reads back the files this tool writes (mono 16-bit PCM), walking the RIFF chunks.</summary>
public static class WavReader
{
    public static PcmSound Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path), Encoding.ASCII);
        if (Tag(reader) != "RIFF") throw new InvalidDataException($"{path}: not a RIFF file.");
        // The RIFF size is read only to step past it; the loop relies on the real stream length.
        reader.ReadInt32();
        if (Tag(reader) != "WAVE") throw new InvalidDataException($"{path}: not a WAVE file.");
        int sampleRate = 0;
        bool formatSeen = false;
        // A chunk header takes 8 bytes (tag and size), so a shorter tail ends the walk.
        while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
        {
            string tag = Tag(reader);
            int size = reader.ReadInt32();
            if (size < 0 || reader.BaseStream.Position + size > reader.BaseStream.Length)
                throw new InvalidDataException($"{path}: chunk '{tag}' runs past the end of the file.");
            if (tag == "fmt ")
            {
                short format = reader.ReadInt16();
                short channels = reader.ReadInt16();
                sampleRate = reader.ReadInt32();
                reader.ReadInt32();
                reader.ReadInt16();
                short bits = reader.ReadInt16();
                if (format != 1 || channels != 1 || bits != 16)
                    throw new InvalidDataException($"{path}: expected mono 16-bit PCM.");
                // Sixteen bytes are already consumed; an 18-byte chunk skips 2 more.
                reader.BaseStream.Seek(size - 16, SeekOrigin.Current);
                formatSeen = true;
            }
            else if (tag == "data")
            {
                if (!formatSeen) throw new InvalidDataException($"{path}: data before format chunk.");
                // Two bytes per sample; an odd last byte is dropped.
                var samples = new short[size / 2];
                for (int i = 0; i < samples.Length; i++) samples[i] = reader.ReadInt16();
                return new PcmSound(sampleRate, samples);
            }
            else
            {
                // RIFF pads chunks to even length, so size 5 skips 6.
                reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
            }
        }
        throw new InvalidDataException($"{path}: no data chunk.");
    }

    private static string Tag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));
}
