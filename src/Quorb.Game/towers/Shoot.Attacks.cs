/*
 * Holds the firing side of the archer tower. The countdown step in the class's other part picks
 * the target, sets shootNumberTwo and invokes actualAttack, so an attack reads its target from
 * nearestSearched and its launch point from that flag. Tower_lvlUP swaps the attack, pictures,
 * damage and intervals on a level change, but only the damage on a boost. Stars differ: their
 * attack does nothing, and throwStar launches them when the shooter's animation ends.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

// What the archers fire at each level, and how a level change or a boost changes them.
public sealed partial class Shoot
{
    public const float AxeSpeed = 15f;
    public const float ShellSpeed = 30f;
    /// <summary>The two shooters' intervals are spread this far either side of the level's value.</summary>
    public const float IntervalSpread = 0.3f;

    private Action? _arrowAttack, _axeAttack, _sniperAttack, _minigunAttack, _starAttack;

    /// <summary>
    /// Must run before Start, which takes _arrowAttack as the first attack; a null there would make
    /// the shooters go through their cycle without firing.
    /// </summary>
    private void cacheAttacks()
    {
        _arrowAttack = arrowAttack;
        _axeAttack = () => straightShot(axeTemplate, AxeSpeed, Sound.axe);
        _sniperAttack = () => straightShot(shellTemplate, ShellSpeed, Sound.sniper);
        _minigunAttack = minigunAttack;
        // The star leaves when the shooter's throw animation ends, not at firing time.
        _starAttack = static () => { };
    }

    private enum Sound { axe, sniper, minigun }

    private Vector3 launchPoint => shootNumberTwo ? finalPoint2 : finalPoint;
    private bool launchUp => shootNumberTwo ? isUpSecond : isUpFirst;
    private bool launchRight => shootNumberTwo ? isRightSecond : isRightFirst;

    private static bool isGone(Enemy? e) => e == null || !e.IsAlive;

    private int rollDamage() => TowerDamage.roll(World, damageMin, damageMax);

    private void arrowAttack()
    {
        // The launch point was stored by the Aim call just before this, so it matches the side the
        // shooter now faces.
        var target = nearestSearched;
        if (isGone(target) || arrow == null) return;
        var p = launchPoint;
        var e = target!.Transform.Position;
        // Both distances are launch point minus zombie, so they keep their signs: from (2, 9) to a
        // zombie at (5, 4) they are 5 down and -3 across.
        returnHeightSpeed(p.Y - e.Y, p.X - e.X, out var height, out var speed);
        // Archers shoot by the hundred: their arrows, axes and shells are reused.
        var shot = World.GetSystem<ObjectPools>().Take(arrow, p).GetComponent<Arrow>()!;
        shot.Setup(rollDamage(), target, speed, height, bloodParticle);
        SoundMenuManager.dajInstancja(World)?.playCrossbow();
    }

    private void straightShot(Template? template, float speed, Sound sound)
    {
        var target = nearestSearched;
        if (isGone(target) || template == null) return;
        var shot = World.GetSystem<ObjectPools>().Take(template, launchPoint).GetComponent<Arrow>()!;
        shot.Setup_2(rollDamage(), target, speed, bloodParticle);
        var sounds = SoundMenuManager.dajInstancja(World);
        if (sounds == null) return;
        switch (sound)
        {
            case Sound.axe: sounds.playAxe(); break;
            case Sound.sniper: sounds.playSniper(); break;
            case Sound.minigun: sounds.playMinigun(); break;
        }
    }

    private void minigunAttack()
    {
        if (isGone(nearestSearched)) return;
        if (effect != null)
        {
            var flash = World.Instantiate(effect, launchPoint);
            flash.GetComponent<ShotgunParticle>()?.setup(shootNumberTwo
                ? (isUpSecond ? pointShoot2Up : pointShoot2Down)
                : (isUpFirst ? pointShootUp : pointShootDown));
            // Facing up, the flash is turned about half a circle and mirrored for right; facing
            // down it stays unturned and is mirrored for left.
            if (launchUp)
            {
                flash.Transform.LocalRotation = launchRight ? 170f : 180f;
                if (launchRight) mirror(flash);
            }
            else if (!launchRight) mirror(flash);
        }
        straightShot(smallShellTemplate, ShellSpeed, Sound.minigun);
    }

    private static void mirror(GameObject go)
    {
        // Taking the absolute value first means a repeated call keeps the object mirrored instead
        // of flipping it back: 1.4 gives -1.4, and -1.4 stays -1.4.
        var s = go.Transform.LocalScale;
        go.Transform.LocalScale = new Vector3(-MathF.Abs(s.X), s.Y, s.Z);
    }

    // Either shooter's star throw has ended: the star leaves from that shooter at the shared target.
    private void throwStar(bool second)
    {
        // The animation ends after the firing step, when the flag may already belong to the other
        // shooter. It is borrowed so that launchPoint picks the thrower's side, then put back. If
        // the latest search found no zombie, no star leaves.
        var was = shootNumberTwo;
        shootNumberTwo = second;
        straightShot(starTemplate, AxeSpeed, Sound.axe);
        shootNumberTwo = was;
    }

    private void Tower_lvlUP(object? sender, lvlUPArgs e)
    {
        // A boost works on the current damage and leaves attack, pictures and intervals alone; the
        // next level change overwrites the boosted numbers with its own.
        if (e.onlyBoost)
        {
            (damageMin, damageMax) = TowerBattleValues.boostDamage(TowerType.Shoot, damageMin, damageMax);
            if (GameAssetsPersonal.dajInstancja(World)?.boostEffect is { } boost) World.Instantiate(boost, tower.Transform.Position);
            return;
        }
        actualAttack = e.newLevel switch
        {
            LevelTower.Lv3 => _axeAttack,
            LevelTower.Special_1 => _sniperAttack,
            LevelTower.Special_2 => _minigunAttack,
            LevelTower.Special_3 => _starAttack,
            _ => _arrowAttack,
        };
        var sprites = tower.towers.returnPeopleSprites(e.newLevel);
        var extra = e.newLevel switch
        {
            LevelTower.Special_2 => TowerArt.set(World, TowerArtNames.minigunFrames),
            LevelTower.Special_3 => TowerArt.set(World, TowerArtNames.starFrames),
            _ => null,
        };
        animatorShooters.setSprites(sprites, e.newLevel, extra, 0f);
        animatorShooters2.setSprites(sprites, e.newLevel, extra, 0f);
        animatorShooters.redraw();
        animatorShooters2.redraw();
        triggerAnimator();
        damageMin = e.newDamageMin;
        damageMax = e.newDamageMax;
        // These are seconds between aiming and firing, so the smaller value is the faster shooter:
        // 1.5 becomes 1.2 and 1.8. Countdowns already running finish with their old length.
        attackSpeed = e.newAttackSpeed - IntervalSpread;
        attackSpeed2 = e.newAttackSpeed + IntervalSpread;
    }
}
