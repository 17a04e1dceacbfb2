/*
 * Applies level-ups and boosts to the bomber by rewriting the fields that his later throws read.
 * Start subscribes Tower_lvlUP to the tower's lvlUP event and OnDestroy removes it. A boost
 * changes the damage and stops there; a real level copies the new numbers, then the switch picks
 * bomb, sounds and sprites, or hands over to the flamethrower or trapper routine. A bomb takes its
 * values only on leaving the hand, so a new bomb set before that moment already counts for the
 * running throw.
 */
using Quorb.Engine;

namespace Quorb.Game;

// What the bomber throws at each level, and boosts.
public sealed partial class ShootBoomer
{
    /// <summary>The flamethrower's rally circle, smaller than a barracks'.</summary>
    public const float FlameRallyRange = 0.75f;
    public const float FlameFrameTime = 0.2f;

    private void Tower_lvlUP(object? sender, lvlUPArgs e)
    {
        if (e.onlyBoost)
        {
            (damageMin, damageMax) = TowerBattleValues.boostDamage(TowerType.Boom, damageMin, damageMax);
            if (GameAssetsPersonal.dajInstancja(World)?.boostEffect is { } boost) World.Instantiate(boost, tower.Transform.Position);
            return;
        }
        // Copied before the switch, because both branch routines pass damageMin and damageMax on
        // to the weapon they set up.
        damageMin = e.newDamageMin;
        damageMax = e.newDamageMax;
        boomRange = e.boomRange;
        attackSpeed = e.newAttackSpeed;
        var s = _sounds;
        switch (e.newLevel)
        {
            case LevelTower.Lv2:
                setBomb(TowerArtNames.lv2Bomb, LaterWait, particles: true);
                startSound = true;
                actualStartSoundEffect = s == null ? null : s.playAxe;
                actualSoundEffect = s == null ? null : s.playTNTEnd;
                setBomberSprites(e.newLevel, AnimatorBoomer.Normal);
                break;
            case LevelTower.Lv3:
                setBomb(TowerArtNames.lv3Bomb, LaterWait, particles: false);
                // Only the flag goes off; the start sound delegate stays in its field, and the ??=
                // under Special_2 relies on that.
                startSound = false;
                actualSoundEffect = s == null ? null : s.playGranadeSound;
                setBomberSprites(e.newLevel, AnimatorBoomer.Normal);
                break;
            case LevelTower.Special_1:
                becomeFlamethrower(e.newLevel);
                break;
            case LevelTower.Special_2:
                firework = molotovTemplate ?? bombTemplate;
                actualBoombSprite = TowerArt.sprite(World, TowerArtNames.bomb);
                timeToDestroy = MolotovWait;
                isNormalBoom = false;
                particleEnabled = true;
                // The throw sound comes back: still the one the second level set.
                startSound = true;
                actualStartSoundEffect ??= s == null ? null : s.playAxe;
                actualSoundEffect = s == null ? null : s.playMolotovSound;
                actualCheckActionVoid = _normalCheck;
                setBomberSprites(e.newLevel, AnimatorBoomer.Balkan);
                break;
            case LevelTower.Special_3:
                becomeTrapper(e.newLevel);
                break;
            default:
                setBomb(TowerArtNames.lv1Bomb, FirstWait, particles: true);
                setBomberSprites(e.newLevel, AnimatorBoomer.Normal);
                break;
        }
        animatorBoomer.redraw();
        tower.triggerAnimator();
    }

    /// <summary>
    /// Sets no sounds, so a caller that names none, such as the default case, keeps those already
    /// in place.
    /// </summary>
    private void setBomb(string sprite, float wait, bool particles)
    {
        firework = bombTemplate;
        actualBoombSprite = TowerArt.sprite(World, sprite);
        timeToDestroy = wait;
        particleEnabled = particles;
        isNormalBoom = true;
    }
}
