using System.Numerics;

namespace Quorb.Game;

// The grave-digger's raised zombies: a squad under the wizard, made when the tower takes the branch.
public sealed partial class ShootWizard
{
    public ZombieFighters? zombieFighters;

    private void createSquad()
    {
        if (zombieFighters != null || zombieSquad == null) return;
        zombieSquadObject = World.Instantiate(zombieSquad, Transform.Position, GameObject);
        zombieFighters = zombieSquadObject.GetComponent<ZombieFighters>()
            ?? throw new System.InvalidOperationException($"squad template '{zombieSquad.Name}' has no ZombieFighters");
        zombieFighters.setup(tower, tower.Transform.Position, towerRange);
    }

    // A kill raises a zombie where its victim fell, while the squad has fewer than three.
    private void raiseZombie(Vector3 at)
    {
        if (zombieFighters != null && zombieFighters.canRespFighter()) zombieFighters.instantiateZombieFighter(at);
    }
}
