namespace Quorb.Server;

/// <summary>The newsletter sign-up hook: an HTML form POST with "email" and "game" to "/newsletter" (or
/// "/newsletter/LANG" for a hook per language). The game posts only once the player has ticked the consent box, so
/// the time of the post is kept as the time of consent. Answers "ok" when the address is kept.</summary>
public static class NewsletterEndpoint
{
    public static void Map(WebApplication app)
    {
        app.MapPost("/newsletter", (HttpContext c, IScoreStore s, CancellationToken ct) => Handle(c, s, "", ct)).DisableAntiforgery();
        app.MapPost("/newsletter/{hook}", (HttpContext c, IScoreStore s, string hook, CancellationToken ct) => Handle(c, s, hook, ct))
            .DisableAntiforgery();
    }

    private static async Task<IResult> Handle(HttpContext context, IScoreStore store, string hook, CancellationToken ct)
    {
        if (!context.Request.HasFormContentType) return Results.Text("expected a form", statusCode: StatusCodes.Status400BadRequest);
        if (hook.Length > 16 || !hook.All(char.IsAsciiLetterOrDigit)) return Results.Text("bad hook", statusCode: StatusCodes.Status400BadRequest);
        var form = await context.Request.ReadFormAsync(ct).ConfigureAwait(false);
        var email = form["email"].ToString().Trim();
        var game = form["game"].ToString().Trim();
        if (!BoardRules.IsEmail(email)) return Results.Text("bad email", statusCode: StatusCodes.Status400BadRequest);
        if (game.Length is 0 or > BoardRules.MaxGameLength || game.Any(char.IsControl)) return Results.Text("bad game", statusCode: StatusCodes.Status400BadRequest);
        await store.AddSubscriberAsync(email, game, hook, DateTimeOffset.UtcNow, ct).ConfigureAwait(false);
        return Results.Text("ok");
    }
}
