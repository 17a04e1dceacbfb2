/*
 * Lets the wizard store orbs and spend them later. heldCheck starts conjureCountdown when nothing
 * is held and releaseSearch otherwise; the latter sends an orb at a zombie, conjures a second if
 * none is near, or keeps looking once both are held. Slots fill first to second and empty second
 * to first, so a held second orb implies a held first.
 */
using Quorb.Engine;

namespace Quorb.Game;

// "OLD MAN": up to two orbs conjured while no zombie is near, hovering at the tower until one comes; then one is
// released a second before each interval is over.
public sealed partial class ShootWizard
{
    /// <summary>A held orb goes this much earlier than a whole interval after the last release.</summary>
    public const float ReleaseLead = 1f;

    private bool anyHeld => isFirstHoleSpawned || isSecondHoleSpawned;

    private void heldCheck()
    {
        if (statusWizard is StatusWizard.Aim or StatusWizard.Attack)
        {
            normalCheck();
            return;
        }
        actualStatus = StatusWizard.Search;
        if (anyHeld)
        {
            // With an attackSpeed of 3 the first look comes after 2 seconds, against 3 for
            // conjuring.
            timer = attackSpeed - ReleaseLead;
            setStep(_releaseSearch);
        }
        else
        {
            timer = attackSpeed;
            setStep(_conjure);
        }
    }

    private void conjureCountdown()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        conjure();
        changeStatus(StatusWizard.Attack, isHeldOrbMode: true);
    }

    private void conjure()
    {
        if (magicHole == null) return;
        // Checking the first slot is enough, because conjuring is never started with both slots
        // full.
        var second = isFirstHoleSpawned;
        var point = second ? shootPoint2 : heldPointFirst ?? shootPoint;
        var orb = World.Instantiate(magicHole, point.Position).GetComponent<MagicHoleAttack>()!;
        // Damage is rolled now, and the null target leaves the orb without an aim until release
        // gives it one through Setup_3.
        orb.Setup_2(randomDamage(), OrbSpeed, null, bloodParticle);
        if (second)
        {
            spawnedHoleSecond = orb;
            isSecondHoleSpawned = true;
        }
        else
        {
            spawnedHoleFirst = orb;
            isFirstHoleSpawned = true;
        }
    }

    private void AnimatorWizard_heldAttackEnd(object? sender, EventArgs e)
    {
        unsubscribeCastEnd();
        // If the status is Search already, only the check runs again, to choose the next step
        // without another status change.
        if (actualStatus != StatusWizard.Search) changeStatus(StatusWizard.Search, isHeldOrbMode: true, haveHoles: anyHeld);
        else actualCheckVoid?.Invoke();
    }

    private void releaseSearch()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        var target = TowerTargeting.searchNearest(towerRange.returnEnemiesInRange(), startPos);
        if (target != null)
        {
            release(target);
            return;
        }
        if (isFirstHoleSpawned && isSecondHoleSpawned)
        {
            timer = attackSpeed - ReleaseLead;
            return;
        }
        timer = attackSpeed;
        setStep(_conjure);
    }

    private void release(Enemy target)
    {
        MagicHoleAttack? orb;
        if (isSecondHoleSpawned)
        {
            orb = spawnedHoleSecond;
            isSecondHoleSpawned = false;
            spawnedHoleSecond = null;
        }
        else
        {
            orb = spawnedHoleFirst;
            isFirstHoleSpawned = false;
            spawnedHoleFirst = null;
        }
        // The slot is emptied even if the orb no longer exists, so a lost orb cannot block later
        // conjuring.
        if (orb is { IsAlive: true }) orb.Setup_3(target);
        SoundMenuManager.dajInstancja(World)?.playMage();
        changeStatus(StatusWizard.Search, isHeldOrbMode: true, haveHoles: false);
    }
}
