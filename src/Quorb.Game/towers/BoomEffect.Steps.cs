/*
 * Plays a blast as a chain of steps in which each returns while wait() is true, then draws, sets
 * the timer and, until the clouds begin, puts its successor in actualAction. The star steps move
 * and turn the object itself around centre, which the cloud and scorch steps also rely on, so it
 * must be set before either runs. cloudStep repeats until its frames run out, then releases the
 * object to the pools.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

// The blast's steps: three star flashes (normal blasts only), then the cloud frames.
public sealed partial class BoomEffect
{
    private static readonly Vector3 StarJump = new(0.5f, 0.5f, 0f);
    private static readonly Vector3 StarJumpBack = new(-0.5f, 0.5f, 0f);
    private const float StarTurn = -42f;

    private void starFirst()
    {
        if (wait()) return;
        centre = Transform.Position;
        showStar(0);
        timer = StarStep;
        actualAction = _star1;
    }

    private void starSecond()
    {
        if (wait()) return;
        Transform.Position += StarJump;
        showStar(1);
        timer = StarStep;
        actualAction = _star2;
    }

    private void starThird()
    {
        if (wait()) return;
        // Measured from centre, not from the second star, so the two jumps don't add up.
        Transform.Position = centre + StarJumpBack;
        Transform.LocalRotation = StarTurn;
        showStar(0);
        actualSoundEffect?.Invoke();
        timer = 0.02f;
        frame = 0;
        actualAction = _cloud;
    }

    private void cloudStep()
    {
        if (wait()) return;
        var clouds = isNormalBoom ? cloudSprites : cloudFireSprites;
        var count = clouds is { Count: > 0 } ? clouds.Count : CloudFramesWithoutArt;
        // Tested before drawing, so the last cloud stays for a full CloudStep before the release.
        if (frame >= count)
        {
            unsubscribe();
            actualAction = null;
            World.GetSystem<ObjectPools>().Release(GameObject);
            return;
        }
        // Undoes the third star's shift and turn.
        Transform.Position = centre;
        Transform.LocalRotation = 0f;
        if (clouds is { Count: > 0 }) spriteRenderer.Sprite = clouds[frame];
        else spriteRenderer.Sprite = null;
        showFallback(count);
        // The third cloud leaves the scorch; a set of fewer than three never does.
        if (frame == 2) makeScorch();
        frame++;
        timer = CloudStep;
    }

    private void makeScorch()
    {
        if (boomHole == null) return;
        var hole = World.GetSystem<ObjectPools>().Take(boomHole, centre);
        hole.GetComponent<BoomHole>()?.Setup(damage, BoomHole.DefaultFadePower, range);
    }

    private void showStar(int i)
    {
        spriteRenderer.Sprite = starSprites is { } s && i < s.Count ? s[i] : null;
        if (fallbackCloud != null && starSprites is not { Count: > 0 })
        {
            fallbackCloud.Radius = PictureRadius * 0.25f;
            fallbackCloud.Color = new Color(1f, 0.95f, 0.55f, 0.9f);
        }
    }

    // Without pictures the blast is a swelling, fading disc the size of its radius.
    private void showFallback(int count)
    {
        if (fallbackCloud == null || (isNormalBoom ? cloudSprites : cloudFireSprites) is { Count: > 0 }) return;
        // With a count of 4, t goes from 0.25 to 1: radius from 0.625 to 1 of PictureRadius, alpha
        // from 0.7 to 0.1.
        var t = (frame + 1f) / count;
        fallbackCloud.Radius = PictureRadius * (0.5f + 0.5f * t);
        fallbackCloud.Color = isNormalBoom ? new Color(0.55f, 0.5f, 0.45f, 0.8f * (1f - t) + 0.1f) : new Color(1f, 0.5f, 0.15f, 0.8f * (1f - t) + 0.1f);
    }
}
