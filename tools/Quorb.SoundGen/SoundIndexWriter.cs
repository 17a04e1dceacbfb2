using System.Text.Json;
using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Music;

namespace Quorb.SoundGen;

/// <summary>Writes sounds.json, which maps every source name and music track to its file and volume.</summary>
/// <remarks>"sources" and "music" (keyed by track) are the generator's own view; "sounds" is the flat list by source
/// name, music marked as streamed, which is what the game's sound list reads.</remarks>
public static class SoundIndexWriter
{
    public const string FileName = "sounds.json";

    public static byte[] Encode(IReadOnlyList<EffectSpec> effects, IReadOnlyList<TrackSpec> tracks)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject("sources");
            foreach (var effect in effects)
            {
                json.WriteStartObject(effect.Source);
                json.WriteString("file", effect.FileName);
                json.WriteNumber("volume", Math.Round(effect.Volume, 2));
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteStartObject("music");
            foreach (var track in tracks)
            {
                json.WriteStartObject(track.Track);
                json.WriteString("file", track.FileName);
                json.WriteNumber("volume", Math.Round(track.Volume, 2));
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteStartObject("sounds");
            foreach (var effect in effects) Entry(json, effect.Source, effect.FileName, effect.Volume, music: false);
            foreach (var track in tracks) Entry(json, track.Source, track.FileName, track.Volume, music: true);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    private static void Entry(Utf8JsonWriter json, string name, string file, double volume, bool music)
    {
        json.WriteStartObject(name);
        json.WriteString("file", file);
        json.WriteNumber("volume", Math.Round(volume, 2));
        if (music) json.WriteBoolean("music", true);
        json.WriteEndObject();
    }
}
