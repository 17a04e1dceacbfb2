namespace Quorb.Game;

/// <summary>A tower's level change; the fields that do not apply to its kind stay 0.</summary>
public sealed class lvlUPArgs : GameEventArgs
{
    public LevelTower newLevel;
    public bool onlyBoost;
    public float newRange;
    public int newDamageMin;
    public int newDamageMax;
    public float newHP;
    public float newAttackSpeed;
    public float newTimeRespawn;
    public float newArmor;
    public float newResist;
    public float boomRange;
}
