namespace Quorb.Game;

/// <summary>
/// Which tower kinds the build menu lets the player buy. A kind stays shut (its button shows the price under a
/// padlock) until its combat exists; opening one is this one switch.
/// </summary>
public static class BuildLocks
{
    public const bool FightOpen = true;
    public const bool ShootOpen = true;
    public const bool MagicOpen = true;
    public const bool BoomOpen = true;

    public static bool isOpen(TowerType kind) => kind switch
    {
        TowerType.Fight => FightOpen,
        TowerType.Shoot => ShootOpen,
        TowerType.Magic => MagicOpen,
        TowerType.Boom => BoomOpen,
        _ => false,
    };
}
