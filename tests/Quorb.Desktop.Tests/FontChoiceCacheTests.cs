/*
 * Writes a font choice to a cache file and reads it back, expecting the same choice while the font
 * files are unchanged and null otherwise. Null covers a changed or deleted font, a damaged cache
 * and no cache yet, so a caller has one case to handle.
 */
using Quorb.Desktop.Text;

namespace Quorb.Desktop.Tests;

/// <summary>The fonts picked last time are used again only while the picked files are the same.</summary>
public class FontChoiceCacheTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("quorb-fontcache-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// The files are filled with zeros, so a kept choice has to come back without the fonts being
    /// parsed.
    /// </summary>
    private string Font(string name, int size)
    {
        var path = Path.Combine(_dir, name);
        File.WriteAllBytes(path, new byte[size]);
        return path;
    }

    [Fact]
    public void AChoiceComesBackAsItWasKept()
    {
        var cache = Path.Combine(_dir, FontChoiceCache.FileName);
        // Covers the odd values: no bold font, and a Chinese font named by a face index inside a
        // collection.
        var choice = new FontChoice(Font("sans.ttf", 100), null, [Font("cjk.ttc", 300), Font("kana.ttf", 50)], Path.Combine(_dir, "cjk.ttc#2"));
        FontChoiceCache.Write(cache, choice);
        var back = FontChoiceCache.Read(cache);
        Assert.NotNull(back);
        Assert.Equal(choice.Sans, back.Sans);
        Assert.Null(back.SansBold);
        Assert.Equal(choice.Cjk, back.Cjk);
        Assert.Equal(choice.Chinese, back.Chinese);
    }

    [Theory]
    [InlineData("changed")]
    [InlineData("removed")]
    [InlineData("damaged")]
    public void ACacheThatNoLongerFitsIsNotUsed(string what)
    {
        var cache = Path.Combine(_dir, FontChoiceCache.FileName);
        var sans = Font("sans.ttf", 100);
        FontChoiceCache.Write(cache, new FontChoice(sans, sans, []));
        switch (what)
        {
            // One byte more, 101 instead of 100, must be enough to drop the choice.
            case "changed": File.WriteAllBytes(sans, new byte[101]); break;
            case "removed": File.Delete(sans); break;
            default: File.WriteAllText(cache, "quorb-fonts 1\nfolders x\n"); break;
        }
        Assert.Null(FontChoiceCache.Read(cache));
    }

    [Fact]
    public void NoCacheYetIsNoChoice() => Assert.Null(FontChoiceCache.Read(Path.Combine(_dir, "none")));
}
