/*
 * Holds the key poses for attacks and deaths, all in side view. Both methods take the gait's
 * standing pose, clone it through a local helper K that overwrites the posture, and pass the keys
 * to Motion.Keyframes for easing and frame timing. Attack picks its keys by blow and leans
 * relative to the gait. Death picks them by fall direction and adds the turn, slide and lying
 * state that bring the body to the ground.
 */
namespace Quorb.ArtGen.Rig;

/// <summary>The blow a kind strikes with.</summary>
public enum Blow
{
    Claw,
    Bite,
    Slam,
    Swing,
    Throw,
    Cast,
    Drum,
    Spawn,
    /// <summary>
    /// Has no case of its own in Attack and takes the default keys there, as would a newly added
    /// blow.
    /// </summary>
    Heal,
}

/// <summary>Keyframed blows and falls, eased into as many frames as a set needs.</summary>
public static class Moves
{
    public static List<Pose> Attack(Gait g, Blow blow, int frames)
    {
        var b = Motion.Stand(g);
        b.NearShoulder = 85;
        b.FarShoulder = 80;
        b.NearElbow = 10;
        b.FarElbow = 14;
        // Arms are given as shoulder then elbow for each side, but legs as both thighs, then both
        // knees. The leg defaults repeat Stand's angles, so a key that omits them keeps the
        // standing legs. Cloning keeps the keys independent of each other.
        Pose K(float lean, float head, float ns, float ne, float fs, float fe, float jaw, float nt = 6, float ft = -5, float nk = 8, float fk = 4)
        {
            var p = b.Clone();
            p.Lean = lean;
            p.HeadTilt = head;
            p.NearShoulder = ns;
            p.NearElbow = ne;
            p.FarShoulder = fs;
            p.FarElbow = fe;
            p.Jaw = jaw;
            p.NearThigh = nt;
            p.FarThigh = ft;
            p.NearKnee = nk;
            p.FarKnee = fk;
            return p;
        }
        // Leans are offsets from the gait's own, while head and limb angles are absolute. A gait
        // leaning 10 claws through 10, 2, 34 and 22.
        float l = g.Lean;
        // Keys share the time evenly, so adding one shifts the moment of impact. Too few frames
        // can step over a key: Bite has five, and four frames sample t = 0, 1.33, 2.67 and 4,
        // missing the full lunge at 2. Shoulder angles above 180 pass overhead, and negative ones
        // reach behind the body.
        var keys = blow switch
        {
            Blow.Claw => new[]
            {
                K(l, 6, 88, 10, 82, 14, 0.3f),
                K(l - 8, -6, 165, 25, 150, 30, 0.5f, -4, 8),
                K(l + 24, 14, 52, -5, 66, 0, 1f, 20, -14, 22, 6),
                K(l + 12, 10, 62, 8, 72, 10, 0.5f, 14, -10, 14, 5),
            },
            Blow.Bite => new[]
            {
                K(l, 6, 92, 14, 86, 16, 0.3f),
                K(l - 6, -12, 104, 30, 98, 34, 0.8f, -4, 8),
                K(l + 34, 26, 98, 36, 92, 40, 1f, 22, -16, 24, 6),
                K(l + 28, 20, 96, 34, 90, 38, 0f, 18, -14, 20, 6),
                K(l + 8, 8, 90, 16, 86, 18, 0.3f),
            },
            Blow.Slam => new[]
            {
                K(l, 6, 70, 20, 60, 20, 0.3f),
                K(l - 10, -8, 205, 45, 150, 40, 0.6f, -6, 8),
                K(l + 28, 16, 72, -4, 70, 10, 1f, 22, -14, 22, 6),
                K(l + 18, 12, 50, 0, 56, 10, 0.4f, 16, -12, 16, 5),
            },
            Blow.Swing => new[]
            {
                K(l, 6, 30, 20, 80, 14, 0.3f),
                K(l - 6, 0, -55, 10, 90, 20, 0.5f, -4, 8),
                K(l + 6, 6, 150, 6, 70, 14, 0.8f, 8, -6),
                K(l + 18, 12, 100, -2, 60, 10, 1f, 18, -12, 18, 6),
                K(l + 10, 8, 55, 10, 75, 14, 0.4f, 10, -8),
            },
            Blow.Throw => new[]
            {
                K(l, 6, 170, 30, 80, 20, 0.3f),
                K(l - 6, -4, 160, 70, 85, 20, 0.5f, -4, 8),
                K(l + 16, 10, 105, 0, 70, 10, 1f, 18, -12, 18, 6),
                K(l + 10, 6, 88, 6, 65, 10, 0.4f, 12, -8),
            },
            Blow.Cast => new[]
            {
                K(l, 6, 80, 20, 75, 20, 0.3f),
                K(l - 8, -6, 25, 95, 20, 100, 0.5f, -4, 8),
                K(l + 16, 10, 96, 0, 92, 0, 1f, 18, -12, 18, 6),
                K(l + 14, 8, 94, 0, 90, 2, 0.9f, 16, -10, 16, 6),
            },
            Blow.Drum => new[]
            {
                K(l, 0, 40, 70, 35, 75, 0.4f),
                K(l - 10, -12, 165, 20, 150, 30, 1f, -3, 6),
                K(l + 8, 6, 45, 65, 40, 70, 0.6f, 6, -6),
                K(l - 10, -12, 160, 25, 155, 25, 1f, -3, 6),
                K(l + 8, 6, 45, 65, 40, 70, 0.6f, 6, -6),
            },
            Blow.Spawn => new[]
            {
                K(l, 6, 70, 20, 60, 20, 0.3f),
                K(l + 40, 20, 20, 20, 10, 25, 0.5f, 14, -10, 30, 20),
                K(l + 44, 24, 40, 40, 35, 50, 0.8f, 16, -10, 34, 24),
                K(l - 4, -10, 140, 20, 130, 25, 1f, 4, -4),
            },
            _ => new[]
            {
                K(l - 2, -4, 120, 40, 110, 45, 0.5f),
                K(l + 6, 4, 96, 8, 92, 10, 0.9f, 8, -6),
                K(l + 4, 2, 100, 12, 96, 12, 0.7f, 8, -6),
            },
        };
        return Motion.Keyframes(keys, frames, FrameKind.Attack);
    }

