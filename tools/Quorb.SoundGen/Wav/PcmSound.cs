namespace Quorb.SoundGen.Wav;

/// <summary>A decoded mono 16-bit WAV file.</summary>
public sealed record PcmSound(int SampleRate, short[] Samples)
{
    public double Duration => (double)Samples.Length / SampleRate;
}
