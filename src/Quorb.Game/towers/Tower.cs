using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The common shell of every built tower: its identity, its level path and the gate the upgrade tree puts on it,
/// and the level-up event its kind's combat component and its range follow. Selection is in the other part.
/// </summary>
public sealed partial class Tower : Component, ITapTarget
{
    /// <summary>
    /// Serves as both trigger and state name in TowerLevelAnimation, which builds its controller
    /// from this constant.
    /// </summary>
    public const string UpgradeTrigger = "upgrade";

    public TowerRange towerRange = null!;
    public Animator? animator;
    /// <summary>The tower's level changed. Its range, its shooters and its menu listen from their first frame; the
    /// handlers live in a <see cref="Broadcast{TArgs}"/> with room for them, so a new tower's first frame allocates
    /// nothing for them.</summary>
    public event EventHandler<lvlUPArgs>? lvlUP
    {
        add => _lvlUP.Add(value);
        remove => _lvlUP.Remove(value);
    }

    private readonly Broadcast<lvlUPArgs> _lvlUP = new(4);
    public SingleTower singleTower = null!;
    public RangeEnable rangeEnable = RangeEnable.Enabled;
    public MenuEnable menuEnable = MenuEnable.Disabled;
    public ITowerMenu? towerUI;
    public Towers towers = null!;
    public UpgradeSystem? upgradeSystem;
    public bool wasSpecialOneBoomer;

    protected override void Awake()
    {
        towerRange ??= GameObject.GetComponentInChildren<TowerRange>(true)!;
        animator ??= GetComponent<Animator>();
    }

    public void Setup(Towers towers, ITowerMenu? towerUI, TowerType towerType, LevelTower levelTower, Animator? animator,
        bool enemyUp, int whereIsRoad, int locationIndex, UpgradeSystem? upgradeSystem)
    {
        this.towers = towers;
        this.towerUI = towerUI;
        // Replaces whatever Awake found, even when the argument is null.
        this.animator = animator;
        this.upgradeSystem = upgradeSystem;
        singleTower = new SingleTower(towerType, levelTower, animator, enemyUp, locationIndex);
        if (towerType == TowerType.Fight)
        {
            // Only a barracks stores the road side; for other kinds returnWhereIsRoad gives
            // whatever SingleTower starts with.
            singleTower.setWhereIsRoad(whereIsRoad);
            if (fighterPositionRange != null)
            {
                fighterPositionRange.setupSecondRange(FightRallyRange);
                fighterPositionRange.towerMenu = towerUI;
            }
        }
        // placeAgainstRoad adds to the sorting orders rather than setting them, so a second Setup
        // with enemyUp true would raise the tower twice.
        GetComponent<TowerLook>()?.placeAgainstRoad(enemyUp);
    }

    /// <summary>
    /// Until this runs rangeEnable is still Enabled, so a tap would take the closing branch of
    /// onTap.
    /// </summary>
    protected override void Start()
    {
        rangeEnable = RangeEnable.Disabled;
        menuEnable = MenuEnable.Disabled;
    }

    /// <summary>Buys nothing: moves the tower to a level and tells its parts.</summary>
    public void levelUp(LevelTower levelTower)
    {
        singleTower.setLevel(levelTower);
        if (levelTower is LevelTower.Special_1 or LevelTower.Special_2 or LevelTower.Special_3) _lastSpecial = levelTower;
        refreshMenuButton();
        if (_lvlUP.Count == 0) return;
        _lvlUP.Invoke(this, levelUpArgs(levelTower));
    }

    /// <summary>
    /// Does not ask canUpgrade or take payment; the caller has to do both beforehand.
    /// </summary>
    public void upgrade() => levelUp(returnNextLevel());

    /// <summary>Whether the permanent tree lets the tower take its next level.</summary>
    public bool canUpgrade()
    {
        var level = returnActualIndexLevel();
        var kind = returnTowerType();
        var unlocked = upgradeSystem?.returnTreeState(kind) ?? 1;
        if (unlocked >= 4) unlocked = upgradeSystem?.returnSelectedSpec(kind) ?? 0;
        return level <= 3 ? level < unlocked : level < 9;
    }

    public LevelTower returnNextLevel() => singleTower.levelTower switch
    {
        LevelTower.Lv1 => LevelTower.Lv2,
        LevelTower.Lv2 => LevelTower.Lv3,
        LevelTower.Lv3 => savedIndexToSpec(upgradeSystem?.returnSelectedSpec(returnTowerType()) ?? 0),
        LevelTower.Special_1 or LevelTower.Special_2 or LevelTower.Special_3 => LevelTower.Bosted_1,
        LevelTower.Bosted_1 => LevelTower.Bosted_2,
        _ => LevelTower.Bosted_3,
    };

