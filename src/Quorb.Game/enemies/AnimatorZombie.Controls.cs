/*
 * Lets other code steer the animator from outside: it swaps the tint, the shown picture, the frame
 * list or the routine in actualAction, which LateUpdate runs once per frame. A pause parks that
 * routine in pausedAction until it is resumed. The teleport cuts the animator off from status
 * changes, steps through the idle frames on the shared timer, fades the hit-point bar and then
 * reconnects.
 */
using Quorb.Engine;

namespace Quorb.Game;

// What others ask of the animator: tint, pause, forced pictures, frame times, boss animations.
public sealed partial class AnimatorZombie
{
    public void setColor(Color rgba) => spriteRenderer.Color = rgba;

    public void saveActualColor() => oldColor = spriteRenderer.Color;

    public Color returnSavedColor() => oldColor;

    public void waitAnim()
    {
        if (_waiting) return;
        _waiting = true;
        pausedAction = actualAction;
        // Emptying the slot lets resumeAnim tell whether a status change chose a new routine
        // during the pause; if one did, it wins over the parked one.
        actualAction = null;
    }

    public void resumeAnim()
    {
        if (!_waiting) return;
        _waiting = false;
        actualAction ??= pausedAction;
        pausedAction = null;
    }

    public void setSprite(Sprite? sprite) => spriteRenderer.Sprite = sprite;

    /// <summary>Holds the first attack picture (a healer at work).</summary>
    public void forceAttackSprite()
    {
        actualAction = null;
        show(ListAttackSprites, 0);
    }

    /// <summary>
    /// Leaves actualAction in place, so a running routine can replace this picture at its next
    /// step, unlike forceAttackSprite, which clears it.
    /// </summary>
    public void forceOneSprite() => show(ListAttackSprites, 1);

    public void triggerExtendedAnimator(string trigger) => extendedAnimator?.SetTrigger(trigger);

    public void setOneFrameTime(float newTime) => oneFrameTime = newTime;

    public float returnOneFrameTime() => oneFrameTime;

    public void setActualListTimeAdd(SpriteSet? newActualList, float newTimeAdd)
    {
        actualList = newActualList;
        actualtimertimeadd = newTimeAdd;
    }

    public void newAnimSetup(int frame, Action? newAction)
    {
        lastFrame = frame;
        actualAction = newAction;
    }

    public ZombieSound returnAttackSound() => actualSoundEffect;

    /// <summary>boss1's charge loops its attack set; afterwards it walks its side set again.</summary>
    public void setChargeAnimation(bool ischarging)
    {
        if (ischarging) setActualListTimeAdd(ListAttackSprites, oneFrameTimeAttack);
        else setActualListTimeAdd(listVerticalSprites, oneFrameTime);
        // The routine without the direction check is needed here, since checkHorizontalWalk would
        // put a walking set back in place of the attack set.
        actualAction = _changeSpriteVoidWithout;
    }

    /// <summary>boss2 vanishes (true) or reappears (false) through its idle frames; state changes wait meanwhile.</summary>
    public void setTeleportAnimation(bool isTeleporting)
    {
        unsubscribe();
        timer = oneFrameHorizontalDown;
        if (isTeleporting)
        {
            lastFrame = 0;
            actualAction = _jumpUpFade;
        }
        else
        {
            lastFrame = (listIdleSprites?.Count ?? 0) - 1;
            actualAction = _jumpDownFade;
        }
    }

    private bool interval()
    {
        timer -= _dt;
        if (timer >= 0f) return false;
        timer = oneFrameHorizontalDown;
        return true;
    }

    /// <summary>
    /// With 4 idle frames and a full bar, steps 1 to 4 show the frames, steps 5 and 6 take the bar
    /// from 1 to 0.5 to 0, and step 7 blanks the body.
    /// </summary>
    private void jumpUpFade()
    {
        if (!interval()) return;
        var count = listIdleSprites?.Count ?? 0;
        if (lastFrame >= count)
        {
            if (canvasGroupHP.alpha <= 0f)
            {
                spriteRenderer.Sprite = null;
                actualAction = null;
                subscribe();
                return;
            }
            spriteShadow.Enabled = false;
            show(listIdleSprites, count - 1);
            canvasGroupHP.alpha = MathF.Max(0f, canvasGroupHP.alpha - 0.5f);
        }
        else show(listIdleSprites, lastFrame);
        lastFrame++;
    }

    private void jumpDownFade()
    {
        if (!interval()) return;
        if (lastFrame < 0)
        {
            if (canvasGroupHP.alpha >= 1f)
            {
                actualAction = null;
                // Reconnecting comes before helpEvent, so that a status set by its listeners
                // reaches the animator.
                subscribe();
                helpEvent?.Invoke(this, EventArgs.Empty);
                return;
            }
            spriteShadow.Enabled = true;
            show(listIdleSprites, 0);
            canvasGroupHP.alpha = MathF.Min(1f, canvasGroupHP.alpha + 0.5f);
        }
        else show(listIdleSprites, lastFrame);
        lastFrame--;
    }
}
