namespace Quorb.Desktop.Text;

/// <summary>One face fontconfig lists: its file, its index inside a collection, and its family names.</summary>
internal sealed record FontListing(string File, int Index, string Family);
