namespace Quorb.Desktop.Text;

/// <summary>The machine's fonts as the resolver sees them: fontconfig answers, files and their coverage.</summary>
internal interface IFontSystem
{
    /// <summary>fontconfig's best file for a pattern (fc-match); null when fontconfig is not there.</summary>
    string? Match(string pattern);

    /// <summary>Files fontconfig lists for a language (fc-list :lang=xx); empty when fontconfig is not there.</summary>
    IReadOnlyList<string> ListForLanguage(string language);

    /// <summary>Faces fontconfig lists for a language, collection faces one by one (fc-list :lang=zh-cn); empty
    /// when fontconfig is not there.</summary>
    IReadOnlyList<FontListing> ListFaces(string language);

    bool FileExists(string path);

    /// <summary>True when the file is a readable font that has every one of the codepoints.</summary>
    bool Covers(string path, ReadOnlySpan<int> codepoints);
}
