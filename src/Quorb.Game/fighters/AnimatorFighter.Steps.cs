/*
 * Turns a fighter's status into pictures over time. setNewAnimation prepares the sprites and puts
 * one step method in actualAction, which LateUpdate runs with the tick's time in _dt. A step
 * counts its timer down, acts once it is below zero, then sets it again or hands over by changing
 * actualAction, as deathStep does to fadeDeath. The frame steps share timer and lastFrame, which
 * is why setStatusAndList sets both together with the step; idleSwap counts on timerStay instead.
 * The blow and death steps report back through fighterAttacked and fighterIsDeath.
 */
using Quorb.Engine;

namespace Quorb.Game;

// What each status shows, and the frame steps: walking (with the fade-in), idling, blows, dying and fading out.
public sealed partial class AnimatorFighter
{
    private Action? _cycle, _idle, _attack, _setAttackSpriteNormal, _setAttackSpriteParticle, _death, _fadeDeath, _rise;

    /// <summary>
    /// Makes each delegate once, so a status change only assigns a field instead of allocating. It
    /// has to run before a status is shown, or actualAction would be set to null and nothing would
    /// move.
    /// </summary>
    private void CacheSteps()
    {
        _cycle = cycleFrames;
        _idle = idleSwap;
        _attack = attackStep;
        _setAttackSpriteNormal = setAttackSpriteNormal;
        _setAttackSpriteParticle = setAttackSpriteParticle;
        _death = deathStep;
        _fadeDeath = fadeDeath;
        _rise = riseFromGround;
    }

    public void setNewAnimation(StatusFighter status)
    {
        statusFighter = status;
        switch (status)
        {
            case StatusFighter.Search:
                colorCheck();
                spriteRenderer.Sprite = staySprite;
                timerStop = true;
                timerStay = timeStaySwap;
                actualAction = _idle;
                break;
            case StatusFighter.WalkToEnemy:
                setSortingLayer(mustBeBack ? BehindZombieLayer : FightersLayer);
                colorCheck();
                startWalk(fade: false);
                break;
            case StatusFighter.Attack:
                // The first frame shows on the next tick, so the blow lands n frame times and a tick later.
                setStatusAndList(listAttackSprites, 0f, 0, _attack);
                timerStop = false;
                break;
            case StatusFighter.Stay:
                spriteRenderer.Sprite = staySprite;
                // Without a step, the stay picture remains until the next status arrives.
                actualAction = null;
                break;
            case StatusFighter.Death:
                spriteShadow.Sprite = bloodSprite;
                // Lets colorCheck restore the alphas in the next life, after fadeDeath has taken
                // them to zero.
                colorChecked = false;
                played2 = false;
                timerStop = false;
                setStatusAndList(listDeathSprites, oneFrameTimeDeath, 0, _death);
                break;
            case StatusFighter.Comeback:
                startWalk(fade: false);
                break;
            default:
                if (isZombieFighter) startRising();
                else
                {
                    spriteShadow.Sprite = normalShadowSprite;
                    setAlpha(0f, 0f);
                    if (canvasGroupHP != null) canvasGroupHP.alpha = 0f;
                    startWalk(fade: true);
                }
                break;
        }
    }

    private void startWalk(bool fade)
    {
        isFade = fade;
        timerStop = false;
        setStatusAndList(listWalkSprites, oneFrameTime, 0, _cycle);
        // The first walk frame shows at once, so the timer starts at a full frame time, not at
        // zero as for a blow.
        show(0);
    }

    private void cycleFrames()
    {
        if (timerStop) return;
        timer -= _dt;
        if (timer >= 0f) return;
        lastFrame++;
        if (actualList == null || lastFrame >= actualList.Count) lastFrame = 0;
        show(lastFrame);
        timer = oneFrameTime;
        if (isFade) fadeIn();
    }

    /// <summary>
    /// Called once per walk frame, not per tick. With a tick of 0.02 s the step is 0.6: the first
    /// call gives body 0.6 and shadow 0.55 (its default cap), the second reaches 1.2, so the final
    /// alphas are set and the fade ends.
    /// </summary>
    private void fadeIn()
    {
        var step = 30f * _dt;
        var body = spriteRenderer.Color.A + step;
        if (canvasGroupHP != null) canvasGroupHP.alpha = MathF.Min(1f, canvasGroupHP.alpha + step);
        if (body > 1f)
        {
            setAlpha(valueAlpha, valueAlphaShadow);
            isFade = false;
            return;
        }
        var shadow = spriteShadow.Color.A;
        setAlpha(body, shadow < valueAlphaShadow ? MathF.Min(valueAlphaShadow, shadow + step) : shadow);
    }

    /// <summary>Standing idle, the fighter looks the other way now and then.</summary>
    private void idleSwap()
    {
        timerStay -= _dt;
        if (timerStay >= 0f) return;
        timerStay = timeStaySwap;
        changeXScale(Transform.LocalScale.X < 0f);
    }

