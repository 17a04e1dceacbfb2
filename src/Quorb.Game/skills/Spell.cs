using System.Globalization;
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// One button of the spell bar: selected (cancel button shown, map catcher waiting), aimed by a tap on the map,
/// cast there, then recharging while its overlay empties. A barricade button also waits for its barricade to fall.
/// </summary>
public sealed partial class Spell : Component, IUpdate, IAimedSpell
{
    public SkillType skillType;
    public PositionMouse? nextClick;
    /// <summary>The recharge overlay: its fill is the share of the recharge still to run.</summary>
    public UiImage? timerUI;
    public GameObject? escButton;
    public bool startReady = true;

    public Spells spells = null!;
    public int damage;
    public int health;
    public float range;
    public float delay;
    public Template? template;

    public bool countdown;
    public float timer;
    public Vector3 mouseClick;
    public int amountBlockade;

    /// <summary>The seconds left, shown over the overlay while it recharges.</summary>
    public UiText? timerText;
    /// <summary>The button's picture, dimmed while the skill cannot be used.</summary>
    public UiImage? icon;

    public Action? actualSetupTemplate { get; private set; }

    private static readonly Color Usable = Color.White;
    private static readonly Color Unusable = new(0.8f, 0.8f, 0.8f, 1f);
    private static readonly string[] Seconds = Enumerable.Range(0, 100).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();
    private int _shownSeconds = -1;
    private EventHandler<argsBlockade>? _onBlockadeDestroy;

    protected override void Awake() => _onBlockadeDestroy = BlockadeSkill_onDestroy;

    protected override void Start()
    {
        actualSetupTemplate = skillType == SkillType.blockade ? setupBlockade : setupTNT;
        nextClick ??= spells?.nextClick;
        show();
    }

    public void Update(Frame frame)
    {
        if (countdown && spells is not { isFrozen: true })
        {
            timer -= frame.DeltaTime;
            if (timer <= 0f)
            {
                countdown = false;
                timer = 0f;
            }
        }
        show();
    }

    /// <summary>The skill's button: selects it for aiming when it is ready (a second press while aiming drops it).</summary>
    public void useSkill()
    {
        if (spells != null && !spells.canSelect) return;
        var selected = spells?.returnActualSpell();
        if (selected == this && isAimed)
        {
            exitUseSkill();
            return;
        }
        if (selected != null && selected != this) selected.clickAnotherSpell();
        if (countdown || (skillType == SkillType.blockade && amountBlockade > 0))
        {
            spells?.soundMenuManager?.playTapSoundClosed();
            return;
        }
        spells?.soundMenuManager?.playTapSound();
        escButton?.SetActive(true);
        nextClick?.setup(this);
        spells?.setActualSkill(this);
    }

    /// <summary>The cancel button: stops aiming, nothing spent.</summary>
    public void exitUseSkill()
    {
        nextClick?.disableCheck();
        spells?.setActualSkill(null);
        escButton?.SetActive(false);
    }

    /// <summary>Another button was picked: this one's cancel button goes.</summary>
    public void clickAnotherSpell() => escButton?.SetActive(false);

    public void setMouseClick(Vector3 position) => mouseClick = position;

    public SkillType returnSkillType() => skillType;

    /// <summary>A full recharge starts now; the cancel button goes.</summary>
    public void load()
    {
        countdown = true;
        timer = delay;
        escButton?.SetActive(false);
    }

    public void destroyBlockade() => amountBlockade--;

    public int returnAmount() => amountBlockade;

    public float returnNormalisedValue(float value) => delay > 0f ? value / delay : 0f;

    /// <summary>True while the map catcher waits to place this spell.</summary>
    public bool isAimed => nextClick is { GameObject.ActiveSelf: true } c && ReferenceEquals(c.skill, this);

    /// <summary>Whether the skill can be picked now (recharged, and its barricade, if any, gone).</summary>
    public bool isReady => !countdown && !(skillType == SkillType.blockade && amountBlockade > 0);

    /// <summary>A barricade needs a road under it; a charge goes anywhere on the field.</summary>
    public bool canLandAt(Vector3 position) => skillType != SkillType.blockade || spells == null || spells.barricadeFits(position);

    public void landingRefused(Vector3 position)
    {
        spells?.soundMenuManager?.playTapSoundClosed();
        spells?.aimMarker?.flashRefused();
    }

    private void show()
    {
        if (timerUI != null) timerUI.FillAmount = returnNormalisedValue(timer);
        if (icon != null) icon.Color = isReady ? Usable : Unusable;
        if (timerText == null) return;
        var seconds = countdown ? (int)MathF.Ceiling(timer) : 0;
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        timerText.Text = seconds > 0 ? Seconds[Math.Min(seconds, Seconds.Length - 1)] : "";
    }
}
