using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A tappable prop of a battle field. Its <see cref="indexElement"/> picks what a tap does: most props answer with
/// a little animation and unlock an achievement, counting props want several taps, and the grave, dug up, lets a
/// zombie out into the battle.
/// </summary>
public sealed class CatchSystemSprite : Component, ITapTarget
{
    public Enemies? enemies;
    public Animator? animator;
    public int indexElement;
    public Vector3 pointSpawnEffect;
    public int countToThis = 1;
    public int countNumber;
    public Action? actualAction;

    /// <summary>The road and its point the grave's zombie joins.</summary>
    public int road;
    public int waypoint = 4;

    /// <summary>The part that spins faster with each counting tap (the windmill's sails, the rotor).</summary>
    public PropSpinner? spinner;

    public const TypPotwora GraveZombie = TypPotwora.lv7;

    protected override void Start() => actualAction = firstAction();

    public void onTap() => actualAction?.Invoke();

    private Action firstAction() => indexElement switch
    {
        1 => () => { PropPuff.spawn(World, pointSpawnEffect, PropPuff.Hay); triggerAnimator(); unlockAchievement(GPGSIds.achievement_scarecrow); remove(); },
        2 => countingTap(GPGSIds.achievement_demolisher),
        3 => () => { unlockAchievement(GPGSIds.achievement_catch_me_if_you_can); remove(); },
        4 => () => { sound()?.playQuack(); unlockAchievement(GPGSIds.achievement_brenmo_games); actualAction = () => sound()?.playQuack(); },
        5 => graveTap,
        6 => () => { triggerAnimator(); remove(); },
        7 => () => { triggerAnimator(); unlockAchievement(GPGSIds.achievement_monkeeyyy); actualAction = triggerAnimator; },
        8 => () => { unlockAchievement(GPGSIds.achievement_murder_weapon); remove(); },
        9 => () => { triggerAnimator(); actualAction = countingTap(GPGSIds.achievement_mechanic); },
        10 => () => { triggerAnimator(); unlockAchievement(GPGSIds.achievement_someone_is_watching_me); },
        11 => doorTap,
        12 => () => { sound()?.playHorse(); unlockAchievement(GPGSIds.achievement_take_cover); actualAction = () => sound()?.playHorse(); },
        _ => () => { triggerAnimator(); unlockAchievement(GPGSIds.achievement_catch_me_if_you_can); actualAction = triggerAnimator; },
    };

    /// <summary>Each tap spins the prop faster; the last one unlocks the achievement and takes the prop away.</summary>
    private Action countingTap(string achievement) => () =>
    {
        countNumber++;
        if (spinner != null) spinner.speed += 1f;
        if (countNumber < countToThis) return;
        if (spinner != null) spinner.speed = 1f;
        unlockAchievement(achievement);
        triggerAnimator();
        remove();
    };

    private void graveTap()
    {
        PropPuff.spawn(World, Transform.Position, PropPuff.Dirt);
        countNumber++;
        if (countNumber < countToThis) return;
        PropPuff.spawn(World, Transform.Position, PropPuff.Cloud);
        if (enemies != null && road < Math.Max(enemies.roads.Count, enemies.roadsVector3.Count))
            enemies.createEnemyInLocation(GraveZombie, pointSpawnEffect, enemies.returnRoad(road), waypoint);
        unlockAchievement(GPGSIds.achievement_gravedigger);
        remove();
    }

    private void doorTap()
    {
        sound()?.playKnock();
        countNumber++;
        if (countNumber < countToThis) return;
        sound()?.playMonster();
        unlockAchievement(GPGSIds.achievement_better_dont_open);
        remove();
    }

    public void triggerAnimator() => animator?.SetTrigger("punch");

    public void unlockAchievement(string id) => OutsideServices.of(World).achievements?.unlockNormalAchievement(id);

    private void remove()
    {
        actualAction = null;
        GameObject.Destroy(0.35f);
    }

    private SoundMenuManager? sound() => SoundMenuManager.dajInstancja(World);
}
