using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Shows the tower menu where a tower's rally circle is: on the tower object of a barracks (and of a
/// bomber once its walking branch has made one), it shows, hides and names the tower's circle.</summary>
public sealed class RallyAreaLink : Component, IRallyArea
{
    public Tower tower = null!;

    protected override void Awake() => tower ??= GetComponent<Tower>()!;

    public void enableSecondRange() => tower.enableSecondRange();
    public void disableSecondRange() => tower.disableSecondRange();
    public GameObject? returnSecondRange() => tower.returnSecondRange();
}
