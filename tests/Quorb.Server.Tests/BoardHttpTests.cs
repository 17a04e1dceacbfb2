/*
 * Sends real HTTP requests to a leaderboard server started for each test and checks status codes,
 * answer texts and what ends up in the store. BoardServer.StartAsync picks a free port and a new
 * database file, so no test or theory row sees the entries of another. The store is read directly
 * besides the answers, which shows whether a refused request left something behind. Scores are
 * added with the private code, while the public code only reads.
 */
using System.Net;

namespace Quorb.Server.Tests;

public class BoardHttpTests
{
    /// <summary>
    /// These are constants because attribute arguments, as in the rows below, must be known at
    /// compile time.
    /// </summary>
    private const string P = BoardServer.PrivateCode, R = BoardServer.PublicCode;

    /// <summary>
    /// The rows expect 403 for a code without the right to the command, 404 for a path that fits no
    /// command, and 400 for a value that is malformed or out of range. The private code with one
    /// more letter is refused, so the whole code has to match.
    /// </summary>
    [Theory]
    [InlineData("/lb/" + R + "/add/anna/5", 403)]            // reading code cannot write
    [InlineData("/lb/wrong/add/anna/5", 403)]
    [InlineData("/lb/" + P + "x/delete/anna", 403)]
    [InlineData("/lb/wrong/pipe/50", 403)]
    [InlineData("/lb/" + P + "/add/anna/-1", 400)]
    [InlineData("/lb/" + P + "/add/anna/1000000001", 400)]
    [InlineData("/lb/" + P + "/add/anna/1e3", 400)]
    [InlineData("/lb/" + P + "/add/anna/12abc", 400)]
    [InlineData("/lb/" + P + "/add/abcdefghijklmnopqrstuvwxyz0123456/5", 400)] // 33 characters
    [InlineData("/lb/" + P + "/add/%FF%FE/5", 400)]             // not UTF-8
    [InlineData("/lb/" + P + "/add/a%0Ab/5", 400)]              // a line feed would break the answer lines
    [InlineData("/lb/" + P + "/add/+++/5", 400)]                // only spaces
    [InlineData("/lb/" + P + "/add/anna", 404)]
    [InlineData("/lb/" + R + "/pipe/0", 400)]
    [InlineData("/lb/" + R + "/pipe/1001", 400)]
    [InlineData("/lb/" + R + "/pipe/ten", 400)]
    [InlineData("/lb/" + R + "/dump/all", 404)]
    public async Task Bad_requests_get_an_http_error_and_store_nothing(string path, int status)
    {
        await using var server = await BoardServer.StartAsync();
        using var http = new HttpClient();
        var answer = await http.GetAsync(server.Address + path);
        Assert.Equal(status, (int)answer.StatusCode);
        Assert.Empty(await server.Store.TopAsync(1000));
    }

    [Fact]
    public async Task Answers_are_six_fields_with_the_name_escaped_and_the_place_from_zero()
    {
        await using var server = await BoardServer.StartAsync();
        using var http = new HttpClient();
        Assert.Equal("OK", await http.GetStringAsync($"{server.Address}/lb/{P}/add/Ana+Lu%C3%ADsa/7"));
        await http.GetStringAsync($"{server.Address}/lb/{P}/add/abcdefghijklmnopqrstuvwxyz012345/9"); // 32: the longest
        var top = (await http.GetStringAsync($"{server.Address}/lb/{R}/pipe/50")).Split('\n');
        Assert.Equal(3, top.Length); // two lines, each ending in a line feed
        Assert.Equal("", top[2]);
        var first = top[0].Split('|');
        Assert.Equal(6, first.Length);
        // The score 9 beats 7, so the name added second comes first with place 0, and the other
        // one gets place 1.
        Assert.Equal(("abcdefghijklmnopqrstuvwxyz012345", "9", "0"), (first[0], first[1], first[5]));
        Assert.Equal(new[] { "Ana+Lu%C3%ADsa", "7" }, top[1].Split('|')[..2]);
        Assert.EndsWith("|1\n", await http.GetStringAsync($"{server.Address}/lb/{R}/pipe-get/Ana+Lu%C3%ADsa"));
        // GetStringAsync throws on an error status, so an unknown name must be answered with
        // success and an empty body.
        Assert.Equal("", await http.GetStringAsync($"{server.Address}/lb/{R}/pipe-get/nobody"));
        // The private code may also read.
        Assert.StartsWith("abcdefghijklmnopqrstuvwxyz012345|9|", await http.GetStringAsync($"{server.Address}/lb/{P}/pipe/1"));
    }

    [Fact]
    public async Task A_client_over_its_rate_is_turned_away_without_harm_to_the_board()
    {
        await using var server = await BoardServer.StartAsync(ratePerSecond: 1, rateBurst: 5);
        using var http = new HttpClient();
        var codes = new List<HttpStatusCode>();
        // Each request uses its own name, so each accepted one adds a row. Twelve quick requests
        // exceed the burst of 5, but how many pass depends on timing, so the test compares the OK
        // answers with the stored rows instead of a fixed number.
        for (var i = 0; i < 12; i++) codes.Add((await http.GetAsync($"{server.Address}/lb/{P}/add/n{i}/{i}")).StatusCode);
        Assert.Equal(HttpStatusCode.OK, codes[0]);
        Assert.Contains(HttpStatusCode.TooManyRequests, codes);
        Assert.Equal(codes.Count(c => c == HttpStatusCode.OK), (await server.Store.TopAsync(100)).Count);
    }

    [Theory]
    [InlineData("email=a%40b.cd&game=QUORB", "/newsletter", 200)]
    [InlineData("email=a%40b.cd&game=QUORB", "/newsletter/pl", 200)]
    [InlineData("email=abcd&game=QUORB", "/newsletter", 400)]
    [InlineData("email=a%40b.cd", "/newsletter", 400)]
    [InlineData("email=a%40b.cd&game=QUORB", "/newsletter/..%2F..", 400)]
    public async Task The_newsletter_hook_keeps_a_good_address_and_answers_ok(string form, string path, int status)
    {
        await using var server = await BoardServer.StartAsync();
        using var http = new HttpClient();
        // The form text is already percent-encoded, so it is sent as it stands under the form
        // media type.
        var answer = await http.PostAsync(server.Address + path, new StringContent(form, System.Text.Encoding.ASCII, "application/x-www-form-urlencoded"));
        Assert.Equal(status, (int)answer.StatusCode);
        if (status == 200) Assert.Equal("ok", await answer.Content.ReadAsStringAsync());
        // The database is new for each row, so a good address gives exactly one subscriber and a
        // refused one gives none.
        Assert.Equal(status == 200 ? 1 : 0, await server.Store.SubscriberCountAsync());
    }
}
