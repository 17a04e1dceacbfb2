/*
 * Builds the "lv11" kind, a lean body with a long stride and a deep forward lean, and adds one
 * gear hook that lays a glow over the eyes in head space.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Zombies.Kinds;

/// <summary>The screamer: a feral, hunched runner with wild hair and glowing eyes that twitches while it waits.</summary>
public static class Lv11
{
    public static ZombieKind Build()
    {
        var body = new Body
        {
            Skin = Palette.SkinPale, Shirt = Tone.Hex("7a5a8a"), Pants = Tone.Hex("4a3e56"), Shoes = Palette.Leather,
            Hair = Tone.Hex("d8d0b0"), HairStyle = HairStyle.Long, Seed = 11, Scale = 0.92f, BareFeet = true,
            Thigh = 21, Shin = 21, LegR = 5.2f, TorsoLen = 30, TorsoDepth = 19, ShoulderW = 27, WaistW = 22, HeadR = 15,
            ArmR = 4.2f, HandR = 5.5f, UpperArm = 18, Forearm = 18, Sleeves = false, TornShins = true,
            Eye = Tone.Hex("e8ff7a"), Pupil = Tone.Hex("e8ff7a"),
        };
        body.Gear.Add(new HookGear { OnHead = EyesGlow });
        return new ZombieKind("lv11", "Lv11ZombieVertical", "Lv11ZombieDeath", "Lv11ZombieIdle", body,
            new Gait { Stride = 36, KneeBend = 70, Lean = 28, HeadTilt = -14, ArmForward = 60, ArmSwing = 26, FootLift = 10, Jaw = 0.5f })
        {
            Down = "Lv11ZombieHorizontalDown", Up = "Lv11ZombieHorizontalUp", Attack = "Lv11ZombieAttack", Blow = Blow.Claw,
            IdleLoop = "Lv11ZombieIdleSprites", WalkFrames = 8, DownFrames = 6, UpFrames = 6, AttackFrames = 5,
        };
    }

    private static void EyesGlow(RigContext c)
    {
        if (c.View == View.Back)
        {
            return;
        }
        float r = c.Body.HeadR;
        using (c.HeadSpace())
        {
            // The side view shows a single eye, set towards the face at positive x.
            var eyes = c.View == View.Side ? new[] { new SKPoint(r * 0.55f, -r * 0.08f) } : new[] { new SKPoint(-r * 0.4f, -r * 0.06f), new SKPoint(r * 0.4f, -r * 0.06f) };
            foreach (var e in eyes)
            {
                // Map has to run while head space is active, because Glow is given the mapped
                // point; the radius is scaled by Px for the same reason.
                var at = c.Pen.Map(e);
                c.Pen.Glow(at.X, at.Y, r * 0.5f * c.Px, Tone.Hex("e8ff7ab0"));
            }
        }
    }
}
