namespace Quorb.Game;

/// <summary>What a kind does against a placed blockade.</summary>
public enum ZombieBlockadeBlow
{
    none, attackBlockadeVoid, Attacklevel5Blockade, attackBlockadeFireWallVoid, attackBlockadeOnlyStay, attackBlockadeVoidForce,
}
