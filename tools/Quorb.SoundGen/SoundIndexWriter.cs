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
            json.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }
}
