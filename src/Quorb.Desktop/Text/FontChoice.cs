namespace Quorb.Desktop.Text;

/// <summary>The font files picked for the faces; any may be missing (text then falls back further). <see cref="Chinese"/>
/// is a face with simplified Chinese forms put before the CJK chain for Chinese text (the chain's first face may draw
/// Japanese forms); null when there is none, and Chinese uses the chain as it is.</summary>
internal sealed record FontChoice(string? Sans, string? SansBold, IReadOnlyList<string> Cjk, string? Chinese = null);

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
