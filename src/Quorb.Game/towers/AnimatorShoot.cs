/*
 * Turns a shooter's status events into pictures on a sprite renderer. Shoot_statusChange picks the
 * picture and stores a step in actualAction, which Update then runs once a frame: idle turning,
 * the minigun's loop or the star throw. setSprites must supply the pictures first, and may be
 * called again when the level changes, with redraw to bring the picture up to date. The steps
 * share timer, frame and _playing, so just one can run at a time. waitAnim and resumeAnim put the
 * current step aside and bring it back.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Animates one archer from its shooter's status: idle (turning about now and then), aiming, shooting, the
/// minigun's firing loop and the assassin's star throw, which it reports when over. Stops while paused.
/// </summary>
public sealed class AnimatorShoot : Component, IUpdate
{
    public const float FrameTime = 0.1f;
    /// <summary>How many frames a star throw lasts when its pictures are missing.</summary>
    public const int ThrowFramesWithoutArt = 3;

    public SpriteRenderer spriteRenderer = null!;
    public event EventHandler? shootEnded;
    public Sprite? IdleDown, IdleUp, ShootUp, ShootDown, AimUp, AimDown;
    /// <summary>The extra frames of the minigun and star levels, for down and up.</summary>
    public List<Sprite> downFrames = new(), upFrames = new();
    public bool isMinigun, isStar;
    /// <summary>
    /// Seconds between two turns while idle; the frames of the loop and the throw use FrameTime
    /// instead.
    /// </summary>
    public float oneSpriteTime = 2f;
    public Action? actualAction, pausedAction;
    public float timer;
    public int frame;

    private StatusShooters _lastStatus;
    private bool _isUp;
    private float _scaleX = 1f;
    private List<Sprite> _playing = new();
    private Action? _idleTurn, _loop, _once;
    private bool _waiting;

    protected override void Awake()
    {
        _idleTurn = idleTurn;
        _loop = loopFrames;
        _once = playOnce;
        // Only the size is kept, without its sign, so face can set either direction however often
        // idleTurn has flipped the figure.
        _scaleX = MathF.Abs(Transform.LocalScale.X);
        // A width of zero would make the figure vanish each time face is called.
        if (_scaleX == 0f) _scaleX = 1f;
    }

    public void Update(Frame f)
    {
        // A status event may set a new step during a pause; it does not run until resumeAnim.
        if (_waiting) return;
        _dt = f.DeltaTime;
        actualAction?.Invoke();
    }

    private float _dt;
    private float _firstTurn;

    /// <summary>Takes a level's pictures: the six of its list, and the extra frames of the minigun or star level.</summary>
    public void setSprites(SpriteSet? sprites, LevelTower level, SpriteSet? extra, float firstTurnAfter)
    {
        // The order matters, as later pictures fall back on earlier ones. With only the first
        // picture present, all six become that one.
        IdleDown = at(sprites, 0);
        IdleUp = at(sprites, 1) ?? IdleDown;
        ShootUp = at(sprites, 2) ?? IdleUp;
        ShootDown = at(sprites, 3) ?? IdleDown;
        AimUp = at(sprites, 4) ?? IdleUp;
        AimDown = at(sprites, 5) ?? IdleDown;
        isMinigun = level == LevelTower.Special_2;
        isStar = level == LevelTower.Special_3;
        downFrames.Clear();
        upFrames.Clear();
        if (isStar && extra != null)
        {
            // Pictures 0 to 2 are for down and 3 to 5 for up; a set of four gives three down
            // frames and one up frame.
            for (var i = 0; i < Math.Min(3, extra.Count); i++) downFrames.Add(extra[i]);
            for (var i = 3; i < Math.Min(6, extra.Count); i++) upFrames.Add(extra[i]);
        }
        else if (isMinigun)
        {
            if (extra != null) for (var i = 0; i < extra.Count; i++) downFrames.Add(extra[i]);
            // The upward loop uses none of the extra pictures: it alternates the idle and shooting
            // ones.
            if (IdleUp != null) upFrames.Add(IdleUp);
            if (ShootUp != null) upFrames.Add(ShootUp);
        }
        // Zero or less leaves a wait set earlier, and not yet used, in place.
        if (firstTurnAfter > 0f) _firstTurn = firstTurnAfter;
    }

    /// <summary>Follows its shooter's status event.</summary>
    public void Shoot_statusChange(object? sender, statusArgs e)
    {
        _lastStatus = e.newStatus;
        _isUp = e.isUp;
        switch (e.newStatus)
        {
            case StatusShooters.Search:
                show(_isUp ? IdleUp : IdleDown);
                // A repeated Search does not restart the countdown. The first wait is used up
                // once, and later ones last oneSpriteTime.
                if (actualAction != _idleTurn)
                {
                    timer = _firstTurn > 0f ? _firstTurn : oneSpriteTime;
                    _firstTurn = 0f;
                }
                actualAction = _idleTurn;
                break;
            case StatusShooters.Aim:
                _playing = _isUp ? upFrames : downFrames;
                show(_isUp ? AimUp : AimDown);
                face(e.isRight);
                // The minigun's loop starts with aiming and needs at least one frame, since
                // loopFrames divides by the count.
                if (isMinigun && _playing.Count > 0) startFrames(_loop);
                else actualAction = null;
                break;
            case StatusShooters.Attack:
                // The loop started by Aim keeps running; a single shooting picture here would
                // interrupt it.
                if (isMinigun) break;
                // The throw is timed even without its pictures: the star leaves when it ends.
                if (isStar) startFrames(_once);
                else show(_isUp ? ShootUp : ShootDown);
                break;
        }
    }

    /// <summary>Shows the picture that fits the last status after a level change.</summary>
    public void redraw()
    {
        if (_lastStatus == StatusShooters.Attack) show(_isUp ? ShootUp : ShootDown);
        else if (_lastStatus == StatusShooters.Aim) show(IdleUp);
        else show(_isUp ? IdleUp : IdleDown);
    }

    public void waitAnim()
    {
        _waiting = true;
        pausedAction = actualAction;
        actualAction = null;
    }

    public void resumeAnim()
    {
        _waiting = false;
        // A step set during the pause wins over the one put aside.
        actualAction ??= pausedAction;
        pausedAction = null;
    }

    private void startFrames(Action? step)
    {
        frame = 0;
        timer = FrameTime;
        if (_playing.Count > 0) show(_playing[0]);
        actualAction = step;
    }

    private void idleTurn()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        // The countdown restarts in full and the overshoot is dropped, so a long frame causes one
        // turn and not several.
        timer = oneSpriteTime;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
    }

    private void loopFrames()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        timer = FrameTime;
        frame = (frame + 1) % _playing.Count;
        show(_playing[frame]);
    }

    private void playOnce()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        timer = FrameTime;
        frame++;
        // The first frame is shown by startFrames, so three frames end at the third expiry, just
        // over 0.3 seconds after the start. Without pictures the count is also three, which keeps
        // the same timing.
        if (frame < (_playing.Count > 0 ? _playing.Count : ThrowFramesWithoutArt))
        {
            if (frame < _playing.Count) show(_playing[frame]);
            return;
        }
        // Cleared before the event, so a step that a handler starts is not wiped out afterwards.
        actualAction = null;
        shootEnded?.Invoke(this, EventArgs.Empty);
    }

    private void face(bool isRight)
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(isRight ? _scaleX : -_scaleX, s.Y, s.Z);
    }

    private void show(Sprite? sprite)
    {
        // A missing picture leaves the former one standing instead of blanking the figure.
        if (sprite != null) spriteRenderer.Sprite = sprite;
    }

    private static Sprite? at(SpriteSet? set, int i) => set != null && i < set.Count ? set[i] : null;
}
