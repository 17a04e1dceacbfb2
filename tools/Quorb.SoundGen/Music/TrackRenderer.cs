using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Music;

/// <summary>Renders an arrangement into a seamless loop: tails wrap around and every effect runs as if already looping.</summary>
public static class TrackRenderer
{
    public static AudioBuffer Render(Arrangement piece, int sampleRate)
    {
        int length = (int)Math.Round(piece.TotalBeats * piece.SecondsPerBeat * sampleRate);
        var dry = new AudioBuffer(sampleRate, length);
        var send = new AudioBuffer(sampleRate, length);
        foreach (var part in piece.Parts)
        {
            var bus = RenderPart(piece, part, sampleRate, length);
            dry.MixAt(bus, 0, part.Gain);
            send.MixAt(bus, 0, part.Gain * part.ReverbSend);
        }
        var reverb = new Reverb(sampleRate, piece.ReverbSize, piece.ReverbDamping);
        dry.MixAt(Circular(send, reverb.Next), 0, 1);
        var dc = new OnePoleHighPass(sampleRate, 20);
        var master = Circular(dry, dc.Next);
        Master.Normalize(master, -1);
        Master.SoftClip(master, 1.4);
        return Master.Normalize(master, -3);
    }

    /// <summary>Each part alone at its mix level (no reverb), for balancing the mix by ear or by meter.</summary>
    public static IEnumerable<(string Part, AudioBuffer Sound)> RenderStems(Arrangement piece, int sampleRate)
    {
        int length = (int)Math.Round(piece.TotalBeats * piece.SecondsPerBeat * sampleRate);
        foreach (var part in piece.Parts) yield return (part.Name, RenderPart(piece, part, sampleRate, length).Scale(part.Gain));
    }

    private static AudioBuffer RenderPart(Arrangement piece, Part part, int sampleRate, int length)
    {
        var bus = new AudioBuffer(sampleRate, length);
        var kit = new Kit(sampleRate, Rng.FromName(piece.Name + "/" + part.Name));
        foreach (var note in part.Notes)
        {
            var sound = part.Instrument.Play(kit, Env.MidiToHz(note.Midi), note.Beats * piece.SecondsPerBeat, note.Velocity);
            int offset = (int)Math.Round(note.Beat * piece.SecondsPerBeat * sampleRate);
            bus.MixWrapped(sound, offset);
        }
        return bus;
    }

    /// <summary>Runs a stateful processor over the loop twice and keeps the second pass, so its state at the start
    /// is what the end of the loop leaves behind.</summary>
    private static AudioBuffer Circular(AudioBuffer input, Func<double, double> processor)
    {
        for (int i = 0; i < input.Length; i++) processor(input.Data[i]);
        var output = new AudioBuffer(input.SampleRate, input.Length);
        for (int i = 0; i < input.Length; i++) output.Data[i] = processor(input.Data[i]);
        return output;
    }
}
