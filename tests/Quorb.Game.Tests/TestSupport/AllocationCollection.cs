namespace Quorb.Game.Tests.TestSupport;

/// <summary>
/// Tests that count the bytes their own thread allocates per frame run by themselves, after the rest: while
/// other battles step on other threads the runtime charges this thread with a few hundred bytes now and then
/// (they pass alone and side by side with each other), which says nothing about the game's frames.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation counts";
}
