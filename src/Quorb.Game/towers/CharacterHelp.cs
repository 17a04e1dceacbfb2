namespace Quorb.Game;

/// <summary>The ally shooters' values: every ally attacks every 3 s; damage by character.</summary>
public sealed class CharacterHelp
{
    public void returnStats(typeCharacter type, out float attackSpeed, out int damageMin, out int damageMax)
    {
        attackSpeed = 3f;
        (damageMin, damageMax) = type switch
        {
            typeCharacter.Carlito => (8, 14),
            typeCharacter.Soldier => (18, 22),
            _ => (8, 16),
        };
    }
}
