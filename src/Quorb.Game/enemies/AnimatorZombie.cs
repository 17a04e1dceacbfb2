/*
 * Runs a zombie's pictures as a small state machine. Setup stores the sets and times, subscribes
 * to the enemy's status changes and sets it walking; setNewAnimation then answers a change by
 * choosing the routine in actualAction. LateUpdate calls that routine once per frame, and the
 * routine counts timer down before it moves on. Blows and death end in events, so listeners decide
 * what follows. Awake must run before Setup, because it builds the delegates that the subscription
 * and the routines rely on.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Plays a zombie's frames from its sprite sets as its state changes: walking by direction, blows (raising
/// <see cref="zombieAttacked"/>), standing, dying and fading out (raising <see cref="zombieIsDeath"/>). Owns the
/// zombie's drawing order, tint and hit-point bar group. Teleport and charge frames are in the other part.
/// </summary>
public sealed partial class AnimatorZombie : Component, ILateUpdate
{
    public SpriteRenderer spriteShadow = null!;
    public SpriteRenderer spriteRenderer = null!;
    public HealthBarGroup canvasGroupHP = null!;
    public Animator? extendedAnimator;
    public event EventHandler? zombieAttacked, zombieIsDeath, helpEvent;
    public Enemy enemy = null!;
    public SpriteSet? listHorizontalDownSprites, listHorizontalUpSprites, listVerticalSprites, ListAttackSprites, listDeathSprites;
    public SpriteSet? actualList;
    public SpriteSet? listIdleSprites;
    public Sprite? staySprite, bloodSprite;
    public bool idleAnim;
    public Color oldColor;
    public Color colorShadow;
    public float oneFrameTime = 0.08f, oneFrameTimeAttack = 0.2f, oneFrameTimeDeath = 0.15f, oneFrameHorizontalDown, oneFrameHorizontalUp;
    /// <summary>
    /// Seconds that advance puts back on timer after each looped picture; setActualListTimeAdd
    /// changes it together with actualList, so a set keeps its own pace.
    /// </summary>
    public float actualtimertimeadd;
    /// <summary>
    /// In the looping routines this is the picture on show; in the blow and death routines it is
    /// the next one to show, so it ends equal to the set's count.
    /// </summary>
    public int lastFrame;
    public bool timerStop;
    public float timer;
    public bool played;
    /// <summary>
    /// Null in actualAction holds the present picture.
    /// </summary>
    public Action? actualAction, pausedAction;
    public ZombieSound actualSoundEffect;

    private float _dt;
    private bool _waiting;
    private bool _subscribed;
    private EventHandler<changeArgs>? _onStatus;
    /// <summary>
    /// Built once in Awake, so that a change of state assigns a ready delegate instead of
    /// allocating one.
    /// </summary>
    private Action? _changeSpriteVoid, _changeSpriteVoidWithout, _attackAnimation, _setDeathSprite, _fadeDeath, _jumpUpFade, _jumpDownFade;

    protected override void Awake()
    {
        _onStatus = setNewAnimation;
        _changeSpriteVoid = changeSpriteVoid;
        _changeSpriteVoidWithout = changeSpriteVoidWithout;
        _attackAnimation = attackAnimation;
        _setDeathSprite = setDeathSprite;
        _fadeDeath = fadeDeath;
        _jumpUpFade = jumpUpFade;
        _jumpDownFade = jumpDownFade;
    }

    public void Setup(Enemy enemy, SpriteSet? listHorizontalDownSprites, SpriteSet? listVerticalSprites, SpriteSet? ListAttackSprites,
        SpriteSet? listDeathSprites, Sprite? staySprite, Sprite? bloodSprite, float oneFrameTime, float oneFrameHorizontalDown,
        float oneFrameTimeAttack, float oneFrameTimeDeath, ZombieSound soundEffect, bool idleSprites,
        SpriteSet? listidleSprites)
    {
        this.enemy = enemy;
        this.listHorizontalDownSprites = listHorizontalDownSprites;
        this.listVerticalSprites = listVerticalSprites;
        this.ListAttackSprites = ListAttackSprites;
        this.listDeathSprites = listDeathSprites;
        this.staySprite = staySprite;
        this.bloodSprite = bloodSprite;
        this.oneFrameTime = oneFrameTime;
        this.oneFrameHorizontalDown = oneFrameHorizontalDown;
        this.oneFrameTimeAttack = oneFrameTimeAttack;
        this.oneFrameTimeDeath = oneFrameTimeDeath;
        actualSoundEffect = soundEffect;
        if (idleSprites) listIdleSprites = listidleSprites;
        idleAnim = idleSprites;
        // Subscribed before the status is set, so that the handler is already in place for the
        // first Walking change.
        subscribe();
        enemy.setStatus(StatusPotwora.Walking);
    }

    /// <summary>The kinds that have an upward walking set.</summary>
    public void Setup_2(SpriteSet? listHorizontalUpSprites, float oneFrameHorizontalUp)
    {
        // Enemies calls this after Setup, so the first picture of an upward walk comes from the
        // down set; changeSpriteVoid picks the set again at its next step and finds this one.
        this.listHorizontalUpSprites = listHorizontalUpSprites;
        this.oneFrameHorizontalUp = oneFrameHorizontalUp;
    }

    /// <summary>Replaces the idle list (boss2's teleport frames).</summary>
    public void Setup_3(SpriteSet? additionalList) => listIdleSprites = additionalList;

    protected override void Start()
    {
        timerStop = false;
        lastFrame = 0;
        colorShadow = spriteShadow.Color;
    }

    protected override void OnDestroy() => unsubscribe();

    public void LateUpdate(Frame frame)
    {
        // Timers count down only inside the routines, so leaving here freezes them too and a
        // resumed animation goes on where it stopped.
        if (_waiting) return;
        _dt = frame.DeltaTime;
        actualAction?.Invoke();
    }

    private void subscribe()
    {
        // Setup and the end of a teleport both come here; a second handler would run
        // setNewAnimation twice for each change.
        if (_subscribed) return;
        enemy.onStatusChanged += _onStatus;
        _subscribed = true;
    }

    private void unsubscribe()
    {
        if (!_subscribed) return;
        enemy.onStatusChanged -= _onStatus;
        _subscribed = false;
    }

    private void setNewAnimation(object? sender, changeArgs e)
    {
        switch (e.statusPotwora)
        {
            case StatusPotwora.Walking:
            case StatusPotwora.WalkToFighter:
                checkHorizontalWalk();
                actualAction = _changeSpriteVoid;
                lastFrame = 0;
                timerStop = false;
                timer = oneFrameTime;
                // The first frame shows at once, so a new zombie is never invisible.
                show(actualList, 0);
                break;
            case StatusPotwora.Attack:
                timerStop = false;
                timer = oneFrameTimeAttack;
                actualList = ListAttackSprites;
                actualAction = _attackAnimation;
                lastFrame = 0;
                break;
            case StatusPotwora.Stay:
                if (idleAnim)
                {
                    actualList = listIdleSprites;
                    // Idle pictures use the death frame time. The timer itself is not restarted,
                    // so what the former state left on it runs out first.
                    actualtimertimeadd = oneFrameTimeDeath;
                    actualAction = _changeSpriteVoidWithout;
                    lastFrame = 0;
                }
                else
                {
                    spriteRenderer.Sprite = staySprite;
                    actualAction = null;
                }
                break;
            case StatusPotwora.PreDeath:
                // Only the shadow's picture changes; the current routine runs on until another
                // status replaces it.
                spriteShadow.Sprite = bloodSprite;
                break;
            case StatusPotwora.Death:
                actualList = listDeathSprites;
                timer = oneFrameTimeDeath;
                actualAction = _setDeathSprite;
                lastFrame = 0;
                break;
        }
    }

    /// <summary>The walking set for the way the zombie heads now.</summary>
    public void checkHorizontalWalk()
    {
        if (!enemy.returnHorizontal()) setActualListTimeAdd(listVerticalSprites, oneFrameTime);
        else if (enemy.returnGoUp() && listHorizontalUpSprites != null) setActualListTimeAdd(listHorizontalUpSprites, oneFrameHorizontalUp);
        else setActualListTimeAdd(listHorizontalDownSprites, oneFrameHorizontalDown);
    }

    /// <summary>
    /// True once the time is used up; the caller must refill timer. From 0.08 with frames of 0.03 s
    /// it goes 0.05, 0.02, -0.01, so the third call is true.
    /// </summary>
    private bool tick()
    {
        if (timerStop) return false;
        timer -= _dt;
        return timer < 0f;
    }

    private void changeSpriteVoid()
    {
        if (!tick()) return;
        // The direction is checked only at a frame step, so a turn shows with the next picture and
        // carries lastFrame over into the new set.
        checkHorizontalWalk();
        advance();
    }

    private void changeSpriteVoidWithout()
    {
        if (!tick()) return;
        advance();
    }

    private void advance()
    {
        lastFrame++;
        // Also covers a switch to a shorter set: frame 5 carried into a set of 4 becomes 6 and
        // wraps to 0.
        if (actualList == null || lastFrame >= actualList.Count) lastFrame = 0;
        show(actualList, lastFrame);
        timer = actualtimertimeadd;
    }

    /// <summary>
    /// With 4 pictures at 0.2 s, they show at about 0.2, 0.4, 0.6 and 0.8 s, and the blow lands at
    /// about 1.0 s, so the last picture gets its full time. The sound starts with the first
    /// picture, and played keeps it to once per blow.
    /// </summary>
    private void attackAnimation()
    {
        if (!tick()) return;
        if (!played)
        {
            ZombieSounds.play(World, actualSoundEffect);
            played = true;
        }
        if (ListAttackSprites != null && lastFrame < ListAttackSprites.Count)
        {
            spriteRenderer.Sprite = ListAttackSprites[lastFrame];
            timer = oneFrameTimeAttack;
            lastFrame++;
            return;
        }
        zombieAttacked?.Invoke(this, EventArgs.Empty);
        played = false;
    }

    private void setDeathSprite()
    {
        if (!tick()) return;
        if (listDeathSprites != null && lastFrame < listDeathSprites.Count)
        {
            spriteRenderer.Sprite = listDeathSprites[lastFrame];
            timer = oneFrameTimeDeath;
            lastFrame++;
        }
        else actualAction = _fadeDeath;
    }

    private void fadeDeath()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        // The timer stays below zero while the bar fades, so this runs every frame: at 0.02 s a
        // frame the bar loses 0.1, and a full one is gone in about ten frames.
        var bar = canvasGroupHP.alpha - 5f * _dt;
        if (bar >= 0f)
        {
            canvasGroupHP.alpha = bar;
            return;
        }
        canvasGroupHP.alpha = 0f;
        // The body fades only after the bar, one step per oneFrameTime, each sized by the current
        // frame's length: 0.02 s takes off 0.2.
        var body = spriteRenderer.Color.A - 10f * _dt;
        timer = oneFrameTime;
        if (body < 0f)
        {
            spriteRenderer.Color = new Color(1f, 1f, 1f, 0f);
            spriteShadow.Color = new Color(1f, 1f, 1f, 0f);
            zombieIsDeath?.Invoke(this, EventArgs.Empty);
            return;
        }
        spriteRenderer.Color = spriteRenderer.Color with { A = body };
        var shadow = spriteShadow.Color;
        // The smaller value keeps a faint shadow from brightening: at 0.5 it stays there until the
        // body drops below 0.5.
        spriteShadow.Color = shadow with { A = MathF.Min(body, shadow.A) };
    }

    private void show(SpriteSet? list, int frame)
    {
        // A missing set or a frame past its end leaves the former picture in place.
        if (list != null && frame < list.Count) spriteRenderer.Sprite = list[frame];
    }
}
