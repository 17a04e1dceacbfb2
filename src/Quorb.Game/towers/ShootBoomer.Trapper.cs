/*
 * Replaces the throw with a mine launcher, run by the same status routine as the other branches.
 * trapperCheck picks the per-frame step for each status: mineSearch waits and finds a zombie,
 * shortCountdown holds the aim, and the attack lays the mine at once without waiting for an
 * animation. extendedStatus then sees _searchAfterAttack and starts the next search.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

// "TRAPPER": a launcher that turns to the zombie and lays a mine where it stands; at most three mines are out.
public sealed partial class ShootBoomer
{
    public const float LauncherAim = 0.2f;
    public const int MaxMinesBeforeSearch = 2;

    private Action? _trapperCheck, _mineSearch, _shortCountdown;

    private void becomeTrapper(LevelTower level)
    {
        particleEnabled = false;
        startSound = false;
        actualSoundEffect = _sounds == null ? null : _sounds.playGranadeSound;
        actualCheckActionVoid = _trapperCheck;
        actualChangeStatusVoid = _extendedStatus;
        unsubscribeThrow();
        if (barrelSystem == null && launcherTemplate != null)
            barrelSystem = World.Instantiate(launcherTemplate, tower.Transform.Position, tower.GameObject).GetComponent<BarrelSystem>();
        barrelSystem?.Setup(mineTemplate, damageMin, damageMax, boomRange, boomEffect, actualSoundEffect);
        setBomberSprites(level, AnimatorBoomer.Trapper);
        // The throw's end event was just unsubscribed, so nothing would lead out of Attack; as
        // Search, the check below installs mineSearch.
        if (statusBoomer == StatusBoomer.Attack) statusBoomer = StatusBoomer.Search;
        actualCheckActionVoid?.Invoke();
    }

    private void trapperCheck()
    {
        switch (statusBoomer)
        {
            case StatusBoomer.Aim:
                var to = nearestSearched!.Transform.Position - (barrelSystem?.Transform.Position ?? Transform.Position);
                rotationExtended = trapperDirection(to);
                barrelSystem?.changeDirectionBarrel(rotationExtended);
                timer = LauncherAim;
                setStep(_shortCountdown);
                break;
            case StatusBoomer.Attack:
                setStep(null);
                if (nearestSearched is { IsAlive: true } target) barrelSystem?.spawnMine(target);
                _searchAfterAttack = true;
                break;
            default:
                timer = attackSpeed;
                setStep(_mineSearch);
                break;
        }
    }

    /// <summary>The launcher's direction from the unit vector to the zombie: well up is up, right or left only
    /// a little above the horizontal, and anything lower is down.</summary>
    public static int trapperDirection(Vector3 toTarget)
    {
        var v = new Vector2(toTarget.X, toTarget.Y);
        // A zero vector cannot be normalized without giving NaN; left as it is, its Y of 0 falls
        // under 0.15 and gives Down.
        if (v != Vector2.Zero) v = Vector2.Normalize(v);
        if (v.Y > 0.75f) return BomberDirection.Up;
        // For example (3, 4) becomes (0.6, 0.8) and is Up, (4, 3) becomes (0.8, 0.6) and is Right,
        // and a level (5, 0) is Down.
        if (v.Y < 0.15f) return BomberDirection.Down;
        return v.X > 0f ? BomberDirection.Right : BomberDirection.Left;
    }

    private void shortCountdown()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        changeStatus(nearestSearched is { IsAlive: true } ? StatusBoomer.Attack : StatusBoomer.Search);
    }

    private void mineSearch()
    {
        timer -= _dt;
        // Counts of 0, 1 and 2 let the search run and 3 holds it. The timer stays below zero
        // meanwhile, so he searches on the first frame with a free place.
        if (timer >= 0f || (barrelSystem?.returnMineCount() ?? 0) > MaxMinesBeforeSearch) return;
        nearestSearched = TowerTargeting.searchNearest(towerRange.returnEnemiesInRange(), startPos);
        if (nearestSearched != null) changeStatus(StatusBoomer.Aim);
        else timer = attackSpeed;
    }
}
