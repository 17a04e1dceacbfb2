/*
 * Turns gait settings into lists of poses. Walking and fidgeting compute their frames from sine
 * waves over one loop, while Keyframes blends between hand-set poses for one-way actions. Stand
 * supplies the resting posture that Fidget disturbs and that the attack and death keys are cloned
 * from. Loops divide by the frame count and keyframed actions by the count less one, so a loop
 * omits its repeated end frame and an action lands on its last key.
 */
namespace Quorb.ArtGen.Rig;

/// <summary>Builds the pose lists of walk cycles, standing, blows and falls from a kind's gait.</summary>
public static class Motion
{
    public static List<Pose> Walk(Gait g, View view, int frames)
    {
        var list = new List<Pose>();
        for (int i = 0; i < frames; i++)
        {
            // Eight frames give t = 0, 0.125 up to 0.875; t = 1 would show the first pose twice
            // when the loop restarts. Kind is left at its default, Walk.
            float t = i / (float)frames, w = MathF.Tau * t;
            list.Add(view == View.Side ? SideStep(g, w) : FrontStep(g, view, w));
            list[^1].Phase = t;
            list[^1].T = t;
        }
        return list;
    }

    public static Pose SideStep(Gait g, float w)
    {
        float s = MathF.Sin(w), c = MathF.Cos(w);
        // A limp shortens the near leg's swing alone: Limp 1 leaves 55% of the stride.
        float nearStride = g.Stride * (1 - g.Limp * 0.45f);
        // The thighs swing in opposition. A knee bends while its own thigh moves forward: at w = 0
        // the cosine is 1, so the near knee is at its fullest bend and the far one rests at 5. Max
        // also keeps negative numbers out of Pow, which would return NaN for a fractional
        // exponent. Terms in 2 * w repeat for both steps of the cycle.
        var p = new Pose
        {
            View = View.Side,
            Lean = g.Lean + 2.5f * MathF.Sin(2 * w) + g.Limp * 4 * s,
            HeadTilt = g.HeadTilt + g.HeadBob * MathF.Sin(2 * w + 1),
            NearThigh = nearStride * s,
            FarThigh = -g.Stride * s,
            NearKnee = 5 + g.KneeBend * (1 - g.Limp * 0.6f) * MathF.Pow(Math.Max(0, c), 1.4f),
            FarKnee = 5 + g.KneeBend * MathF.Pow(Math.Max(0, -c), 1.4f),
            Jaw = g.Jaw * (1 + 0.8f * MathF.Sin(2 * w)),
        };
        // Either way an arm swings against the leg on its own side. Reaching arms sway around
        // ArmForward; the others pump around 5 degrees with elbows held at 75.
        if (g.Reach)
        {
            p.NearShoulder = g.ArmForward - g.ArmSwing * s;
            p.FarShoulder = g.ArmForward - 6 + g.ArmSwing * s;
            p.NearElbow = 8 + 6 * MathF.Sin(w + 0.7f);
            p.FarElbow = 12 - 6 * MathF.Sin(w + 0.7f);
        }
        else
        {
            p.NearShoulder = 5 - g.Stride * 1.4f * s;
            p.FarShoulder = 5 + g.Stride * 1.4f * s;
            p.NearElbow = 75;
            p.FarElbow = 75;
        }
        return p;
    }

    private static Pose FrontStep(Gait g, View view, float w)
    {
        // The sign of s picks the lifted foot, left in the first half of the cycle and right in
        // the second, so one foot stays down. Without Reach, a hand goes out while the opposite
        // foot is up.
        float s = MathF.Sin(w);
        return new Pose
        {
            View = view,
            LeftLift = g.FootLift * Math.Max(0, s) * (1 - g.Limp * 0.5f),
            RightLift = g.FootLift * Math.Max(0, -s),
            Sway = g.Sway * s,
            HeadTilt = g.HeadBob * 0.6f * MathF.Sin(w + 0.8f),
            LeftReach = g.Reach ? 0.55f + 0.4f * s : 0.2f + 0.5f * Math.Max(0, -s),
            RightReach = g.Reach ? 0.55f - 0.4f * s : 0.2f + 0.5f * Math.Max(0, s),
            Jaw = g.Jaw * (1 + 0.8f * MathF.Sin(2 * w)),
        };
    }

    public static Pose Stand(Gait g, View view = View.Side)
    {
        if (view != View.Side)
        {
            return new Pose { View = view, Jaw = g.Jaw * 1.5f, LeftReach = 0.6f, RightReach = 0.5f, Kind = FrameKind.Idle };
        }
        return new Pose
        {
            View = View.Side,
            Kind = FrameKind.Idle,
            Lean = g.Lean * 0.7f,
            HeadTilt = g.HeadTilt + 4,
            NearThigh = 6,
            FarThigh = -5,
            NearKnee = 8,
            FarKnee = 4,
            NearShoulder = g.Reach ? g.ArmForward - 12 : 10,
            FarShoulder = g.Reach ? g.ArmForward - 22 : 0,
            NearElbow = g.Reach ? 18 : 25,
            FarElbow = g.Reach ? 24 : 25,
            Jaw = g.Jaw * 1.6f,
        };
    }

