/*
 * Tests SoundList.load, which reads sounds.json from a folder and turns it into entries keyed by
 * sound source name. Most tests write their own JSON into a temporary folder through Write, while
 * the last one loads the shipped list and compares it with the names in SoundSources.
 */
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Audio;

public sealed class SoundListTests : IDisposable
{
    /// <summary>
    /// xUnit builds and disposes an instance per test case, so each starts with an empty folder.
    /// The missing-list test relies on that.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("quorb-sounds").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    private void Write(string json) => File.WriteAllText(Path.Combine(_dir, "sounds.json"), json);

    [Fact]
    public void Entries_are_plain_file_names_or_objects_with_volume()
    {
        // A plain string gets volume 1. An entry under "music" is flagged as music, and its key
        // gains a suffix: "battle" is looked up as "battleMusic".
        Write("""{ "sources": { "tapSound": "tap.wav" }, "music": { "battle": { "file": "music/battle.ogg", "volume": 0.6 } } }""");
        var list = SoundList.load(_dir);
        Assert.Equal(new SoundEntry("tap.wav", 1f, false), list["tapSound"]);
        Assert.Equal(new SoundEntry("music/battle.ogg", 0.6f, true), list["battleMusic"]);
    }

    [Fact]
    public void A_missing_list_means_no_entries() => Assert.Empty(SoundList.load(_dir));

    /// <summary>
    /// The path points at the narrowest element at fault: a missing "file" is reported by the path
    /// it would have had, and a section of the wrong type by its own. A wrong root or JSON that
    /// breaks off is reported as "$".
    /// </summary>
    [Theory]
    [InlineData("""{ "sources": { "tapSound": 3 } }""", "$.sources.tapSound")]
    [InlineData("""{ "sources": { "tapSound": { "file": "t.wav", "volume": 2 } } }""", "$.sources.tapSound.volume")]
    [InlineData("""{ "sources": { "tapSound": "../../etc/passwd" } }""", "$.sources.tapSound")]
    [InlineData("""{ "sources": { "tapSound": { "volume": 1 } } }""", "$.sources.tapSound.file")]
    [InlineData("""{ "music": { "boss": "boss.wav" } }""", "$.music.boss")]
    [InlineData("""{ "sources": [] }""", "$.sources")]
    [InlineData("""[1, 2]""", "$")]
    [InlineData("""{ "tapSound": """, "$")]
    public void Bad_entries_name_the_file_and_the_json_path(string json, string path)
    {
        Write(json);
        var e = Assert.Throws<ContentException>(() => SoundList.load(_dir));
        Assert.Equal(path, e.JsonPath);
        Assert.EndsWith("sounds.json", e.File);
    }

    [Fact]
    public void The_shipped_list_names_a_file_for_every_source_of_the_sound_manager()
    {
        var folder = Path.Combine(RepoPaths.Assets(), "audio");
        var list = SoundList.load(folder);
        foreach (var name in SoundSources.MusicNames.Concat(SoundSources.EffectNames))
        {
            // Checked before the indexer is used, so a missing entry fails with its name in the
            // message.
            Assert.True(list.ContainsKey(name), $"sounds.json has no entry for {name}");
            Assert.True(File.Exists(Path.Combine(folder, list[name].file)), $"{name}: {list[name].file} is missing");
        }
        foreach (var music in SoundSources.MusicNames) Assert.True(list[music].music, music);
    }
}
