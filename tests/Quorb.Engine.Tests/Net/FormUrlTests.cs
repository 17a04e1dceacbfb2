namespace Quorb.Engine.Tests.Net;

public class FormUrlTests
{
    /// <summary>
    /// Since a space becomes +, a real + has to become %2B to stay distinct. Characters outside
    /// ASCII are escaped as their UTF-8 bytes, so ó gives the two groups %C3%B3.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abcXYZ019", "abcXYZ019")]
    [InlineData("-_.*", "-_.*")]
    [InlineData("a b", "a+b")]
    [InlineData("a+b", "a%2Bb")]
    [InlineData("a&b=c", "a%26b%3Dc")]
    [InlineData("~!'()", "%7E%21%27%28%29")]
    [InlineData("/?#%", "%2F%3F%23%25")]
    [InlineData("zażółć", "za%C5%BC%C3%B3%C5%82%C4%87")]
    [InlineData("日本", "%E6%97%A5%E6%9C%AC")]
    [InlineData("😀", "%F0%9F%98%80")]
    [InlineData("\n\t", "%0A%09")]
    [InlineData("|", "%7C")]
    public void Escapes_by_html_form_rules(string raw, string escaped)
    {
        Assert.Equal(escaped, FormUrl.Escape(raw));
    }

    [Fact]
    public void Encode_joins_escaped_fields_in_order()
    {
        var body = FormUrl.Encode(new[]
        {
            new KeyValuePair<string, string>("nick", "Zoë & Bo"),
            new KeyValuePair<string, string>("a=b", ""),
            new KeyValuePair<string, string>("game", "Quorb"),
        });
        Assert.Equal("nick=Zo%C3%AB+%26+Bo&a%3Db=&game=Quorb", body);
        // No fields gives an empty body, not null.
        Assert.Equal("", FormUrl.Encode(Array.Empty<KeyValuePair<string, string>>()));
    }

    [Theory]
    [InlineData("...", "%2E%2E%2E")]
    [InlineData("../admin", "%2E%2E%2Fadmin")]
    [InlineData("a.b", "a%2Eb")]
    [InlineData("a b+c", "a%20b%2Bc")]
    [InlineData("nick-01_x", "nick-01_x")]
    [InlineData("zażółć", "za%C5%BC%C3%B3%C5%82%C4%87")]
    public void A_path_segment_never_becomes_a_dot_segment(string raw, string escaped)
    {
        var segment = FormUrl.EscapePathSegment(raw);
        Assert.Equal(escaped, segment);
        // Joined the way a service builds an address, the name stays one segment under the base.
        var uri = new Uri("https://scores.test/api/players/" + segment);
        Assert.StartsWith("/api/players/", uri.AbsolutePath);
        Assert.Equal(4, uri.Segments.Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    public void A_dot_segment_is_refused(string raw)
    {
        Assert.Throws<ArgumentException>(() => FormUrl.EscapePathSegment(raw));
    }
}
