namespace Quorb.SoundGen.Music;

/// <summary>A looping piece: tempo, length in bars and its parts. Notes past the end wrap to the start.</summary>
public sealed class Arrangement
{
    private readonly List<Part> _parts = [];

    public Arrangement(string name, double bpm, int bars, int beatsPerBar = 4)
    {
        Name = name;
        Bpm = bpm;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
    }

    public string Name { get; }
    public double Bpm { get; }
    public int Bars { get; }
    public int BeatsPerBar { get; }
    public double SecondsPerBeat => 60.0 / Bpm;
    public double TotalBeats => Bars * BeatsPerBar;
    public IReadOnlyList<Part> Parts => _parts;

    /// <summary>Reverb of the whole piece: room size and damping.</summary>
    public double ReverbSize { get; init; } = 0.7;
    public double ReverbDamping { get; init; } = 0.4;

    public Part Add(string name, IInstrument instrument, double gain, double reverbSend)
    {
        var part = new Part(name, instrument, gain, reverbSend);
        _parts.Add(part);
        return part;
    }

    /// <summary>The beat at which a bar starts (bars counted from 0).</summary>
    public double Bar(int bar) => bar * BeatsPerBar;
}
