/*
 * Feeds FontFace with small fonts built in memory and checks which characters it reports, where it
 * puts the baseline and how it handles collections. LoadableBytes is checked by parsing its result
 * again, so the bytes must form a plain font holding the chosen face. Bad input has to give null
 * and an error text, not an exception.
 */
using Quorb.Desktop.Text;
using static Quorb.Desktop.Tests.TestFontBuilder;

namespace Quorb.Desktop.Tests;

public class FontFaceTests
{
    private static FontFace Parse(byte[] data)
    {
        var face = FontFace.TryParse("test.ttf", data, out var error);
        Assert.True(face != null, error);
        return face;
    }

    [Fact]
    public void Format4CoversItsRangesAndListedGlyphsOnly()
    {
        // Two ranges plus two single characters: ą (0x105) and ć (0x107) lie in the second range,
        // ż (0x17C) is listed with glyph 310.
        var face = Parse(Format4([new(0x20, 0x7E, 3), new(0x104, 0x107, 200)], [(0x17C, 310), (0x17A, 0)]));
        Assert.All(new[] { 'A', ' ', '~', 'ą', 'ć', 'ż' }, ch => Assert.True(face.Has(ch), $"U+{(int)ch:X4}"));
        // 'ź' is listed with glyph 0 (missing); the others fall between segments or beyond the table.
        Assert.All(new[] { 0x1F, 0x7F, 0x17A, 0x4E2D, 0x1F600 }, cp => Assert.False(face.Has(cp), $"U+{cp:X4}"));
    }

    [Fact]
    public void Format12ReachesBeyondTheBasicPlane()
    {
        var face = Parse(Format12([new(0x3041, 0x3096, 10), new(0x4E00, 0x9FFF, 200), new(0x1F600, 0x1F64F, 30000)]));
        Assert.True(face.Has(0x3042));
        Assert.True(face.Has(0x4E2D));
        Assert.True(face.Has(0x1F600));
        Assert.False(face.Has('A'));
        // 0x3097 is one past the end of the first range, so this catches an end that is read one
        // too far.
        Assert.False(face.Has(0x3097));
    }

    [Fact]
    public void BaselineComesFromTheVerticalMetrics()
    {
        // 1900 / 2400 is 0.7917, compared to four decimals. The second font expects 0.88, so one
        // fixed answer would fail.
        Assert.Equal(1900f / 2400f, Parse(Format4([new(0x20, 0x7E, 3)])).BaselineFraction, 4);
        Assert.Equal(0.88f, Parse(Format12([new(0x4E00, 0x4E10, 1)])).BaselineFraction, 4);
    }

    [Fact]
    public void CollectionIsReadThroughItsFirstFaceAndMadeLoadable()
    {
        var ttc = Collection(Format12([new(0x4E00, 0x9FFF, 200)]));
        var face = Parse(ttc);
        Assert.True(face.IsCollection);
        Assert.True(face.Has(0x4E2D));
        var plain = Parse(face.LoadableBytes());
        Assert.False(plain.IsCollection);
        Assert.True(plain.Has(0x4E2D));
        Assert.False(plain.Has('A'));
    }

    [Fact]
    public void A_named_face_of_a_collection_is_read_and_made_loadable_and_a_face_it_lacks_is_refused()
    {
        // The faces cover different characters, Latin in face 0 and Chinese in face 1, so Has
        // shows which one was read.
        var ttc = Collection(Format4([new(0x20, 0x7E, 3)]), Format12([new(0x4E00, 0x9FFF, 200)]));
        var second = FontFace.TryParse("a.ttc#1", ttc, out var error, faceIndex: 1);
        Assert.True(second != null, error);
        Assert.True(second.Has(0x4E2D));
        Assert.False(second.Has('A'));
        var plain = Parse(second.LoadableBytes());
        Assert.True(plain.Has(0x4E2D));
        Assert.False(plain.Has('A'));
        // Without an index the same bytes still give face 0.
        Assert.True(Parse(ttc).Has('A'));

        Assert.Null(FontFace.TryParse("a.ttc#2", ttc, out error, faceIndex: 2));
        Assert.NotNull(error);
        // A plain font has face 0 alone, so asking for face 1 is an error too.
        Assert.Null(FontFace.TryParse("b.ttf#1", Format4([new(0x20, 0x7E, 3)]), out error, faceIndex: 1));
        Assert.NotNull(error);
    }

    [Theory]
    [InlineData("/f/NotoSansCJK-Bold.ttc#2", "/f/NotoSansCJK-Bold.ttc", 2)]
    [InlineData("/f/NotoSansCJK-Bold.ttc", "/f/NotoSansCJK-Bold.ttc", 0)]
    [InlineData("/f/odd#name.ttf", "/f/odd#name.ttf", 0)]
    [InlineData("/f/a.ttc#", "/f/a.ttc#", 0)]
    [InlineData("/f/a.ttc#99999999999", "/f/a.ttc#99999999999", 0)]
    public void A_face_index_is_read_only_from_a_trailing_number(string name, string file, int index)
    {
        // Text after # counts as an index just when it is a number that fits an int: 99999999999
        // is above 2147483647, so it stays part of the file name.
        Assert.Equal(file, FontFace.SplitFaceIndex(name, out var i));
        Assert.Equal(index, i);
        // Index 0 is left out because it also stands for a name without an index, so the name
        // cannot be rebuilt from it for certain.
        if (index > 0) Assert.Equal(name, FontFace.FaceName(file, index));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(40)]
    public void DamagedFileIsRefusedNotThrown(int keep)
    {
        var data = Format4([new(0x20, 0x7E, 3)])[..keep];
        Assert.Null(FontFace.TryParse("broken.ttf", data, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void MissingFileIsRefusedNotThrown()
    {
        Assert.Null(FontFace.TryLoad(Path.Combine(Path.GetTempPath(), "no-such-font-" + Guid.NewGuid() + ".ttf"), out var error));
        Assert.NotNull(error);
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/null")]
    [InlineData("/tmp")]
    public void Devices_and_folders_are_refused_without_reading_them(string path)
    {
        // /dev/zero has no end, so reading it whole would not return. On other systems the test
        // passes without checking.
        if (!OperatingSystem.IsLinux()) return;
        Assert.Null(FontFace.TryLoad(path, out var error));
        Assert.NotNull(error);
    }
}
