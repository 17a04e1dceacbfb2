using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Animates the bomber from its tower's status, by branch: the throw (a picture every 0.08 s; the bomb leaves at
/// the fifth, the end is reported after the last), the molotov thrower's aim frames, the trapper's launch pose,
/// and the flamethrower's pose per direction and its walk. Stops while paused.
/// </summary>
public sealed class AnimatorBoomer : Component, IUpdate
{
    public const float ThrowFrameTime = 0.08f;
    public const float WalkFrameTime = 0.2f;
    /// <summary>The throw picture at which the bomb leaves the hand.</summary>
    public const int ReleaseFrame = 4;
    public const int ThrowFramesWithoutArt = 7;
    /// <summary>How long the trapper's launch pose stays before he stands idle again.</summary>
    public const float LaunchPoseTime = 0.3f;

    public const int Normal = 0, Flamethrower = 1, Balkan = 2, Trapper = 3;

    public SpriteRenderer spriteRenderer = null!;
    public event EventHandler? animationRespFirework, animationAttackEnd;
    public Sprite? idleSprite;
    public SpriteSet? aimSprites, throwSprites, walkUpSprites, walkDownSprites;
    public int variant;
    public Action? actualAction, pausedAction;
    public float timer;
    public int frame;

    private StatusBoomer _lastStatus;
    private bool _waiting;
    private float _dt;
    private float _scaleX = 1f;
    private bool _walkUp;
    private float _poseLeft;
    private Action? _throw, _aimOnce, _walk, _pose;

    protected override void Awake()
    {
        _throw = throwStep;
        _aimOnce = aimOnceStep;
        _walk = walkStep;
        _pose = poseStep;
        _scaleX = MathF.Abs(Transform.LocalScale.X);
        if (_scaleX == 0f) _scaleX = 1f;
    }

    public void Update(Frame f)
    {
        if (_waiting) return;
        _dt = f.DeltaTime;
        actualAction?.Invoke();
    }

    /// <summary>Takes a branch's pictures and its way of moving (0 normal, 1 flamethrower, 2 molotov, 3 trapper).</summary>
    public void setSprites(int variant, SpriteSet? idle, SpriteSet? aim, SpriteSet? throwFrames, SpriteSet? walkUp = null, SpriteSet? walkDown = null)
    {
        this.variant = variant;
        idleSprite = idle is { Count: > 0 } ? idle[0] : null;
        aimSprites = aim;
        throwSprites = throwFrames;
        walkUpSprites = walkUp;
        walkDownSprites = walkDown;
    }

    public void ShootBoomer_onStatusChange(object? sender, statusBoomerArgs e)
    {
        _lastStatus = e.newStatus;
        switch (e.newStatus)
        {
            case StatusBoomer.Aim:
                aim();
                break;
            case StatusBoomer.Attack:
                attack(e.rotation);
                break;
            case StatusBoomer.Walk when variant == Flamethrower:
                break;
            default:
                // The trapper's launch pose is seen for a moment even though he searches again at once.
                if (actualAction == _pose) return;
                stop();
                show(idleSprite);
                break;
        }
    }

    public void ShootBoomer_onWalkDirectionChange(object? sender, directionArgs e)
    {
        _walkUp = e.goUp;
        frame = 0;
        timer = WalkFrameTime;
        show(at(_walkUp ? walkUpSprites : walkDownSprites, 0) ?? idleSprite);
        actualAction = _walk;
    }

    /// <summary>Shows the pose of the last status again (after a level change swapped the pictures).</summary>
    public void redraw()
    {
        if (actualAction != null) return;
        show(_lastStatus == StatusBoomer.Aim ? at(aimSprites, 0) ?? idleSprite : idleSprite);
    }

    public void waitAnim() => _waiting = true;
    public void resumeAnim() => _waiting = false;

    /// <summary>Turns the bomber about (idle looking around).</summary>
    public void turnAbout()
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
    }

    public void setLocalScaleX(float x)
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(x, s.Y, s.Z);
    }

    public float returnScaleMagnitude() => _scaleX;

    /// <summary>The flamethrower's aim up (sprite 0) or down (sprite 2).</summary>
    public void setLocalScaleY(bool isUp) => setAimSprite(isUp ? BomberDirection.Up : BomberDirection.Down);

    /// <summary>The flamethrower's aim in a direction; its pictures face each way themselves, so it is not mirrored.</summary>
    public void setAimSprite(int index)
    {
        if (variant == Flamethrower) setLocalScaleX(_scaleX);
        show(at(aimSprites, index) ?? idleSprite);
    }

    private void aim()
    {
        switch (variant)
        {
            case Flamethrower:
                // The check has already shown the direction's aim picture.
                stop();
                return;
            case Balkan when aimSprites is { Count: > 1 }:
                frame = 0;
                timer = ThrowFrameTime;
                show(aimSprites[0]);
                actualAction = _aimOnce;
                return;
            default:
                stop();
                show(at(aimSprites, 0) ?? idleSprite);
                return;
        }
    }

    private void attack(int rotation)
    {
        switch (variant)
        {
            case Flamethrower:
                stop();
                setLocalScaleX(_scaleX);
                show(at(throwSprites, rotation) ?? idleSprite);
                return;
            case Trapper:
                show(at(throwSprites, 0) ?? idleSprite);
                _poseLeft = LaunchPoseTime;
                actualAction = _pose;
                return;
            default:
                frame = 0;
                timer = ThrowFrameTime;
                actualAction = _throw;
                return;
        }
    }

    private void throwStep()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        timer = ThrowFrameTime;
        var count = throwSprites?.Count ?? ThrowFramesWithoutArt;
        if (frame < count)
        {
            if (frame == ReleaseFrame) animationRespFirework?.Invoke(this, EventArgs.Empty);
            if (throwSprites != null) show(throwSprites[frame]);
            frame++;
            return;
        }
        stop();
        show(at(throwSprites, 0) ?? idleSprite);
        animationAttackEnd?.Invoke(this, EventArgs.Empty);
    }

    private void aimOnceStep()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        timer = ThrowFrameTime;
        frame++;
        if (aimSprites == null || frame >= aimSprites.Count)
        {
            stop();
            return;
        }
        show(aimSprites[frame]);
    }

    private void walkStep()
    {
        var frames = _walkUp ? walkUpSprites : walkDownSprites;
        timer -= _dt;
        if (timer >= 0f || frames is not { Count: > 0 }) return;
        timer = WalkFrameTime;
        frame = (frame + 1) % frames.Count;
        show(frames[frame]);
    }

    private void poseStep()
    {
        _poseLeft -= _dt;
        if (_poseLeft >= 0f) return;
        stop();
        if (_lastStatus != StatusBoomer.Attack) show(_lastStatus == StatusBoomer.Aim ? at(aimSprites, 0) ?? idleSprite : idleSprite);
    }

    private void stop() => actualAction = null;

    private void show(Sprite? sprite)
    {
        if (sprite != null) spriteRenderer.Sprite = sprite;
    }

    private static Sprite? at(SpriteSet? set, int i) => set != null && i >= 0 && i < set.Count ? set[i] : null;
}
