/*
 * Runs a small HTTP server for the newsletter tests. The constructor finds a free port, starts
 * listening and leaves serve running in the background, where it handles one request at a time
 * until Dispose closes the listener. Posts holds what arrived, while status and answer decide the
 * reply.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorb.Game.Tests.Services;

/// <summary>A web hook on a loopback port that keeps every posted form and answers with the body the test set.
/// It stops with the test.</summary>
public sealed class FakeHook : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly CancellationTokenSource _stop = new();

    /// <summary>
    /// Read anew for every request together with status, so a test can change the reply between two
    /// tries.
    /// </summary>
    public string answer = "ok";
    public int status = 200;
    public List<(string path, string body, string type)> Posts { get; } = new();

    public FakeHook()
    {
        // Port 0 makes the system choose a free port. The probe is stopped again because the
        // listener needs that number in its prefix.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}";
        _listener.Prefixes.Add(Address + "/");
        _listener.Start();
        _ = Task.Run(serve);
    }

    public string Address { get; }

    private async Task serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            // GetContextAsync takes no token, so it is closing the listener that wakes this wait,
            // by an exception that ends the loop.
            try { context = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            // Stored before the reply is sent, so a test that has seen the answer will find the
            // post here.
            lock (Posts) Posts.Add((context.Request.Url!.AbsolutePath, body, context.Request.ContentType ?? ""));
            context.Response.StatusCode = status;
            var bytes = Encoding.UTF8.GetBytes(answer);
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Close();
    }
}
