/*
 * Stands in for the network under an HttpClient: SendAsync records the request in Sent, then
 * returns what Respond gives.
 */
using System.Net;

namespace Quorb.Engine.Tests.Net;

/// <summary>Answers requests from a script and records what was sent (method, URL, content type, body).</summary>
internal sealed class FakeHttpHandler : HttpMessageHandler
{
    /// <summary>
    /// Builds a new response per call, since callers may dispose the one they get.
    /// </summary>
    public Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> Respond =
        (_, _) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("ok") });

    public readonly List<(string Method, string Url, string? ContentType, string Body)> Sent = new();

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var body = request.Content == null ? "" : await request.Content.ReadAsStringAsync(token);
        // Locked because requests may run in parallel. Recording precedes Respond, so requests
        // whose answer throws are listed too.
        lock (Sent) Sent.Add((request.Method.Method, request.RequestUri!.ToString(), request.Content?.Headers.ContentType?.ToString(), body));
        return await Respond(request, token);
    }

    public static HttpResponseMessage Answer(HttpStatusCode code, string body) => new(code) { Content = new StringContent(body) };
}
