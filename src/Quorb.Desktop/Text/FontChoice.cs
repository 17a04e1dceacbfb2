namespace Quorb.Desktop.Text;

/// <summary>The font files picked for the three faces; any may be missing (text then falls back further).</summary>
internal sealed record FontChoice(string? Sans, string? SansBold, IReadOnlyList<string> Cjk);

/// <summary>Font files the player named (command line first, then environment); null where not set.</summary>
internal sealed record FontOverrides(string? Sans = null, string? SansBold = null, string? Cjk = null)
{
    public static FontOverrides FromEnvironment(FontOverrides fromCommandLine) => new(
        fromCommandLine.Sans ?? Env("QUORB_FONT"),
        fromCommandLine.SansBold ?? Env("QUORB_FONT_BOLD"),
        fromCommandLine.Cjk ?? Env("QUORB_FONT_CJK"));

    private static string? Env(string name)
    {
        var v = Environment.GetEnvironmentVariable(name);
        return string.IsNullOrWhiteSpace(v) ? null : v;
    }
}
