/*
 * Holds a fighter's animation state and connects it to the controller. Setup subscribes to
 * onStatusChange, each change goes to setNewAnimation, which picks a step, and LateUpdate runs
 * that step until it is replaced or cleared. Awake has to run before Setup, because it makes the
 * handler that Setup subscribes. stopAnim and startAnim freeze the stepping through a count and
 * leave the chosen step where it is.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Draws one fighter by swapping sprites as its status changes, and paces its combat: the blow lands when the
/// attack frames have been shown (<see cref="fighterAttacked"/>), and a respawn waits for the death frames and
/// fade (<see cref="fighterIsDeath"/>). The frame steps are in the other part.
/// </summary>
public sealed partial class AnimatorFighter : Component, ILateUpdate
{
    public const string FightersLayer = "Fighters";
    public const string BehindZombieLayer = "BehindZombie";
    public const float FullShadowAlpha = 0.55f;

    public SpriteRenderer spriteShadow = null!;
    public SpriteRenderer spriteRenderer = null!;
    public event EventHandler? fighterIsDeath, fighterAttacked;
    public FighterController fighterController = null!;
    public StatusFighter statusFighter;
    public SpriteSet? listWalkSprites, listAttackSprites, listDeathSprites;
    public Sprite? staySprite, bloodSprite, normalShadowSprite;
    public Color colorShadow;
    public float oneFrameTime = 0.1f, oneFrameTimeAttack = 0.2f, oneFrameTimeDeath = 0.1f;
    public float timeStaySwap = 4f;
    public float positiveX = 1f, negativeX = -1f;
    public float timer, timerStay;
    public int lastFrame;
    public bool isFade, timerStop, played, played2, mustBeBack, isZombieFighter, colorChecked;
    public float valueAlpha = 1f, valueAlphaShadow = FullShadowAlpha;
    public SpriteSet? actualList;
    /// <summary>
    /// actualAction is the step LateUpdate runs, with null meaning a still picture; pausedAction
    /// only records which step was current when the first hold began.
    /// </summary>
    public Action? actualAction, pausedAction;
    public FighterSound actualSound;
    public Action? deathSound;
    public Action? setAttackSprite;
    public HealthBarGroup? canvasGroupHP;

    private EventHandler<ArgsStatus>? _onStatus;
    /// <summary>
    /// The controller that holds our handler, remembered so that a repeated Setup does not
    /// subscribe twice and OnDestroy can unsubscribe.
    /// </summary>
    private FighterController? _subscribedTo;
    private int _holds;
    /// <summary>
    /// The steps take no parameters, so LateUpdate leaves the tick's time here for them.
    /// </summary>
    private float _dt;

    protected override void Awake()
    {
        _onStatus = FighterController_onStatusChange;
        CacheSteps();
        // The size comes from the X scale alone: changeXScale also uses positiveX for Y, so a
        // fighter scaled differently in Y becomes uniform when it turns.
        var sx = MathF.Abs(Transform.LocalScale.X);
        positiveX = sx;
        negativeX = -sx;
        // Must follow CacheSteps, which fills this delegate. The plain blow applies until
        // setupAttack chooses.
        setAttackSprite = _setAttackSpriteNormal;
    }

    protected override void Start()
    {
        lastFrame = 0;
        deathSound ??= () => FighterSounds.playDeath(World);
        // Read before the arrival below sets the shadow's alpha to zero, since fadeDeath uses this
        // alpha as the shadow's upper limit.
        colorShadow = spriteShadow.Color;
        // The squad may already have shown a status; otherwise the fighter is arriving.
        if (actualAction == null && statusFighter == StatusFighter.Resp) setNewAnimation(StatusFighter.Resp);
    }

    protected override void OnDestroy()
    {
        if (_subscribedTo != null) _subscribedTo.onStatusChange -= _onStatus;
        _subscribedTo = null;
    }

    public void LateUpdate(Frame frame)
    {
        // A hold stops the timers where they are. A status change still takes effect during it,
        // showing its first picture, but its step waits for the release.
        if (_holds > 0) return;
        _dt = frame.DeltaTime;
        actualAction?.Invoke();
    }

    public void Setup(FighterController fighterController, SpriteSet? listWalkSprites, SpriteSet? listAttackSprites,
        SpriteSet? listDeathSprites, Sprite? staySprite, Sprite? bloodSprite, Sprite? normalShadowSprite,
        FighterSound actualSound, bool isZombieFighter)
    {
        this.fighterController = fighterController;
        this.listWalkSprites = listWalkSprites;
        this.listAttackSprites = listAttackSprites;
        this.listDeathSprites = listDeathSprites;
        this.staySprite = staySprite;
        this.bloodSprite = bloodSprite;
        this.normalShadowSprite = normalShadowSprite;
        this.actualSound = actualSound;
        this.isZombieFighter = isZombieFighter;
        valueAlpha = 1f;
        valueAlphaShadow = FullShadowAlpha;
        // For the same controller only the pictures, sound and alphas are replaced; the
        // subscription stays as it is.
        if (_subscribedTo == fighterController) return;
        if (_subscribedTo != null) _subscribedTo.onStatusChange -= _onStatus;
        _subscribedTo = fighterController;
        fighterController.onStatusChange += _onStatus;
    }

    public void setupTimes(float frame, float attackFrame, float deathFrame, bool mustBeBack)
    {
        oneFrameTime = frame;
        oneFrameTimeAttack = attackFrame;
        oneFrameTimeDeath = deathFrame;
        this.mustBeBack = mustBeBack;
    }

    /// <summary>The ranged attack (shot particle and recoil on its second frame) or the plain one.</summary>
    public void setupAttack(bool haveExtraParticle) =>
        setAttackSprite = haveExtraParticle ? _setAttackSpriteParticle : _setAttackSpriteNormal;

    /// <summary>After a level-up: the new level's pictures for what the fighter is doing now.</summary>
    public void reloadSprites()
    {
        // The frame index and timer are kept, so the move goes on from where it was. Attack and
        // Death only swap the list, and the new pictures appear with the step's next frame.
        switch (statusFighter)
        {
            case StatusFighter.Search:
            case StatusFighter.Stay:
                spriteRenderer.Sprite = staySprite;
                break;
            case StatusFighter.Attack:
                actualList = listAttackSprites;
                break;
            case StatusFighter.Death:
                actualList = listDeathSprites;
                break;
            default:
                actualList = listWalkSprites;
                show(lastFrame);
                break;
        }
    }

    /// <summary>Holds the current step (pause, or a zombie's ability); every hold needs its own release.</summary>
    public void stopAnim()
    {
        // Holds add up: a pause during a zombie's ability makes two, the first startAnim leaves
        // one, and the fighter moves again only after the second.
        if (_holds++ > 0) return;
        pausedAction = actualAction;
    }

    public void startAnim()
    {
        // A release without a hold is ignored, so the count never drops below zero.
        if (_holds == 0 || --_holds > 0) return;
        pausedAction = null;
    }

    public bool isStopped => _holds > 0;

    /// <summary>Faces right (<paramref name="positive"/>) or left.</summary>
    public void changeXScale(bool positive)
    {
        var x = positive ? positiveX : negativeX;
        var s = Transform.LocalScale;
        // Written only when X or Y differs, so repeated calls for the same side leave the
        // transform alone.
        if (s.X != x || s.Y != positiveX) Transform.LocalScale = new System.Numerics.Vector3(x, positiveX, 1f);
    }

    public Color returnColor() => spriteRenderer.Color;
    /// <summary>
    /// Replaces the alpha as well, so a colour set during a fade changes the value the next fade
    /// step starts from.
    /// </summary>
    public void setColor(Color rgba) => spriteRenderer.Color = rgba;

    public void setSortingLayer(string name) => spriteRenderer.SortingLayer = name;
    public void setSprite(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    /// <summary>
    /// A timer of 0 makes the step act on the next tick; a full frame time first lets the current
    /// picture stand that long.
    /// </summary>
    public void setStatusAndList(SpriteSet? list, float timer, int frame, Action? step)
    {
        actualList = list;
        this.timer = timer;
        lastFrame = frame;
        actualAction = step;
    }

    private void FighterController_onStatusChange(object? sender, ArgsStatus e) => setNewAnimation(e.newStatus);
}