    /// <summary>A standing loop: the head jerks, the shoulders twitch, the jaw snaps.</summary>
    public static List<Pose> Fidget(Gait g, int frames)
    {
        var list = new List<Pose>();
        for (int i = 0; i < frames; i++)
        {
            float t = i / (float)frames, w = MathF.Tau * t;
            // Stand builds a new pose on each call, so the additions below don't pile up from
            // frame to frame.
            var p = Stand(g);
            // The extra jerk depends on the frame index, not on t: six frames jerk at 1 and 4, and
            // more frames bring more jerks.
            p.HeadTilt += 14 * MathF.Sin(w) + (i % 3 == 1 ? 10 : 0);
            p.Lean += 4 * MathF.Sin(w + 1);
            p.NearShoulder += 14 * MathF.Sin(w * 2);
            p.FarShoulder += 10 * MathF.Cos(w);
            p.NearElbow += 20 * Math.Max(0, MathF.Sin(w * 2));
            // Replaces the standing jaw. One and a half waves, cut off below zero, open the mouth
            // in the first and last thirds of the loop and return it to 0.2 where the loop closes.
            p.Jaw = 0.2f + 0.8f * Math.Max(0, MathF.Sin(w * 1.5f));
            p.T = t;
            p.Phase = t;
            list.Add(p);
        }
        return list;
    }

    /// <summary>Evenly samples a keyframe list (eased) into the given number of frames.</summary>
    public static List<Pose> Keyframes(IReadOnlyList<Pose> keys, int frames, FrameKind kind)
    {
        var list = new List<Pose>();
        for (int i = 0; i < frames; i++)
        {
            // Keys are evenly spaced in time. Four keys over seven frames give t = i / 2, so
            // frames 0, 2, 4 and 6 hit the keys exactly. At least two keys are needed, since the
            // blend reads a pair.
            float t = frames == 1 ? 0 : i / (float)(frames - 1) * (keys.Count - 1);
            // On the last frame t equals Count - 1; the cap keeps k + 1 in range and lets f reach
            // 1 instead.
            int k = Math.Min(keys.Count - 2, (int)MathF.Floor(t));
            float f = t - k;
            // Smoothstep: 0.25 becomes about 0.16 and 0.5 stays 0.5, so the motion slows into and
            // out of each key.
            f = f * f * (3 - 2 * f);
            var p = Blend(keys[k], keys[k + 1], f);
            // Blend does not carry Kind, T or Phase, so they are set here. A single frame shows
            // the first key but counts as finished, with T = 1.
            p.Kind = kind;
            p.T = frames == 1 ? 1 : i / (float)(frames - 1);
            p.Phase = p.T;
            list.Add(p);
        }
        return list;
    }

    /// <summary>
    /// Copies property by property, so a new Pose property falls back to its default in keyframed
    /// motion until it is added here. Lying can't be mixed and switches to b's value at f = 0.5;
    /// View is taken from a.
    /// </summary>
    public static Pose Blend(Pose a, Pose b, float f)
    {
        float L(float x, float y) => x + (y - x) * f;
        return new Pose
        {
            View = a.View,
            Lean = L(a.Lean, b.Lean),
            HeadTilt = L(a.HeadTilt, b.HeadTilt),
            X = L(a.X, b.X),
            NearThigh = L(a.NearThigh, b.NearThigh),
            NearKnee = L(a.NearKnee, b.NearKnee),
            FarThigh = L(a.FarThigh, b.FarThigh),
            FarKnee = L(a.FarKnee, b.FarKnee),
            NearShoulder = L(a.NearShoulder, b.NearShoulder),
            NearElbow = L(a.NearElbow, b.NearElbow),
            FarShoulder = L(a.FarShoulder, b.FarShoulder),
            FarElbow = L(a.FarElbow, b.FarElbow),
            LeftLift = L(a.LeftLift, b.LeftLift),
            RightLift = L(a.RightLift, b.RightLift),
            LeftReach = L(a.LeftReach, b.LeftReach),
            RightReach = L(a.RightReach, b.RightReach),
            Sway = L(a.Sway, b.Sway),
            Jaw = L(a.Jaw, b.Jaw),
            RootAngle = L(a.RootAngle, b.RootAngle),
            Lying = f < 0.5f ? a.Lying : b.Lying,
            Slide = L(a.Slide, b.Slide),
            Lift = L(a.Lift, b.Lift),
            Squash = L(a.Squash, b.Squash),
            Alpha = L(a.Alpha, b.Alpha),
        };
    }
}
