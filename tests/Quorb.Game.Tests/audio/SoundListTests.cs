/*
 * Writes a sounds.json into a temporary folder, loads it with SoundList.load and checks the
 * entries or the error. xUnit creates a new instance for each test case, so each gets its own
 * folder, which Dispose deletes.
 */
namespace Quorb.Game.Tests.audio;

public sealed class SoundListTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("quorb-sounds").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    private void Write(string json) => File.WriteAllText(Path.Combine(_dir, "sounds.json"), json);

    [Fact]
    public void Entries_are_plain_file_names_or_objects_with_volume()
    {
        Write("""{ "tapSound": "tap.wav", "battleMusic": { "file": "music/battle.ogg", "volume": 0.6, "music": true } }""");
        var list = SoundList.load(_dir);
        // A bare string takes the defaults: full volume and not music.
        Assert.Equal(new SoundEntry("tap.wav", 1f, false), list["tapSound"]);
        Assert.Equal(new SoundEntry("music/battle.ogg", 0.6f, true), list["battleMusic"]);
    }

    /// <summary>
    /// Nothing is written first, so the folder exists but is empty.
    /// </summary>
    [Fact]
    public void A_missing_list_means_no_entries() => Assert.Empty(SoundList.load(_dir));

    /// <summary>
    /// The path goes as deep as the fault can be placed: a bad volume names its own field, while a
    /// wrong root or cut-off JSON gives "$".
    /// </summary>
    [Theory]
    [InlineData("""{ "tapSound": 3 }""", "$.tapSound")]
    [InlineData("""{ "sounds": { "tapSound": { "file": "t.wav", "volume": 2 } } }""", "$.sounds.tapSound.volume")]
    [InlineData("""{ "tapSound": "../../etc/passwd" }""", "$.tapSound")]
    [InlineData("""{ "tapSound": { "volume": 1 } }""", "$.tapSound.file")]
    [InlineData("""[1, 2]""", "$")]
    [InlineData("""{ "tapSound": """, "$")]
    public void Bad_entries_name_the_file_and_the_json_path(string json, string path)
    {
        Write(json);
        var e = Assert.Throws<ContentException>(() => SoundList.load(_dir));
        Assert.Equal(path, e.JsonPath);
        Assert.EndsWith("sounds.json", e.File);
    }
}
