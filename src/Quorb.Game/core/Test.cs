using Quorb.Engine;

namespace Quorb.Game;

/// <summary>An empty marker: code switches it on when its panel opens, the panel's closing animation switches it
/// off when the panel has finished closing.</summary>
public sealed class Test : Component
{
}
