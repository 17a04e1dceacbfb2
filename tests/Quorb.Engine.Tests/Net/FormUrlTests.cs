/*
 * Pins down the text FormUrl produces: Escape is checked value by value, then Encode is checked
 * for how it joins escaped names and values.
 */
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
}
