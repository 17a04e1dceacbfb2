namespace Quorb.Game.Tests.TestSupport;

/// <summary>Battle tests share the class-wide hubs (gold, base, registry), so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class BattleCollection
{
    public const string Name = "Battle";
}
