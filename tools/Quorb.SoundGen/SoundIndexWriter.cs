using System.Text.Json;
using Quorb.SoundGen.Effects;
using Quorb.SoundGen.Music;

namespace Quorb.SoundGen;

/// <summary>Writes sounds.json, which maps every source name and music track to its file and volume.</summary>
/// <remarks>"sources" maps effect source names, "music" the three tracks by name (menu, beforeBattle, battle).</remarks>
public static class SoundIndexWriter
{
    public const string FileName = "sounds.json";

    public static byte[] Encode(IReadOnlyList<EffectRecipe> effects, IReadOnlyList<TrackRecipe> tracks)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject("sources");
            foreach (var effect in effects) WriteEntry(json, effect.Source, effect.FileName, effect.Volume);
            json.WriteEndObject();
            json.WriteStartObject("music");
            foreach (var track in tracks) WriteEntry(json, track.Track, track.FileName, track.Volume);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    private static void WriteEntry(Utf8JsonWriter json, string name, string file, double volume)
    {
        json.WriteStartObject(name);
        json.WriteString("file", file);
        json.WriteNumber("volume", Math.Round(volume, 2));
        json.WriteEndObject();
    }
}
