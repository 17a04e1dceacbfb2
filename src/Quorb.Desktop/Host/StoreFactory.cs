using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Desktop.Host;

/// <summary>Makes the player's persistent store for a data folder.</summary>
internal static class StoreFactory
{
    // TEMPORARY: progress is kept in memory until the engine's JSON file store is merged; then this
    // returns the file store in dataDir.
    public static IKeyValueStore CreateInMemoryUntilFileStoreLands(string dataDir) => new MemoryStore();
}
