using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Text;

namespace Quorb.Engine;

/// <summary>
/// The engine's HTTP client: GET of a URL and POST of form fields. Requests run on the thread pool; their
/// results queue up and are handed over on the main thread in <see cref="IWorldSystem.EarlyUpdate"/> of a later
/// frame, so game code never sees another thread. Get it with <c>world.GetSystem&lt;HttpService&gt;()</c>.
/// </summary>
public sealed class HttpService : IWorldSystem, IWorldSystemFactory<HttpService>
{
    private readonly World _world;
    private readonly HttpClient _client;
    private readonly ConcurrentQueue<(HttpRequest request, HttpResult result)> _arrived = new();
    private readonly List<(HttpRequest request, HttpResult result)> _held = new();
    private TimeSpan _timeout = TimeSpan.FromSeconds(10);

    /// <summary>The largest answer taken in; anything longer fails, so a bad server cannot fill the memory.</summary>
    public const int MaxAnswerBytes = 1 << 20;

    private HttpService(World world)
    {
        _world = world;
        var handler = world.Platform.HttpHandler;
        _client = handler != null
            ? new HttpClient(handler, disposeHandler: false)
            : new HttpClient(new SocketsHttpHandler
            {
                AutomaticDecompression = System.Net.DecompressionMethods.All,
                PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            });
        // Our own per-request timeout decides; the client's would only race it.
        _client.Timeout = System.Threading.Timeout.InfiniteTimeSpan;
        _client.MaxResponseContentBufferSize = MaxAnswerBytes;
        _client.DefaultRequestHeaders.UserAgent.ParseAdd("Quorb/1.0");
    }

    public static HttpService Create(World world) => new(world);

    public int Order => -200;

    /// <summary>How long a request may take in all before it fails with an error; applies to requests sent later.</summary>
    public TimeSpan Timeout
    {
        get => _timeout;
        set
        {
            if (value <= TimeSpan.Zero && value != System.Threading.Timeout.InfiniteTimeSpan)
                throw new ArgumentOutOfRangeException(nameof(value), value, "a timeout must be positive");
            _timeout = value;
        }
    }

    /// <summary>Requests sent and not yet handed over.</summary>
    public int InFlight { get; private set; }

    /// <summary>Results that came back and wait for the next frame (for tests).</summary>
    internal int ArrivedCount => _arrived.Count + _held.Count;

    public HttpRequest Get(string url) => Send(HttpMethod.Get, url, null);

    /// <summary>A GET whose already-escaped path goes out exactly as written: no %XX is decoded and no "." or ".."
    /// segment is folded away, so escaped values in the path (a player's name) cannot change which path is asked.</summary>
    public HttpRequest GetExact(string url) => Send(HttpMethod.Get, url, null, exactPath: true);

    /// <summary>Posts <paramref name="fields"/> in order as an HTML form (application/x-www-form-urlencoded).</summary>
    public HttpRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var body = Encoding.ASCII.GetBytes(FormUrl.Encode(fields));
        return Send(HttpMethod.Post, url, body);
    }

    private HttpRequest Send(HttpMethod method, string url, byte[]? formBody, bool exactPath = false)
    {
        ArgumentNullException.ThrowIfNull(url);
        var request = new HttpRequest(method.Method, url, _world.Frame.Number);
        InFlight++;
        var options = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = exactPath };
        if (!Uri.TryCreate(url, options, out var uri) || !uri.IsAbsoluteUri || uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            _arrived.Enqueue((request, new HttpResult(0, "", $"'{url}' is not an http or https address")));
            return request;
        }
        var timeout = _timeout;
        _ = Task.Run(async () =>
        {
            var result = await ExecuteAsync(request, method, uri, formBody, timeout).ConfigureAwait(false);
            _arrived.Enqueue((request, result));
        });
        return request;
    }

    private async Task<HttpResult> ExecuteAsync(HttpRequest request, HttpMethod method, Uri uri, byte[]? formBody, TimeSpan timeout)
    {
        using var timer = new CancellationTokenSource(timeout);
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(timer.Token, request.AbortToken);
        try
        {
            using var message = new HttpRequestMessage(method, uri);
            if (formBody != null)
            {
                message.Content = new ByteArrayContent(formBody);
                message.Content.Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
            }
            using var response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, linked.Token)
                .ConfigureAwait(false);
            var text = await ReadCapped(response.Content, linked.Token).ConfigureAwait(false);
            if (text == null) return new HttpResult((int)response.StatusCode, "", $"the answer is larger than {MaxAnswerBytes} bytes");
            var code = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? "" : $"HTTP {code} {response.ReasonPhrase}".TrimEnd();
            return new HttpResult(code, text, error);
        }
        catch (OperationCanceledException) when (timer.IsCancellationRequested)
        {
            return new HttpResult(0, "", $"timed out after {timeout.TotalSeconds:0.###} s");
        }
        catch (OperationCanceledException)
        {
            return new HttpResult(0, "", "aborted");
        }
        catch (Exception e)
        {
            // Whatever the network stack throws becomes the request's error; nothing escapes to the pool.
            return new HttpResult(0, "", e.InnerException != null ? $"{e.Message} ({e.InnerException.Message})" : e.Message);
        }
    }

    /// <summary>The body as text, or null when it is longer than <see cref="MaxAnswerBytes"/> (read no further).</summary>
    private static async Task<string?> ReadCapped(HttpContent content, CancellationToken token)
    {
        if (content.Headers.ContentLength > MaxAnswerBytes) return null;
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxAnswerBytes) return null;
            buffer.Write(chunk, 0, read);
        }
        var charset = content.Headers.ContentType?.CharSet;
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrEmpty(charset))
        {
            try { encoding = Encoding.GetEncoding(charset.Trim('"')); }
            catch (ArgumentException) { /* an unknown charset reads as UTF-8 */ }
        }
        return encoding.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    void IWorldSystem.EarlyUpdate(Frame frame)
    {
        if (_arrived.IsEmpty && _held.Count == 0) return;
        while (_arrived.TryDequeue(out var item)) _held.Add(item);
        var kept = 0;
        for (var i = 0; i < _held.Count; i++)
        {
            var (request, result) = _held[i];
            // Never in the frame that sent it, even when the answer was instant.
            if (request.SentInFrame >= frame.Number) { _held[kept++] = _held[i]; continue; }
            InFlight--;
            request.Complete(result);
        }
        _held.RemoveRange(kept, _held.Count - kept);
    }
}
