using System.Numerics;

namespace Quorb.Game;

public sealed partial class ShootWizard
{
    private void raiseZombie(Vector3 at)
    {
    }
}
