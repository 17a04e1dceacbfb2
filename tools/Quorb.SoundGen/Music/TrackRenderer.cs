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
        Master.Normalize(master, -3);
        return StartAtQuietCrossing(master, piece.SecondsPerBeat);
    }

    /// <summary>Rotates the loop to start a moment before its first beat, at the quietest zero crossing there, so the
    /// first play begins without a click and the file's end runs straight into its start.</summary>
    private static AudioBuffer StartAtQuietCrossing(AudioBuffer loop, double secondsPerBeat)
    {
        int n = loop.Length;
        int earliest = (int)(Math.Min(0.06, secondsPerBeat / 4) * loop.SampleRate);
        int latest = (int)(0.002 * loop.SampleRate);
        double At(int i) => loop.Data[((i % n) + n) % n];
        int best = -latest;
        double bestScore = double.MaxValue;
        for (int i = -earliest; i <= -latest; i++)
        {
            double before = At(i - 1);
            double here = At(i);
            if (Math.Sign(before) == Math.Sign(here) && here != 0) continue;
            double score = Math.Abs(here) + Math.Abs(here - before);
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        var rotated = new AudioBuffer(loop.SampleRate, n);
        for (int i = 0; i < n; i++) rotated.Data[i] = At(best + i);
        return rotated;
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
