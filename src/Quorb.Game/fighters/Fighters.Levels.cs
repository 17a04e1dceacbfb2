using Quorb.Engine;

namespace Quorb.Game;

// The tower's level-ups reaching the fighters: new looks and values, or a boost of their hit points.
public sealed partial class Fighters
{
    private void Tower_lvlUP(object? sender, lvlUPArgs e)
    {
        if (e.onlyBoost) boostStats();
        else lvlUP(e.newLevel, e.newHP, e.newResist, e.newArmor, e.newDamageMin, e.newDamageMax, e.newAttackSpeed,
            e.newTimeRespawn);
    }

    /// <summary>A boosted level: every fighter's maximum hit points grow by 10 % and refill.</summary>
    public void boostStats()
    {
        foreach (var f in fighterControllers) f.healthSystem.boost();
        if (GameAssetsPersonal.dajInstancja(World)?.boostEffect is { } effect) World.Instantiate(effect, tower.Transform.Position);
    }

    public void lvlUP(LevelTower nextLevel, float newHP, float newResist, float newArmor, int damageMin, int damageMax,
        float attackSpeed, float timeRespawn)
    {
        var look = FighterLevels.returnRow(nextLevel);
        var particle = look.haveShootParticle ? shootParticle : null;
        foreach (var f in fighterControllers)
        {
            setupLook(f, look);
            f.animatorFighter.setupTimes(look.frameWalk, look.frameAttack, look.frameDeath, look.mustBeBack);
            f.animatorFighter.reloadSprites();
            f.setup(damageMin, damageMax, attackSpeed, newHP, newArmor, newResist, timeRespawn, look.distance,
                look.speedWalk, look.isRanged, particle);
        }
        tower.triggerAnimator();
    }

    /// <summary>The level's sprite sets, blood and shadow pictures and blow sound, handed to one fighter.</summary>
    private void setupLook(FighterController f, FighterLevelRow look)
    {
        var set = look.spriteSet;
        f.setupAnimator(TowerArt.set(World, FighterLevels.walkSet(set)), TowerArt.set(World, FighterLevels.attackSet(set)),
            TowerArt.set(World, FighterLevels.deathSet(set)), TowerArt.sprite(World, FighterLevels.idleSet(set)),
            TowerArt.sprite(World, FighterLevels.bloodSprite), TowerArt.sprite(World, FighterLevels.shadowSprite),
            look.attackSound, false);
    }
}
