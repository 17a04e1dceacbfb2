namespace Quorb.SoundGen.Music;

/// <summary>The three music tracks, by the sound manager's track names.</summary>
public static class MusicCatalog
{
    public static readonly IReadOnlyList<TrackSpec> All = [];
}
