/*
 * Builds the pose lists that FighterAtlas renders, starting from the rig's general motions. Walk
 * and Idle overwrite the arm angles so that the weapon and shield are carried, using Carry for the
 * near arm. Attack hands chops and claws to the rig, but keys thrusts and shots by hand on top of
 * Idle. Claw fighters keep the rig's own arm movement throughout.
 */
using Quorb.ArtGen.Rig;

namespace Quorb.ArtGen.Fighters;

/// <summary>Pose lists of the fighters: a soldier's march with the weapon carried, blows, the shot with its recoil.</summary>
public static class FighterMoves
{
    public static List<Pose> Walk(FighterKind k)
    {
        var poses = Motion.Walk(k.Gait, View.Side, 6);
        if (k.Blow == FighterBlow.Claw)
        {
            return poses;
        }
        for (int i = 0; i < poses.Count; i++)
        {
            // Phase counts in turns, so a thrust carrier's shoulder swings between 32 and 48 and
            // peaks at phase 0.25.
            float w = poses[i].Phase * MathF.Tau;
            var (shoulder, elbow) = Carry(k);
            poses[i].NearShoulder = shoulder + 8 * MathF.Sin(w);
            poses[i].NearElbow = elbow;
            if (k.Shield > 0)
            {
                // Fixed angles, so the shield arm does not swing with the steps.
                poses[i].FarShoulder = 55;
                poses[i].FarElbow = 40;
            }
        }
        return poses;
    }

    /// <summary>
    /// The two angles total 85 in each case; only the split between shoulder and elbow changes.
    /// Claw never gets here, since both callers return first.
    /// </summary>
    private static (float Shoulder, float Elbow) Carry(FighterKind k) => k.Blow switch
    {
        FighterBlow.Shot => (60, 25),
        FighterBlow.Thrust => (40, 45),
        _ => (30, 55),
    };

    public static Pose Idle(FighterKind k)
    {
        var p = Motion.Stand(k.Gait);
        if (k.Blow == FighterBlow.Claw)
        {
            return p;
        }
        var (shoulder, elbow) = Carry(k);
        p.NearShoulder = shoulder;
        p.NearElbow = elbow;
        if (k.Shield > 0)
        {
            p.FarShoulder = 60;
            p.FarElbow = 40;
        }
        return p;
    }

    public static List<Pose> Attack(FighterKind k)
    {
        switch (k.Blow)
        {
            case FighterBlow.Chop:
                return Moves.Attack(k.Gait, Blow.Swing, 5);
            case FighterBlow.Claw:
                return Moves.Attack(k.Gait, Blow.Claw, 4);
        }
        // Only Thrust and Shot reach this point.
        var b = Idle(k);
        // Works on a clone, so the keys do not overwrite each other and the far arm keeps the
        // shield angles set by Idle.
        Pose K(float lean, float ns, float ne, float nt, float ft, float nk)
        {
            var p = b.Clone();
            p.Lean = lean;
            p.NearShoulder = ns;
            p.NearElbow = ne;
            p.NearThigh = nt;
            p.FarThigh = ft;
            p.NearKnee = nk;
            return p;
        }
        // The thrust folds the elbow to 95 while leaning back, then straightens it to 0 with a
        // lean of 16, which drives the point forward.
        var keys = k.Blow == FighterBlow.Thrust
            ? new[]
            {
                K(2, 40, 45, 6, -5, 8),
                K(-6, 25, 95, -4, 6, 10),
                K(16, 95, 0, 22, -14, 20),
                K(10, 85, 12, 14, -10, 14),
                K(4, 50, 40, 6, -5, 8),
            }
            : new[]
            {
                // Aim, fire (the flash and the recoil start on this frame), kick back, settle.
                K(2, 88, 0, 6, -5, 8),
                K(0, 92, 0, 6, -5, 8),
                K(-10, 112, 10, 0, 2, 14),
                K(-4, 98, 6, 4, -3, 10),
                K(2, 88, 0, 6, -5, 8),
            };
        // Five keys are given for five frames, so a change to the number of keys should be weighed
        // against this count.
        return Motion.Keyframes(keys, 5, FrameKind.Attack);
    }

    public static List<Pose> Death(FighterKind k) => Moves.Death(k.Body, k.Gait, 6);
}
