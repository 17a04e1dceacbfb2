namespace Quorb.Game;

/// <summary>The record of a change of the base's hit points.</summary>
public sealed class healthArgs(float normalisedHP, float actualHP) : GameEventArgs
{
    public float normalisedHP { get; internal set; } = normalisedHP;
    public float actualHP { get; internal set; } = actualHP;
}
