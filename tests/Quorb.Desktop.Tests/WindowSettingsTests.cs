using Quorb.Desktop.Host;

namespace Quorb.Desktop.Tests;

public sealed class WindowSettingsTests
{
    [Theory]
    [InlineData("1600x900", true, 1600, 900)]
    [InlineData("640x360", true, 640, 360)]
    [InlineData("639x360", false, 0, 0)]
    [InlineData("1600x900x2", false, 0, 0)]
    [InlineData("-1600x900", false, 0, 0)]
    [InlineData("99999999999x900", false, 0, 0)]
    [InlineData("20000x900", false, 0, 0)]
    [InlineData("", false, 0, 0)]
    [InlineData("wide", false, 0, 0)]
    public void A_remembered_window_size_is_read_only_when_it_is_sane(string stored, bool ok, int w, int h)
    {
        Assert.Equal(ok, WindowSettings.TryParse(stored, out var width, out var height));
        if (ok) Assert.Equal((w, h), (width, height));
    }
}
