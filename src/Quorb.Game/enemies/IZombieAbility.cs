namespace Quorb.Game;

/// <summary>
/// A kind's ability part on its zombie's template. The zombie calls it at five moments; a part answers only the
/// ones it needs, so a new kind adds a part instead of growing the zombie.
/// </summary>
public interface IZombieAbility
{
    /// <summary>The zombie has been set up for its kind (stats, road, routines); wire what the part needs.</summary>
    void abilitySpawned(Enemy enemy) { }

    /// <summary>The zombie's ability countdown ran out (every attackSpeed seconds of walking).</summary>
    void abilityWalk(Enemy enemy) { }

    /// <summary>The zombie's blow against a fighter (after its attack frames), or, with
    /// <paramref name="blockade"/>, against the barricade that holds it.</summary>
    void abilityBlow(Enemy enemy, bool blockade) { }

    /// <summary>A hit reached the zombie's hit points (after armour), before any death it causes.</summary>
    void abilityHitTaken(Enemy enemy, float amount) { }

    /// <summary>The zombie starts dying; true when the part carries out the whole death itself.</summary>
    bool abilityDeath(Enemy enemy) => false;
}
