/*
 * Shows an ally's pictures as its shooter's status changes. ShootSimple_statusChange turns the
 * figure and either sets one still picture or, for Carlito, calls play to start a timed run of
 * frames. Update then drives playOnce through actualAction until the frames are over, and
 * animatorShooted is raised only at the end of a throw. A pause holds the current step in
 * pausedAction.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Animates an ally shooter: the hunter and the soldier show their shooting picture while aiming and firing;
/// Carlito plays his aim frames, then his throw frames, and reports when the bottle has left his hand.
/// </summary>
public sealed class AnimatorShootSimple : Component, IUpdate
{
    public SpriteRenderer spriteRenderer = null!;
    public typeCharacter typeCharacter;
    public Sprite? idleSprite, shootSprite;
    public SpriteSet? aimSprites, attackSprites;
    /// <summary>
    /// Seconds each frame of a run stays up.
    /// </summary>
    public float oneSpriteTime = 0.15f;
    public event EventHandler? animatorShooted;
    public Action? actualAction, pausedAction;
    public float timer;
    public int frame;

    private SpriteSet? _playing;
    private bool _raiseAtEnd;
    private bool _waiting;
    private float _dt;
    private Action? _once;

    protected override void Awake() => _once = playOnce;

    public void Update(Frame f)
    {
        if (_waiting) return;
        _dt = f.DeltaTime;
        actualAction?.Invoke();
    }

    public void ShootSimple_statusChange(object? sender, statusArgs e)
    {
        var s = Transform.LocalScale;
        // The size is taken without its sign, so repeated events for the same side do not flip the
        // figure back.
        Transform.LocalScale = new Vector3(e.isRight ? MathF.Abs(s.X) : -MathF.Abs(s.X), s.Y, s.Z);
        if (e.newStatus == StatusShooters.Search)
        {
            actualAction = null;
            show(idleSprite);
            return;
        }
        if (typeCharacter != typeCharacter.Carlito)
        {
            show(shootSprite ?? idleSprite);
            return;
        }
        // Aiming ends silently on its last frame; any status other than Search and Aim plays the
        // throw, which reports its end.
        if (e.newStatus == StatusShooters.Aim) play(aimSprites, false);
        else play(attackSprites, true);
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
        // A run started during the pause is kept, and the one put aside is dropped.
        actualAction ??= pausedAction;
        pausedAction = null;
    }

    private void play(SpriteSet? frames, bool raiseAtEnd)
    {
        _playing = frames;
        _raiseAtEnd = raiseAtEnd;
        frame = 0;
        timer = oneSpriteTime;
        if (frames is { Count: > 0 }) show(frames[0]);
        actualAction = _once;
    }

    private void playOnce()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        timer = oneSpriteTime;
        frame++;
        // A missing set counts as one frame, so a throw without pictures still reports, after
        // about 0.15 seconds. Two frames take about 0.3.
        var count = _playing?.Count ?? 1;
        if (frame < count)
        {
            show(_playing![frame]);
            return;
        }
        // Cleared first, so a handler of the event may start a new run.
        actualAction = null;
        if (_raiseAtEnd) animatorShooted?.Invoke(this, EventArgs.Empty);
    }

    private void show(Sprite? sprite)
    {
        if (sprite != null) spriteRenderer.Sprite = sprite;
    }
}
