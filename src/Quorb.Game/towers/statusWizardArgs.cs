namespace Quorb.Game;

/// <summary>The wizard's new state for its animator, and whether the tower holds orbs. One record, refilled.</summary>
public sealed class statusWizardArgs : GameEventArgs
{
    public StatusWizard newStatus;
    public bool haveHoles;
}
