using System.Buffers.Binary;
using Quorb.Desktop.Audio;

namespace Quorb.Desktop.Tests;

public class WavHeaderCheckTests
{
    /// <summary>A tiny valid WAV: 16-bit mono, four samples; the sizes can be bent one at a time.</summary>
    private static byte[] Wav(uint? riffSize = null, uint? dataSize = null, int cut = 0, bool fmt = true)
    {
        var data = new byte[8];
        var ms = new MemoryStream();
        void U32(uint v) { Span<byte> b = stackalloc byte[4]; BinaryPrimitives.WriteUInt32LittleEndian(b, v); ms.Write(b); }
        void U16(ushort v) { Span<byte> b = stackalloc byte[2]; BinaryPrimitives.WriteUInt16LittleEndian(b, v); ms.Write(b); }
        ms.Write("RIFF"u8);
        U32(riffSize ?? (uint)(4 + (fmt ? 24 : 0) + 8 + data.Length));
        ms.Write("WAVE"u8);
        if (fmt)
        {
            ms.Write("fmt "u8); U32(16); U16(1); U16(1); U32(22050); U32(44100); U16(2); U16(16);
        }
        ms.Write("data"u8); U32(dataSize ?? (uint)data.Length); ms.Write(data);
        var bytes = ms.ToArray();
        return bytes[..(bytes.Length - cut)];
    }

    public static TheoryData<string, byte[], string?> Cases => new()
    {
        { "valid", Wav(), null },
        { "data claims 2 GB", Wav(dataSize: 0x7FFF_FFF0), "claims" },
        { "riff claims more than the file", Wav(riffSize: 1_000_000), "the header claims" },
        { "cut short", Wav(cut: 4), "the header claims" },
        { "no format", Wav(fmt: false), "before its format" },
        { "not a wav", "OggS\0\0\0\0\0\0\0\0\0\0"u8.ToArray(), "not a RIFF/WAVE file" },
        { "empty", Array.Empty<byte>(), "not a RIFF/WAVE file" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Sizes_that_disagree_with_the_file_are_refused(string _, byte[] file, string? problem)
    {
        var found = WavHeaderCheck.Problem(new MemoryStream(file));
        if (problem == null) Assert.Null(found);
        else Assert.Contains(problem, found);
    }
}
