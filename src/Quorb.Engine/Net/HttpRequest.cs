namespace Quorb.Engine;

/// <summary>
/// One HTTP request of <see cref="HttpService"/>. Its result appears on the main thread at the start of a later
/// frame than the one that sent it; a routine can <c>yield return</c> it to wait.
/// </summary>
public sealed class HttpRequest : IWait
{
    private readonly CancellationTokenSource _abort = new();

    internal HttpRequest(string method, string url, long sentInFrame)
    {
        Method = method;
        Url = url;
        SentInFrame = sentInFrame;
    }

    public string Method { get; }
    public string Url { get; }

    /// <summary>True once the answer (or the failure) has been handed over.</summary>
    public bool IsDone { get; private set; }

    /// <summary>True when no answer came, the request timed out or the status was not a success.</summary>
    public bool IsError { get; private set; }

    /// <summary>The body of the answer as text ("" when there was none), also for an error status.</summary>
    public string Text { get; private set; } = "";

    /// <summary>What went wrong, or "" on success.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The HTTP status code, or 0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    internal long SentInFrame { get; }

    internal CancellationToken AbortToken => _abort.Token;

    /// <summary>Gives up on the request; it completes with an error on a later frame.</summary>
    public void Abort()
    {
        if (!IsDone) _abort.Cancel();
    }

    bool IWait.KeepWaiting(Frame frame) => !IsDone;

    internal void Complete(in HttpResult result)
    {
        StatusCode = result.StatusCode;
        Text = result.Text;
        Error = result.Error;
        IsError = result.Error.Length > 0;
        IsDone = true;
    }

    public override string ToString() => $"{Method} {LoggedUrl.Of(Url)}";
}

/// <summary>What a finished request brought back, handed from the thread pool to the main thread.</summary>
internal readonly record struct HttpResult(int StatusCode, string Text, string Error);
