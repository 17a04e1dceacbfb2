namespace Quorb.SoundGen.Music;

/// <summary>One line of an arrangement (pad, bass, melody, a drum): an instrument, its level, its reverb send and its notes.</summary>
public sealed class Part
{
    private readonly List<NoteEvent> _notes = [];

    public Part(string name, IInstrument instrument, double gain, double reverbSend)
    {
        Name = name;
        Instrument = instrument;
        Gain = gain;
        ReverbSend = reverbSend;
    }

    public string Name { get; }
    public IInstrument Instrument { get; }
    public double Gain { get; }
    public double ReverbSend { get; }
    public IReadOnlyList<NoteEvent> Notes => _notes;

    public Part Note(double beat, double beats, double midi, double velocity = 1)
    {
        _notes.Add(new NoteEvent(beat, beats, midi, velocity));
        return this;
    }

    public Part Chord(double beat, double beats, IEnumerable<double> midis, double velocity = 1)
    {
        foreach (double midi in midis) Note(beat, beats, midi, velocity);
        return this;
    }

    /// <summary>Adds a phrase written as (beat within the bar, length, pitch) starting at a bar.</summary>
    public Part Phrase(double barStartBeat, IEnumerable<(double Beat, double Beats, double Midi)> notes, double velocity = 1, double transpose = 0)
    {
        foreach (var n in notes) Note(barStartBeat + n.Beat, n.Beats, n.Midi + transpose, velocity);
        return this;
    }
}
