using System.Collections;
using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The leaderboard client: builds each request's address, sends it from a routine and raises its event once with
/// the answer. Names go into the path escaped by form rules (and a dot as %2E, so "." or ".." can never step out of
/// the path), the codes only where they belong: private in add and delete, public in the two reads.
/// </summary>
public sealed class DreamLo : Component
{
    public const int TopCount = 50;

    public LeaderboardSettings? settings;

    public event EventHandler<checkname>? checkedName;
    public event EventHandler<checkname>? addedScore;
    public event EventHandler<checkname>? deletedScore;
    public event EventHandler<checkname>? downloadedScores;
    public event EventHandler<checkname>? downloadedScore;

    private LeaderboardSettings board => settings ??= LeaderboardSettings.of(World);

    /// <summary>A name (or code) as one path segment.</summary>
    public static string escapeSegment(string value) => FormUrl.Escape(value).Replace(".", "%2E", StringComparison.Ordinal);

    public string addPath(string nickname, int score) =>
        $"{board.serviceAddress}/lb/{escapeSegment(board.privateCode)}/add/{escapeSegment(nickname)}/{score.ToString(CultureInfo.InvariantCulture)}";

    public string deletePath(string nick) => $"{board.serviceAddress}/lb/{escapeSegment(board.privateCode)}/delete/{escapeSegment(nick)}";

    public string topPath() => $"{board.serviceAddress}/lb/{escapeSegment(board.publicCode)}/pipe/{TopCount}";

    public string linePath(string nick) => $"{board.serviceAddress}/lb/{escapeSegment(board.publicCode)}/pipe-get/{escapeSegment(nick)}";

    public void addScore(string nickname, int score) =>
        send(addPath(nickname, score), r => addedScore?.Invoke(this, new checkname(!r.IsError, nickname)));

    public void deleteNick(string nick, string newNick) =>
        send(deletePath(nick), r => deletedScore?.Invoke(this, new checkname(!r.IsError, newNick)));

    public void refreshLaderboard() => downloadScores();

    public void downloadScores() =>
        send(topPath(), r => downloadedScores?.Invoke(this, new checkname(!r.IsError, r.IsError ? "" : r.Text)));

    public void downloadScore(string nick) =>
        send(linePath(nick), r => downloadedScore?.Invoke(this, new checkname(!r.IsError, r.IsError ? "" : r.Text)));

    /// <summary>Free when the service answered and has no line for the name; a failed request counts as taken.</summary>
    public void checkNick(string nick) =>
        send(linePath(nick), r => checkedName?.Invoke(this, new checkname(!r.IsError && r.Text.Length == 0, "")));

    /// <summary>The internet check: connected when a GET of the probe address finishes without an error.</summary>
    public void checkInternetConnection(Action<bool> answer) => send(board.returnProbeAddress(), r => answer(!r.IsError));

    private void send(string url, Action<HttpRequest> done) => World.StartRoutine(request(url, done), this);

    private IEnumerator request(string url, Action<HttpRequest> done)
    {
        var r = World.GetSystem<HttpService>().GetExact(url);
        yield return r;
        done(r);
    }
}