    /// <summary>1 to 9: the level's value plus one.</summary>
    public int returnActualIndexLevel()
    {
        // Lv1 has value 0 and falls to the default 1; Special_3 has value 5 and gives 6, the same
        // number savedIndexToSpec reads for it.
        var v = (int)singleTower.levelTower;
        return v is >= 1 and <= 8 ? v + 1 : 1;
    }

    /// <summary>The saved branch choice as a level: 6 → Special_3, 5 → Special_2, anything else → Special_1.</summary>
    public static LevelTower savedIndexToSpec(int index) => index switch
    {
        6 => LevelTower.Special_3,
        5 => LevelTower.Special_2,
        _ => LevelTower.Special_1,
    };

    /// <summary>The tower's level animation for the level just reached; the kind components call it after
    /// they have swapped their sprites.</summary>
    public void triggerAnimator()
    {
        // Lv1 and the boosted levels have no trigger, so a boost plays no animation and the
        // building picture stays.
        var trigger = singleTower.levelTower switch
        {
            LevelTower.Lv2 or LevelTower.Lv3 => UpgradeTrigger,
            LevelTower.Special_1 => "spec1",
            LevelTower.Special_2 => "spec2",
            LevelTower.Special_3 => "spec3",
            _ => null,
        };
        if (trigger != null) animator?.SetTrigger(trigger);
    }

    public TowerType returnTowerType() => singleTower.typTower;
    public LevelTower returnTowerLevel() => singleTower.levelTower;
    public int returnLocationIndex() => singleTower.locationIndex;
    public bool returnIsUpStart() => singleTower.enemyUp;
    public int returnWhereIsRoad() => singleTower.whereIsRoad;
    public Animator? returnAnimator() => animator;

    public void changeStateAniamtor(bool enabled)
    {
        if (animator == null || animator.Enabled == enabled) return;
        if (!enabled) GetComponent<TowerLook>()?.settle();
        animator.Enabled = enabled;
    }

    /// <summary>The special branch a boosted tower grew from: the last special it reached, else the branch the
    /// upgrade tree picks for its kind.</summary>
    public LevelTower returnBoostBranch() => _lastSpecial ?? savedIndexToSpec(upgradeSystem?.returnActualSpec(returnTowerType()) ?? 0);

    private LevelTower? _lastSpecial;

    public SpriteSet? returnPeopleSpritesReady() => towers.returnPeopleSprites(LevelTower.Lv1);
    public bool returnWasSpecialOneBoomer() => wasSpecialOneBoomer;
    public void setWasSpecialOneBoomer(bool value) => wasSpecialOneBoomer = value;

    /// <summary>
    /// Does nothing when there is no menu or the menu has no current tower.
    /// </summary>
    private void refreshMenuButton()
    {
        if (towerUI?.returnActualTower() is not { } current) return;
        if (returnTowerType() == TowerType.Fight) towerUI.checkCanUpgradeFighter(current);
        else towerUI.checkCanUpgradeNormal(current);
    }

    private lvlUPArgs levelUpArgs(LevelTower level)
    {
        var args = new lvlUPArgs { newLevel = level };
        // Values from 6 up, the levels after Special_3, have no table row. The args then carry
        // only the level and the onlyBoost flag, so listeners must not read the other stats as new
        // values.
        if ((int)level + 1 >= 7)
        {
            args.onlyBoost = true;
            return args;
        }
        var kind = returnTowerType();
        if (kind == TowerType.Fight)
        {
            TowerBattleValues.returnFighterTowerStats(TowerType.Fight, level, out _, out var resist, out var respawn,
                out var hp, out _, out _, out var min, out var max);
            // Range, attack speed and armor repeat the constants returnFighterTowerStats gives for
            // Fight, whose outputs are discarded above; change both together. The rest comes from
            // the row: Special_2 gives 250 HP, damage 8 to 10, respawn 6 and resist 0.4.
            args.newRange = 1f;
            args.newAttackSpeed = 1.2f;
            args.newArmor = 0f;
            args.newDamageMin = min;
            args.newDamageMax = max;
            args.newHP = hp;
            args.newTimeRespawn = respawn;
            args.newResist = resist;
            return args;
        }
        TowerBattleValues.returnNormalTowerStats(kind, level, out var speed, out var range, out var dMin, out var dMax,
            out var boom);
        args.newRange = range;
        args.newDamageMin = dMin;
        args.newDamageMax = dMax;
        args.newAttackSpeed = speed;
        // Zero for Shoot and Magic; Boom at Special_2 gives 10.
        args.boomRange = boom;
        return args;
    }
}
