using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Animates the wizard from its tower's status: casting (a picture every 0.15 s, the building's casting glow every
/// 0.1 s meanwhile) and then the end of the cast, which it reports; idle otherwise, or, while the tower holds orbs,
/// a slow idle loop. Stops while paused.
/// </summary>
public sealed class AnimatorWizard : Component, IUpdate
{
    public const float CastFrameTime = 0.15f;
    public const float TowerFrameTime = 0.1f;
    public const float IdleFrameTime = 2f;
    public const float IdleFrameAfterWrap = 1.2f;
    /// <summary>How many casting steps a cast lasts when its pictures are missing.</summary>
    public const int CastFramesWithoutArt = 4;

    public SpriteRenderer spriteRenderer = null!;
    /// <summary>The building, which glows while the wizard casts.</summary>
    public SpriteRenderer? towerRenderer;
    public Tower? tower;
    public event EventHandler? animationAttackEnd;
    public SpriteSet? idleSprites, castSprites, towerCastSprites;
    public Action? actualAction, pausedAction;
    public float timer, timerTower;
    public int frame, frameTower;

    private StatusWizard _lastStatus;
    private bool _haveHoles;
    private bool _waiting;
    private float _dt;
    private Action? _cast, _idleLoop;

    protected override void Awake()
    {
        _cast = castStep;
        _idleLoop = idleLoopStep;
    }

    public void Update(Frame f)
    {
        if (_waiting) return;
        _dt = f.DeltaTime;
        actualAction?.Invoke();
    }

    /// <summary>Takes a level's pictures: idle (the loop's frames), casting, and the building's casting glow.</summary>
    public void setSprites(SpriteSet? idle, SpriteSet? cast, SpriteSet? towerCast)
    {
        idleSprites = idle;
        castSprites = cast;
        towerCastSprites = towerCast;
    }

    public void ShootWizard_onStatusChange(object? sender, statusWizardArgs e)
    {
        _lastStatus = e.newStatus;
        _haveHoles = e.haveHoles;
        if (e.newStatus == StatusWizard.Attack) startCast();
        else showIdle();
    }

    /// <summary>Shows the pose of the last status again (after a level change swapped the pictures).</summary>
    public void redraw()
    {
        if (_lastStatus == StatusWizard.Attack) return;
        showIdle();
    }

    public void waitAnim() => _waiting = true;
    public void resumeAnim() => _waiting = false;

    private void startCast()
    {
        tower?.changeStateAniamtor(false);
        timer = CastFrameTime;
        timerTower = TowerFrameTime;
        frame = 0;
        frameTower = 0;
        actualAction = _cast;
    }

    private void castStep()
    {
        if (towerCastSprites is { Count: > 1 } tc && towerRenderer != null)
        {
            timerTower -= _dt;
            if (timerTower < 0f)
            {
                timerTower = TowerFrameTime;
                frameTower = (frameTower + 1) % tc.Count;
                towerRenderer.Sprite = tc[frameTower];
            }
        }
        timer -= _dt;
        if (timer >= 0f) return;
        timer = CastFrameTime;
        var count = castSprites?.Count ?? CastFramesWithoutArt;
        if (frame < count)
        {
            if (castSprites != null) spriteRenderer.Sprite = castSprites[frame];
            frame++;
            return;
        }
        if (towerCastSprites is { Count: > 0 } first && towerRenderer != null) towerRenderer.Sprite = first[0];
        animationAttackEnd?.Invoke(this, EventArgs.Empty);
    }

    private void showIdle()
    {
        if (_lastStatus == StatusWizard.Search && _haveHoles && idleSprites is { Count: > 1 })
        {
            if (actualAction == _idleLoop) return;
            frame = 0;
            timer = IdleFrameTime;
            spriteRenderer.Sprite = idleSprites[0];
            actualAction = _idleLoop;
            return;
        }
        actualAction = null;
        if (idleSprites is { Count: > 0 }) spriteRenderer.Sprite = idleSprites[0];
    }

    private void idleLoopStep()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        var sprites = idleSprites!;
        frame++;
        var wrapped = frame >= sprites.Count;
        if (wrapped) frame = 0;
        timer = wrapped ? IdleFrameAfterWrap : IdleFrameTime;
        spriteRenderer.Sprite = sprites[frame];
    }
}
