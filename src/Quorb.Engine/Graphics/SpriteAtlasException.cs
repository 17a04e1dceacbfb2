namespace Quorb.Engine;

/// <summary>Bad atlas data: every problem found, each naming its file and JSON path.</summary>
public sealed class SpriteAtlasException : Exception
{
    public SpriteAtlasException(IReadOnlyList<string> errors)
        : base(BuildMessage(errors)) => Errors = errors;

    /// <summary>One line per problem, "file.json: $.path: what is wrong".</summary>
    public IReadOnlyList<string> Errors { get; }

    private static string BuildMessage(IReadOnlyList<string> errors) =>
        errors.Count == 1
            ? "sprite atlas error: " + errors[0]
            : $"{errors.Count} sprite atlas errors:{Environment.NewLine}  " + string.Join(Environment.NewLine + "  ", errors);
}
