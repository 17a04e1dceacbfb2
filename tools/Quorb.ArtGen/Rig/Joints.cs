using SkiaSharp;

namespace Quorb.ArtGen.Rig;

/// <summary>Solved joint positions of one frame, in body units with the ground point at (0, 0) and y down.</summary>
public sealed class Joints
{
    public SKPoint Hip;
    public SKPoint Neck;
    public SKPoint Head;
    public SKPoint NearShoulder, FarShoulder;
    public SKPoint NearElbow, FarElbow;
    public SKPoint NearHand, FarHand;
    public SKPoint NearKnee, FarKnee;
    public SKPoint NearAnkle, FarAnkle;

    /// <summary>Torso tilt and head tilt in degrees (clockwise on screen = leaning forward).</summary>
    public float TorsoAngle, HeadAngle;
    public float NearFootAngle, FarFootAngle;

    /// <summary>Arm angles from straight down, forward positive, for props held in the hands.</summary>
    public float NearForearmAngle, FarForearmAngle;

    /// <summary>Body space to ground space: the fall about the ground point and the lift that keeps it on the road.</summary>
    public SKMatrix Root = SKMatrix.Identity;
}

/// <summary>Forward kinematics: turns a pose into joint positions and plants the figure on the ground.</summary>
public static class Skeleton
{
    public static Joints Solve(Body b, Pose p)
    {
        var j = p.View == View.Side ? SolveSide(b, p) : SolveFront(b, p);
        Plant(b, p, j);
        return j;
    }

    public static SKPoint Dir(float deg)
    {
        float r = deg * MathF.PI / 180f;
        return new SKPoint(MathF.Sin(r), MathF.Cos(r));
    }

    private static SKPoint Add(SKPoint a, SKPoint d, float len) => new(a.X + d.X * len, a.Y + d.Y * len);

    private static Joints SolveSide(Body b, Pose p)
    {
        var j = new Joints { Hip = new SKPoint(p.X, -b.LegLen) };
        j.TorsoAngle = p.Lean;
        j.HeadAngle = p.Lean + p.HeadTilt;
        var up = Dir(180 - p.Lean);
        j.Neck = Add(j.Hip, up, b.TorsoLen);
        var shoulder = Add(j.Hip, up, b.TorsoLen - b.ArmR * 1.2f);
        j.NearShoulder = new SKPoint(shoulder.X + 1.5f, shoulder.Y);
        j.FarShoulder = new SKPoint(shoulder.X - 2.5f, shoulder.Y - 0.5f);
        var headUp = Dir(180 - j.HeadAngle);
        j.Head = Add(j.Neck, headUp, b.Neck + b.HeadR * 0.95f);

        j.NearKnee = Add(j.Hip, Dir(p.NearThigh), b.Thigh);
        j.NearAnkle = Add(j.NearKnee, Dir(p.NearThigh - p.NearKnee), b.Shin);
        j.FarKnee = Add(j.Hip, Dir(p.FarThigh), b.Thigh);
        j.FarAnkle = Add(j.FarKnee, Dir(p.FarThigh - p.FarKnee), b.Shin);
        j.NearFootAngle = FootAngle(p.NearThigh - p.NearKnee);
        j.FarFootAngle = FootAngle(p.FarThigh - p.FarKnee);

        // Arms hang from the torso, so they lean with it.
        float ns = p.NearShoulder - p.Lean * 0.3f, fs = p.FarShoulder - p.Lean * 0.3f;
        j.NearElbow = Add(j.NearShoulder, Dir(ns), b.UpperArm);
        j.NearForearmAngle = ns + p.NearElbow;
        j.NearHand = Add(j.NearElbow, Dir(j.NearForearmAngle), b.Forearm);
        j.FarElbow = Add(j.FarShoulder, Dir(fs), b.UpperArm);
        j.FarForearmAngle = fs + p.FarElbow;
        j.FarHand = Add(j.FarElbow, Dir(j.FarForearmAngle), b.Forearm);
        return j;
    }

    /// <summary>The sole stays near level; a swinging shin only tips it a little.</summary>
    private static float FootAngle(float shinAngle) => Math.Clamp(-shinAngle * 0.5f, -35, 35);

    private static Joints SolveFront(Body b, Pose p)
    {
        float mirror = p.View == View.Back ? -1 : 1;
        var j = new Joints { Hip = new SKPoint(p.X, -b.LegLen) };
        j.TorsoAngle = p.Sway;
        j.HeadAngle = p.Sway * 1.5f + p.HeadTilt;
        var up = Dir(180 - p.Sway);
        j.Neck = Add(j.Hip, up, b.TorsoLen);
        var shoulder = Add(j.Hip, up, b.TorsoLen - b.ArmR * 1.4f);
        float half = b.ShoulderW / 2 - b.ArmR * 0.6f;
        // "Near" is the character's right hand, which is on the viewer's left when it faces us.
        j.NearShoulder = new SKPoint(shoulder.X - half * mirror, shoulder.Y);
        j.FarShoulder = new SKPoint(shoulder.X + half * mirror, shoulder.Y);
        j.Head = Add(j.Neck, Dir(180 - j.HeadAngle), b.Neck + b.HeadR * 0.95f);

        float hx = b.HipHalf;
        j.NearKnee = new SKPoint(j.Hip.X - hx * mirror, j.Hip.Y + b.Thigh - p.LeftLift * 0.6f);
        j.NearAnkle = new SKPoint(j.Hip.X - hx * 1.1f * mirror, -p.LeftLift);
        j.FarKnee = new SKPoint(j.Hip.X + hx * mirror, j.Hip.Y + b.Thigh - p.RightLift * 0.6f);
        j.FarAnkle = new SKPoint(j.Hip.X + hx * 1.1f * mirror, -p.RightLift);

        // Reaching arms come towards the viewer: hands in front of the chest, lower when they swing back.
        j.NearElbow = new SKPoint(j.NearShoulder.X - 3 * mirror, j.NearShoulder.Y + b.UpperArm * 0.75f);
        j.NearHand = new SKPoint(j.NearShoulder.X + 2 * mirror, j.NearShoulder.Y + b.UpperArm * (0.95f - 0.45f * p.LeftReach));
        j.FarElbow = new SKPoint(j.FarShoulder.X + 3 * mirror, j.FarShoulder.Y + b.UpperArm * 0.75f);
        j.FarHand = new SKPoint(j.FarShoulder.X - 2 * mirror, j.FarShoulder.Y + b.UpperArm * (0.95f - 0.45f * p.RightReach));
        return j;
    }

    private static void Plant(Body b, Pose p, Joints j)
    {
        var turn = SKMatrix.CreateRotationDegrees(p.RootAngle);
        var squash = SKMatrix.CreateScale(1, p.Squash);
        var body = squash.PreConcat(turn);
        float low = float.MinValue;
        void Touch(SKPoint pt, float r)
        {
            var m = body.MapPoint(pt);
            low = Math.Max(low, m.Y + r);
        }
        float sole = b.LegR * 0.55f;
        Touch(j.NearAnkle, sole);
        Touch(j.FarAnkle, sole);
        if (p.Lying)
        {
            Touch(j.Hip, b.TorsoDepth * 0.5f);
            Touch(j.Neck, b.TorsoDepth * 0.45f);
            Touch(j.Head, b.HeadR);
            Touch(j.NearKnee, b.LegR);
            Touch(j.FarKnee, b.LegR);
        }
        j.Root = SKMatrix.CreateTranslation(p.Slide, -low - p.Lift).PreConcat(body);
    }
}
