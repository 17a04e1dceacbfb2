namespace Quorb.Game;

/// <summary>The record of a hit-point change: current over maximum, 0 once dead. Each record reuses one instance.</summary>
public sealed class EventHP(float normalisedHP) : GameEventArgs
{
    public float normalisedHP { get; internal set; } = normalisedHP;
}
