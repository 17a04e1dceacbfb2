namespace Quorb.Game;

/// <summary>
/// Which tower kinds the build menu lets the player buy: all four. A shut kind's button would show its price under
/// a padlock; the switch stays for a kind whose combat is taken out for a while.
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
