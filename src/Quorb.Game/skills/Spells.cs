using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The battle's spell bar: sets up its first two buttons from the skill table and the utility upgrades when it
/// starts, knows which one is being aimed, and holds what their casts need (templates, roads, sounds). A pause, a
/// win or a loss stops the aiming; while the match is paused the recharges and the fuses stand still.
/// </summary>
public sealed class Spells : Component, IUpdate
{
    /// <summary>The buttons of the bar; the first two are set up.</summary>
    public List<Spell> actualSpells = new();
    public UpgradeSystem? upgradeSystem;
    public Spell? actualSpell;

    public IBattlePause? match;
    public SoundMenuManager? soundMenuManager;
    public PositionMouse? nextClick;
    public Template? tntTemplate, barricadeTemplate, placeSmallTemplate, placeBigTemplate;
    /// <summary>The blast a charge turns into; the towers' blast of the scene when not set.</summary>
    public Template? blastTemplate;
    /// <summary>Where a barricade may stand; none lets it stand anywhere.</summary>
    public RoadProximity? roads;
    /// <summary>The bar's buttons, hidden once the battle is over.</summary>
    public GameObject? bar;
    public SkillAimMarker? aimMarker;

    private UtilityBonuses? _bonuses;
    private bool _paused;
    private bool _subscribed;
    private EventHandler<pauseArgs>? _onPause;

    /// <summary>True while the match is paused: recharges and fuses wait.</summary>
    public bool isFrozen => _paused;

    /// <summary>A skill may be picked only while the battle is being played.</summary>
    public bool canSelect => match == null || match.isPlaying;

    protected override void Awake() => _onPause = Spells_pauseGame;

    protected override void Start()
    {
        upgradeSystem ??= UpgradeSystem.dajInstancja(World);
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        setupSpells();
        if (match != null)
        {
            match.subscribePause(_onPause!);
            _subscribed = true;
        }
    }

    protected override void OnDestroy()
    {
        if (_subscribed && match != null) match.pauseGame -= _onPause;
        _subscribed = false;
    }

    public void Update(Frame frame)
    {
        if (match == null || !match.isOver || bar is not { ActiveSelf: true }) return;
        cancelAiming();
        bar.SetActive(false);
    }

    /// <summary>Gives the first two buttons their values: recharge, damage, barricade hit points, radius, template.</summary>
    public void setupSpells()
    {
        for (var i = 0; i < actualSpells.Count && i < 2; i++)
        {
            var spell = actualSpells[i];
            var kind = spell.returnSkillType();
            var recharge = SkillValues.baseRecharge(kind) - (kind == SkillType.blockade ? bonusUpgradedBlockadeTime() : bonusUpgradedDynamiteTime());
            spell.spells = this;
            spell.damage = SkillValues.TntDamage + bonusUpgradedDynamiteDamage();
            spell.health = SkillValues.BarricadeHealth + bonusUpgradedBlockadeHealth();
            spell.range = SkillValues.TntRadius;
            spell.template = returnTemplate(kind);
            spell.delay = recharge;
            if (spell.startReady) continue;
            spell.countdown = true;
            spell.timer = spell.delay;
        }
    }

    /// <summary>Hides the cancel button of the spell being aimed.</summary>
    public void disableActualSkillSelect() => actualSpell?.clickAnotherSpell();

    public void setActualSkill(Spell? spell) => actualSpell = spell;

    public Spell? returnActualSpell() => actualSpell;

    public int returnActualSpellAmount() => actualSpell?.amountBlockade ?? 0;

    public Template? returnTemplate(SkillType kind) => kind == SkillType.blockade ? barricadeTemplate : tntTemplate;

    public int bonusUpgradedDynamiteTime() => (int)bonuses.dynamiteChargeReduction;

    public int bonusUpgradedDynamiteDamage() => (int)bonuses.dynamiteDamageBonus;

    public int bonusUpgradedBlockadeTime() => (int)bonuses.blockadeChargeReduction;

    public int bonusUpgradedBlockadeHealth() => (int)bonuses.blockadeHealthBonus;

    // The levels as the upgrade store held them when the battle started.
    private UtilityBonuses bonuses => _bonuses ??= UtilityBonuses.of(upgradeSystem);

    /// <summary>The spell the map catcher is waiting to place, or none.</summary>
    public Spell? aimedSpell => nextClick is { GameObject.ActiveSelf: true, skill: Spell s } ? s : null;

    /// <summary>Stops the aiming without spending anything; false when nothing was being aimed.</summary>
    public bool cancelAiming()
    {
        var aimed = aimedSpell;
        if (aimed == null) return false;
        aimed.exitUseSkill();
        actualSpell?.clickAnotherSpell();
        return true;
    }

    /// <summary>Whether a barricade may stand at a world point: on a road.</summary>
    public bool barricadeFits(Vector3 position) => roads == null || roads.isOnRoad(new Vector2(position.X, position.Y));

    private void Spells_pauseGame(object? sender, pauseArgs e)
    {
        _paused = e.pause;
        if (e.pause) cancelAiming();
    }
}
