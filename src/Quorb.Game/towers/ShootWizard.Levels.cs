/*
 * Reacts to the tower's level-up event by swapping the wizard's damage, speed, sprites, orb
 * template and two delegates. AnimatorWizard_animationAttackEnd later invokes actualAttackVoid,
 * which is graveStrike for Special_2 and fireOrb for the other full levels. Boost levels only
 * scale damage, so the branch's delegates stay in force.
 */
using Quorb.Engine;

namespace Quorb.Game;

// What each level casts, the grave strike, and boosts.
public sealed partial class ShootWizard
{
    /// <summary>The raised-zombie squad of the "GRAVEDIGGER" branch.</summary>
    public GameObject? zombieSquadObject;

    private void Tower_lvlUP(object? sender, lvlUPArgs e)
    {
        // Boost args carry only the level, so returning here keeps their unfilled stats from
        // overwriting the current ones.
        if (e.onlyBoost)
        {
            (damageMin, damageMax) = TowerBattleValues.boostDamage(TowerType.Magic, damageMin, damageMax);
            if (GameAssetsPersonal.dajInstancja(World)?.boostEffect is { } boost) World.Instantiate(boost, tower.Transform.Position);
            return;
        }
        damageMin = e.newDamageMin;
        damageMax = e.newDamageMax;
        attackSpeed = e.newAttackSpeed;
        setLevelSprites(e.newLevel);
        actualHoleSprites = TowerArt.set(World, TowerArtNames.holes(e.newLevel));
        // Defaults go first; the cases below override only what their branch changes.
        actualCheckVoid = _normalCheck;
        actualAttackVoid = _fireOrb;
        switch (e.newLevel)
        {
            case LevelTower.Lv3 or LevelTower.Special_3:
                magicHole = magicHoleUpgraded;
                break;
            case LevelTower.Special_1:
                magicHole = magicHoleHeld;
                actualCheckVoid = _heldCheck;
                break;
            case LevelTower.Special_2:
                magicHole = magicAttackGravedigger;
                actualAttackVoid = _graveStrike;
                createSquad();
                break;
            default:
                magicHole = magicHoleNormal;
                break;
        }
        tower.changeStateAniamtor(true);
        tower.triggerAnimator();
        animatorWizard.redraw();
        // Runs last so the newly chosen check sets the step; normalCheck, while searching,
        // restarts the countdown at the new attackSpeed.
        actualCheckVoid?.Invoke();
    }

    private void setLevelSprites(LevelTower level) =>
        animatorWizard.setSprites(TowerArt.set(World, TowerArtNames.wizardIdle(level)),
            TowerArt.set(World, TowerArtNames.wizardCast(level)),
            TowerArt.set(World, TowerArtNames.magicTowerCast(level)));

    // The grave rises under the zombie; a kill raises a zombie fighter there while the squad has room.
    private void graveStrike()
    {
        // AnimatorWizard_animationAttackEnd checks that the target is alive before invoking this.
        var target = nearestSearched!;
        // Read before the hit, so grave and zombie share the victim's spot.
        var at = target.Transform.Position;
        var killed = target.healthSystem.damageQuestion(randomDamage(), TowerType.Magic);
        if (magicHole != null)
            World.Instantiate(magicHole, at).GetComponent<GravediggerAttack>()?.setup(actualHoleSprites);
        SoundMenuManager.dajInstancja(World)?.playMage();
        if (killed) raiseZombie(at);
    }
}