    public static List<Pose> Death(Body body, Gait g, int frames)
    {
        var b = Motion.Stand(g);
        // Flips root, lean and head in K, so both key lists write the fall as a positive turn up
        // to 90. Limb angles are not flipped, which is one reason the lists differ.
        float dir = g.FallForward ? 1 : -1;
        // The body slides against its fall to stay over the pivot. LegLen 20 and TorsoLen 30 give
        // (20 + 18) * 0.85 = 32.3, negative for a forward fall; a slideT of 0.45 applies about
        // 14.5 of it.
        float slide = -dir * (body.LegLen + body.TorsoLen * 0.6f) * 0.85f;
        Pose K(float root, float lean, float head, float ns, float fs, float nt, float ft, float nk, float fk, float jaw, bool lying, float slideT, float lift = 0)
        {
            var p = b.Clone();
            p.RootAngle = root * dir;
            p.Lean = lean * dir;
            p.HeadTilt = head * dir;
            p.NearShoulder = ns;
            p.FarShoulder = fs;
            p.NearElbow = 15;
            p.FarElbow = 25;
            p.NearThigh = nt;
            p.FarThigh = ft;
            p.NearKnee = nk;
            p.FarKnee = fk;
            p.Jaw = jaw;
            p.Lying = lying;
            p.Slide = slide * slideT;
            p.Lift = lift;
            return p;
        }
        // Lying turns true halfway between the third and fourth keys, at t = 2.5 of 4; with nine
        // frames that is frame 5. The fourth key's lift of 4 drops to 0 in the last, so the body
        // settles after landing.
        var keys = g.FallForward
            ? new[]
            {
                K(0, -10, -18, 150, 135, -6, 6, 10, 6, 1, false, 0),
                K(8, 18, 10, 110, 100, 24, 12, 50, 40, 0.8f, false, 0.1f),
                K(40, 24, 14, 120, 110, 10, -6, 30, 20, 0.6f, false, 0.45f),
                K(84, 8, 6, 150, 140, 0, -8, 10, 24, 0.4f, true, 0.95f, 4),
                K(90, 4, 4, 165, 150, 0, -6, 6, 30, 0.2f, true, 1f),
            }
            : new[]
            {
                K(0, 12, 20, 150, 135, -6, 6, 10, 6, 1, false, 0),
                K(8, 18, 16, 170, 150, 26, 14, 50, 40, 0.9f, false, 0.1f),
                K(42, 10, 10, 175, 160, 16, 0, 30, 22, 0.8f, false, 0.45f),
                K(86, 4, 4, 150, 130, 8, -4, 10, 30, 0.7f, true, 0.95f, 4),
                K(90, 0, 0, 170, 40, 6, -2, 4, 34, 0.5f, true, 1f),
            };
        var list = Motion.Keyframes(keys, frames, FrameKind.Death);
        return list;
    }
}
