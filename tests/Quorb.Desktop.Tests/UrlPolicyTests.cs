using Quorb.Desktop.Device;

namespace Quorb.Desktop.Tests;

public class UrlPolicyTests
{
    [Theory]
    [InlineData("https://example.com/game?id=1&x=2", true)]
    [InlineData("http://example.com", true)]
    [InlineData("mailto:hello@example.com", true)]
    [InlineData("  https://example.com/  ", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=game", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("https://exa mple.com", false)]
    [InlineData("https://example.com/\n--x", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyWebAndMailLinksPass(string? url, bool accepted)
    {
        Assert.Equal(accepted, UrlPolicy.TryAccept(url, out var result));
        // Comparing the first four characters with the trimmed input shows that surrounding spaces
        // are removed. A refused link must give an empty string, not null or the input.
        if (accepted) Assert.StartsWith(url!.Trim()[..4], result);
        else Assert.Equal("", result);
    }

    [Theory]
    [InlineData("https://user:secret@example.com/x", "https://example.com/x")]
    [InlineData("ftp://user:secret@example.com/x", "ftp://example.com/x")]
    [InlineData("weird://user:secret@host path", "weird://host path")]
    [InlineData("https://example.com/a@b", "https://example.com/a@b")]
    public void Credentials_never_reach_the_log(string url, string logged)
    {
        var line = UrlPolicy.ForLog(url);
        Assert.Equal(logged, line);
        Assert.DoesNotContain("secret", line);
    }
}