    private void attackStep()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        // The sound starts with the first frame; played then blocks it until the step that
        // finishes the blow clears the flag.
        if (!played)
        {
            FighterSounds.play(World, actualSound);
            played = true;
        }
        setAttackSprite?.Invoke();
    }

    /// <summary>
    /// With three frames of 0.2 s, frames 0 to 2 are shown and the blow lands 0.6 s after the first
    /// appeared. A null or empty list lands it on the first tick.
    /// </summary>
    private void setAttackSpriteNormal()
    {
        if (listAttackSprites != null && lastFrame < listAttackSprites.Count)
        {
            show(listAttackSprites, lastFrame);
            timer = oneFrameTimeAttack;
            lastFrame++;
            return;
        }
        played = false;
        // Cleared before the event, so that a handler which sets a new status keeps the step it
        // has just chosen.
        actualAction = null;
        fighterAttacked?.Invoke(this, EventArgs.Empty);
    }

    // The ranged blow: the shot goes off on the second frame; the rest of the frames only finish the move.
    private void setAttackSpriteParticle()
    {
        var count = listAttackSprites?.Count ?? 0;
        // The second test keeps the step going through indices 0 and 1 even with fewer than two
        // sprites, so the shot still goes off one attack frame time after the start.
        if (lastFrame < count || lastFrame <= 1)
        {
            if (lastFrame < count) show(listAttackSprites, lastFrame);
            timer = oneFrameTimeAttack;
            if (lastFrame == 1)
            {
                fighterController.spawnShootParticle();
                fighterController.setRagdoll();
                fighterAttacked?.Invoke(this, EventArgs.Empty);
            }
            lastFrame++;
            return;
        }
        // No event here, because the blow was already reported when the shot went off.
        played = false;
        actualAction = null;
    }

    private void deathStep()
    {
        if (timerStop) return;
        timer -= _dt;
        if (timer >= 0f) return;
        if (listDeathSprites != null && lastFrame < listDeathSprites.Count)
        {
            if (lastFrame == 0) deathSound?.Invoke();
            show(listDeathSprites, lastFrame);
            timer = oneFrameTimeDeath;
            lastFrame++;
            return;
        }
        // lastFrame is still 0 here only when there were no death frames, so the sound plays once
        // in either case.
        if (lastFrame == 0) deathSound?.Invoke();
        lastFrame++;
        actualAction = _fadeDeath;
    }

    private void fadeDeath()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        // The health bar goes first, a little on every tick: the timer stays below zero meanwhile,
        // and a full bar takes about 0.2 s. Only then does the body fade, once per oneFrameTime.
        if (canvasGroupHP != null && canvasGroupHP.alpha > 0f)
        {
            canvasGroupHP.alpha = MathF.Max(0f, canvasGroupHP.alpha - 5f * _dt);
            return;
        }
        timer = oneFrameTime;
        var body = spriteRenderer.Color.A - 10f * _dt;
        if (body < 0f)
        {
            setAlpha(0f, 0f);
            actualAction = null;
            fighterIsDeath?.Invoke(this, EventArgs.Empty);
            return;
        }
        // The shadow keeps its starting alpha until the body is fainter: with 0.55, a body at 0.8
        // leaves it at 0.55 and a body at 0.4 takes it to 0.4.
        setAlpha(body, MathF.Min(body, colorShadow.A));
    }

    // A raised zombie climbs out of the ground: its death frames backwards, then it stands idle.
    private void startRising()
    {
        setAlpha(valueAlpha, valueAlphaShadow);
        if (canvasGroupHP != null) canvasGroupHP.alpha = 1f;
        // Four frames run 3, 2, 1, 0 and then the stay picture. With none, the index starts at -1,
        // show ignores it, and the fighter goes idle after one death frame time.
        var count = listDeathSprites?.Count ?? 0;
        setStatusAndList(listDeathSprites, oneFrameTimeDeath, count - 1, _rise);
        timerStop = false;
        show(lastFrame);
    }

    private void riseFromGround()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        timer = oneFrameTimeDeath;
        lastFrame--;
        if (lastFrame >= 0)
        {
            show(lastFrame);
            return;
        }
        spriteRenderer.Sprite = staySprite;
        timerStay = timeStaySwap;
        actualAction = _idle;
    }

    /// <summary>Back to full colour if a fade was cut short; once per life.</summary>
    private void colorCheck()
    {
        if (colorChecked) return;
        colorChecked = true;
        isFade = false;
        if (spriteRenderer.Color.A < 1f) setAlpha(valueAlpha, valueAlphaShadow);
        if (canvasGroupHP != null && canvasGroupHP.alpha < 1f) canvasGroupHP.alpha = 1f;
    }

    private void setAlpha(float body, float shadow)
    {
        spriteRenderer.Color = spriteRenderer.Color with { A = body };
        spriteShadow.Color = spriteShadow.Color with { A = shadow };
    }

    private void show(int frame) => show(actualList, frame);

    private void show(SpriteSet? list, int frame)
    {
        // An index outside the list leaves the current picture in place, so callers may pass -1 or
        // a null list.
        if (list != null && frame >= 0 && frame < list.Count) spriteRenderer.Sprite = list[frame];
    }
}
