namespace Quorb.Game;

/// <summary>The outcome of a newsletter sign-up.</summary>
public sealed class EmailEventArgs : GameEventArgs
{
    public bool isAddedProperly;

    public EmailEventArgs(bool isAddedProperly) => this.isAddedProperly = isAddedProperly;
}
