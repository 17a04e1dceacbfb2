using System.Collections;
using System.Diagnostics;
using System.Net;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Net;

public class HttpServiceTests
{
    private readonly FakeHttpHandler _handler = new();
    private readonly HeadlessHost _host;

    public HttpServiceTests() => _host = new HeadlessHost(new SceneRegistry(), assetsRoot: Path.GetTempPath(), http: _handler);

    private HttpService Http => _host.World.GetSystem<HttpService>();

    /// <summary>Waits (in real time, bounded) until the pool has handed the answer to the queue.</summary>
    private void WaitForArrival(int count = 1)
    {
        var clock = Stopwatch.StartNew();
        // No frame is stepped here, so a caller can still check that the request is not done
        // although its answer is already in.
        while (Http.ArrivedCount < count)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "the request never came back");
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps frames until the request is done, bounded in real time; returns the frames stepped.</summary>
    private int StepUntilDone(HttpRequest r)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (!r.IsDone)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "the request never finished");
            _host.Run(1);
            frames++;
            // Headless frames pass almost at once, so a short sleep gives the answer real time to
            // arrive.
            if (!r.IsDone) Thread.Sleep(1);
        }
        return frames;
    }

    /// <summary>
    /// Sends from inside its own Update, so the sending frame's number is known, and notes the
    /// first frame in which its Update sees the request done. Zero in SeenDoneIn means not seen
    /// yet.
    /// </summary>
    private sealed class Caller : Component, IUpdate
    {
        public Func<HttpRequest>? Send;
        public HttpRequest? Request;
        public long SentIn;
        public long SeenDoneIn;

        public void Update(Frame frame)
        {
            // The else keeps the sending frame from also looking for the answer: sent in frame 5,
            // the earliest SeenDoneIn is 6.
            if (Request == null && Send != null) { Request = Send(); SentIn = frame.Number; }
            else if (Request is { IsDone: true } && SeenDoneIn == 0) SeenDoneIn = frame.Number;
        }
    }

    [Fact]
    public void An_instant_answer_still_completes_on_a_later_frame()
    {
        var caller = _host.World.CreateObject("c").AddComponent<Caller>();
        caller.Send = () => Http.Get("http://scores.test/top?n=10");
        _host.Run(1);
        var r = caller.Request!;
        WaitForArrival();
        // The answer is waiting in the queue, but no frame has run since it was sent.
        Assert.False(r.IsDone);

        _host.Run(1);
        Assert.True(r.IsDone);
        Assert.False(r.IsError);
        Assert.Equal("ok", r.Text);
        Assert.Equal(200, r.StatusCode);
        // One more frame lets a late sighting show up. If the request completed only after Update,
        // the caller would record SentIn + 2 and the next check would fail.
        _host.Run(1);
        Assert.Equal(caller.SentIn + 1, caller.SeenDoneIn);
        Assert.Equal(0, Http.InFlight);
        Assert.Equal(("GET", "http://scores.test/top?n=10"), (_handler.Sent[0].Method, _handler.Sent[0].Url));
    }

    [Fact]
    public void An_answer_never_lands_in_the_frame_that_sent_it()
    {
        // Sent during this frame's early phase (as a system ordered before the HTTP service could).
        _host.Run(1);
        var r = Http.Get("http://scores.test/");
        WaitForArrival();
        ((IWorldSystem)Http).EarlyUpdate(_host.World.Frame);
        // EarlyUpdate was given the same frame the request was sent in, so the answer must be held
        // back although it has arrived. The next Run moves on to a new frame and releases it.
        Assert.False(r.IsDone);
        _host.Run(1);
        Assert.True(r.IsDone);
    }

    /// <summary>
    /// Each row pairs a kind of failure with a part of the error text it must give.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "404", "HTTP 404" },
        { "500", "HTTP 500" },
        { "throw", "no route to host" },
        { "timeout", "timed out" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Failures_set_the_error_flag(string kind, string errorPart)
    {
        // Lets the case that never answers end after 100 ms, well inside the ten seconds
        // StepUntilDone allows.
        Http.Timeout = TimeSpan.FromMilliseconds(100);
        _handler.Respond = kind switch
        {
            "404" => (_, _) => Task.FromResult(FakeHttpHandler.Answer(HttpStatusCode.NotFound, "missing")),
            "500" => (_, _) => Task.FromResult(FakeHttpHandler.Answer(HttpStatusCode.InternalServerError, "")),
            "throw" => (_, _) => throw new HttpRequestException("no route to host"),
            _ => async (_, token) =>
            {
                // Only cancelling the token ends this wait, and it ends by throwing, so the answer
                // below is never returned.
                await Task.Delay(Timeout.Infinite, token);
                return FakeHttpHandler.Answer(HttpStatusCode.OK, "too late");
            },
        };
        var r = Http.Get("https://scores.test/");
        StepUntilDone(r);
        Assert.True(r.IsError);
        Assert.Contains(errorPart, r.Error);
        // An HTTP error status still comes with its body, while a request that got no response at
        // all has status 0.
        if (kind == "404") Assert.Equal("missing", r.Text);
        if (kind is "throw" or "timeout") Assert.Equal(0, r.StatusCode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_over_a_megabyte_is_refused(bool announcesLength)
    {
        _handler.Respond = (_, _) =>
        {
            var body = new byte[HttpService.MaxAnswerBytes + 1];
            HttpContent content = announcesLength
                ? new ByteArrayContent(body)
                : new StreamContent(new MemoryStream(body));
            if (!announcesLength) content.Headers.ContentLength = null;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
        };
        var r = Http.Get("https://scores.test/");
        StepUntilDone(r);
        Assert.True(r.IsError);
        Assert.Contains("larger than", r.Error);
        Assert.Equal("", r.Text);
    }

    [Fact]
    public void A_request_written_to_a_log_keeps_its_credentials_out()
    {
        var r = Http.Get("https://player:hunter2@scores.test/top?n=3");
        Assert.Equal("GET https://scores.test/top?n=3", r.ToString());
        StepUntilDone(r);
    }

    [Fact]
    public void A_success_has_no_error_text()
    {
        // 201 is used so that success is not tied to status 200 alone.
        _handler.Respond = (_, _) => Task.FromResult(FakeHttpHandler.Answer(HttpStatusCode.Created, "made"));
        var r = Http.Get("http://scores.test/");
        StepUntilDone(r);
        Assert.False(r.IsError);
        Assert.Equal("", r.Error);
        Assert.Equal("made", r.Text);
    }

    [Theory]
    [InlineData("not a url")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://scores.test/")]
    [InlineData("/relative/path")]
    public void Only_http_addresses_are_sent(string url)
    {
        var r = Http.Get(url);
        // A refused address keeps the same timing as a real request: it fails on the next frame,
        // not inside Get, so callers need only one way to wait.
        Assert.False(r.IsDone);
        _host.Run(1);
        Assert.True(r.IsDone);
        Assert.True(r.IsError);
        Assert.Empty(_handler.Sent);
    }

    [Fact]
    public void A_form_post_sends_form_encoded_fields_in_order()
    {
        var r = Http.PostForm("https://hooks.test/newsletter", new[]
        {
            new KeyValuePair<string, string>("email", "ania+gry@example.com"),
            new KeyValuePair<string, string>("game", "Quorb & co"),
        });
        StepUntilDone(r);
        var sent = _handler.Sent.Single();
        Assert.Equal("POST", sent.Method);
        Assert.Equal("application/x-www-form-urlencoded", sent.ContentType);
        // The + in the address must arrive as %2B, because a bare + would be read back as a space.
        Assert.Equal("email=ania%2Bgry%40example.com&game=Quorb+%26+co", sent.Body);
    }

    [Fact]
    public void An_aborted_request_completes_with_an_error()
    {
        _handler.Respond = async (_, token) =>
        {
            await Task.Delay(Timeout.Infinite, token);
            return FakeHttpHandler.Answer(HttpStatusCode.OK, "");
        };
        var r = Http.Get("http://scores.test/");
        // The abort comes before any frame has run. Completion still goes through stepping, and
        // the error text tells an abort from a timeout.
        r.Abort();
        StepUntilDone(r);
        Assert.True(r.IsError);
        Assert.Equal("aborted", r.Error);
    }

    private IEnumerator Fetch(List<string> seen)
    {
        var r = Http.Get("http://scores.test/line");
        // Yielding the request parks the routine until it is done, so the result is read only
        // after that.
        yield return r;
        seen.Add(r.IsError ? "error" : r.Text);
    }

    [Fact]
    public void A_routine_can_wait_on_a_request()
    {
        _handler.Respond = (_, _) => Task.FromResult(FakeHttpHandler.Answer(HttpStatusCode.OK, "1|ania|300"));
        var seen = new List<string>();
        var routine = _host.World.StartRoutine(Fetch(seen));
        var clock = Stopwatch.StartNew();
        // Running out of time does not fail here. The list then stays empty and the comparison
        // below fails instead.
        while (!routine.IsDone && clock.Elapsed < TimeSpan.FromSeconds(10)) { _host.Run(1); Thread.Sleep(1); }
        Assert.Equal(new[] { "1|ania|300" }, seen);
    }

    [Fact]
    public void The_timeout_must_be_positive()
    {
        Assert.Equal(TimeSpan.FromSeconds(10), Http.Timeout);
        Assert.Throws<ArgumentOutOfRangeException>(() => Http.Timeout = TimeSpan.Zero);
    }
}
