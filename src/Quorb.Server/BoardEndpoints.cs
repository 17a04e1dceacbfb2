/*
 * Maps a health answer at "/" and one catch-all route under "/lb/", whose handler splits the raw
 * path itself. The kind segment and the number of segments choose the case; each case checks the
 * code, then its arguments through BoardRules, and only then calls the store. Failures return
 * early with 400, 403 or 404, so the store is reached only with accepted values.
 */
using Microsoft.AspNetCore.Http.Features;

namespace Quorb.Server;

/// <summary>
/// The board's four requests, all GET under "/lb/CODE/": "add/NAME/SCORE" and "delete/NAME" with the private code,
/// "pipe/N" and "pipe-get/NAME" with the public one. Names arrive form-escaped; the raw request path is read so that
/// an escaped "/" or "." in a name stays part of the name. Bad input is answered with an HTTP error and stores
/// nothing.
/// </summary>
public static class BoardEndpoints
{
    public static void Map(WebApplication app)
    {
        app.MapGet("/", () => Results.Text("ok"));
        app.MapGet("/lb/{**rest}", Handle);
    }

    private static async Task<IResult> Handle(HttpContext context, IScoreStore store, AccessCodes codes, CancellationToken ct)
    {
        // The raw target still carries its query string, which is cut off below; otherwise it
        // would end up in the last segment.
        var raw = context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? context.Request.Path.Value ?? "";
        var query = raw.IndexOf('?');
        if (query >= 0) raw = raw[..query];
        // Splitting comes before unescaping, so "%2F" cannot add a segment. "/lb/C/add/Bob/50"
        // gives six parts, the first one empty because of the leading slash.
        var parts = raw.Split('/');
        // "", "lb", code, kind, ...
        if (parts.Length < 5 || parts[1] != "lb") return Results.NotFound();
        if (!FormText.TryUnescape(parts[2], out var code)) return Results.Text("bad code", statusCode: StatusCodes.Status400BadRequest);
        var kind = parts[3];
        switch (kind)
        {
            // The exact count matters: a missing score or a trailing slash falls through to the
            // 404.
            case "add" when parts.Length == 6:
                // Checked before the name and score, so a wrong code gets 403 whatever the
                // arguments are.
                if (!codes.IsPrivate(code)) return Forbidden();
                if (!BoardRules.TryName(parts[4], out var addName)) return Results.Text("bad name", statusCode: StatusCodes.Status400BadRequest);
                if (!BoardRules.TryScore(parts[5], out var score)) return Results.Text("bad score", statusCode: StatusCodes.Status400BadRequest);
                await store.AddOrRaiseAsync(addName, score, ct).ConfigureAwait(false);
                return Results.Text("OK");
            case "delete" when parts.Length == 5:
                if (!codes.IsPrivate(code)) return Forbidden();
                if (!BoardRules.TryName(parts[4], out var deleteName)) return Results.Text("bad name", statusCode: StatusCodes.Status400BadRequest);
                // The result is ignored: deleting an unknown player also answers "OK".
                await store.DeleteAsync(deleteName, ct).ConfigureAwait(false);
                return Results.Text("OK");
            case "pipe" when parts.Length == 5:
                if (!codes.MayRead(code)) return Forbidden();
                if (!BoardRules.TryCount(parts[4], out var count)) return Results.Text("bad count", statusCode: StatusCodes.Status400BadRequest);
                var top = await store.TopAsync(count, ct).ConfigureAwait(false);
                var text = new System.Text.StringBuilder();
                // Every line ends in a newline, and an empty board gives an empty body.
                foreach (var e in top) text.Append(BoardRules.Line(e)).Append('\n');
                return Results.Text(text.ToString());
            case "pipe-get" when parts.Length == 5:
                if (!codes.MayRead(code)) return Forbidden();
                if (!BoardRules.TryName(parts[4], out var getName)) return Results.Text("bad name", statusCode: StatusCodes.Status400BadRequest);
                var one = await store.GetAsync(getName, ct).ConfigureAwait(false);
                // An unknown player is an empty 200 answer, not a 404.
                return Results.Text(one == null ? "" : BoardRules.Line(one) + "\n");
            default:
                return Results.NotFound();
        }
    }

    private static IResult Forbidden() => Results.Text("wrong code", statusCode: StatusCodes.Status403Forbidden);
}
