namespace Quorb.Engine.Tests.Graphics;

/// <summary>A throw-away folder of atlas index files and PNG pages.</summary>
internal sealed class TempAtlasFolder : IDisposable
{
    public TempAtlasFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "quorb-atlas-" + Guid.NewGuid().ToString("N"));
        Sprites = Path.Combine(Root, "sprites");
        Directory.CreateDirectory(Sprites);
    }

    /// <summary>Plays the assets root; the atlases live in its "sprites" folder.</summary>
    public string Root { get; }
    public string Sprites { get; }

    public TempAtlasFolder Json(string name, string json)
    {
        File.WriteAllText(Path.Combine(Sprites, name), json);
        return this;
    }

    public TempAtlasFolder Png(string name, int width, int height)
    {
        TestPng.Write(Path.Combine(Sprites, name), width, height);
        return this;
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}
