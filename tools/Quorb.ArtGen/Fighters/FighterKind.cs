/*
 * Describes the fighters as data and attaches the drawing hooks that turn the common rig body into
 * a soldier or a zombie. All builds the list through Human and Zombie; both fill a Body and add a
 * HookGear to it. For humans the hooks call HumanHead and FighterWeapon when the rig is painted.
 * FighterMoves reads Blow, Gait and Shield to choose the poses, while FighterAtlas uses Id and
 * Prefix for names.
 */
using Quorb.ArtGen.Draw;
using Quorb.ArtGen.Rig;
using SkiaSharp;

namespace Quorb.ArtGen.Fighters;

/// <summary>How a fighter strikes.</summary>
public enum FighterBlow
{
    Chop,
    Thrust,
    Shot,
    Claw,
}

/// <summary>One rank of the barracks' fighters (or the raised zombies): sets, body, head, weapon and blow.</summary>
public sealed class FighterKind
{
    /// <summary>
    /// Starts the frame names, as in "lv1Fighter_walk_0", and is also passed as the group when the
    /// sets are registered.
    /// </summary>
    public required string Id { get; init; }

    /// <summary>Set name prefix: Walk, Attack, Death and Idle are appended (Lv1FighterWalk, FighterZombieIdle...).</summary>
    public required string Prefix { get; init; }

    public string SetName(string part) => Prefix + part;

    public required Body Body { get; init; }
    public required Gait Gait { get; init; }
    /// <summary>
    /// Null for the zombies, which have no HumanHead hook.
    /// </summary>
    public HumanHead? Head { get; init; }
    public FighterArm Arm { get; init; }
    /// <summary>
    /// Chooses the motion only; the picture of the weapon comes from Arm, so the two have to be
    /// matched by hand in All.
    /// </summary>
    public FighterBlow Blow { get; init; }
    public SKColor Glove { get; init; } = Tone.Hex("6a4628");

    /// <summary>0 none, 1 round shield, 2 tower shield.</summary>
    public int Shield { get; init; }
    /// <summary>
    /// Used for the round shield only, as the tower shield has its own fixed red in the torso hook.
    /// </summary>
    public SKColor ShieldFace { get; init; } = Tone.Hex("3f6fb6");
    public SKColor ShieldTrim { get; init; } = Tone.Hex("e7b73c");
    public int AttackFrames { get; init; } = 5;

    /// <summary>
    /// Builds new kinds and bodies on each call. The list order is the order in which FighterAtlas
    /// adds them.
    /// </summary>
    public static IReadOnlyList<FighterKind> All() => new[]
    {
        Human("lv1Fighter", "Lv1Fighter", FighterArm.Pitchfork, FighterBlow.Thrust, Tone.Hex("b39a6c"), Tone.Hex("6a5a44"),
            new HumanHead { Gear = Headgear.Straw, Hat = Tone.Hex("b23a34") }, 1),
        Human("lv2Fighter", "Lv2Fighter", FighterArm.Club, FighterBlow.Chop, Tone.Hex("8a5a34"), Tone.Hex("4f4a44"),
            new HumanHead { Gear = Headgear.Cap, Hat = Tone.Hex("6a4628"), Beard = true, Hair = Tone.Hex("8a5a34") }, 2),
        Human("lv3Fighter", "Lv3Fighter", FighterArm.Sword, FighterBlow.Chop, Tone.Hex("9aa3ad"), Tone.Hex("3e4a64"),
            new HumanHead { Gear = Headgear.Kettle, Hair = Tone.Hex("b0603a") }, 3, shield: 1),
        Human("lv4Fighter", "Lv4Fighter", FighterArm.GreatAxe, FighterBlow.Chop, Tone.Hex("b23a34"), Tone.Hex("4f6384"),
            new HumanHead { Gear = Headgear.Bearskin, Hat = Tone.Hex("6a4a32"), Beard = true, Hair = Tone.Hex("c8702e") }, 4, scale: 1.0f),
        Human("lv5Fighter", "Lv5Fighter", FighterArm.Spear, FighterBlow.Thrust, Tone.Hex("aeb6c0"), Tone.Hex("3e3f4a"),
            new HumanHead { Gear = Headgear.GreatHelm, Hat = Tone.Hex("c8403a") }, 5, shield: 2),
        Human("lv6Fighter", "Lv6Fighter", FighterArm.Shotgun, FighterBlow.Shot, Tone.Hex("3e3f4a"), Tone.Hex("5a3e2c"),
            new HumanHead { Gear = Headgear.Bandana, Hat = Tone.Hex("2e2a3a"), Beard = true, Hair = Tone.Hex("5a3e2c"), Skin = Tone.Hex("d9a070") }, 6),
        Zombie(),
    };

    /// <summary>
    /// The seed is added to 100, so the six humans get 101 to 106, apart from the zombie's 140. The
    /// default scale of 0.92 is raised to 1.0 for the axe fighter, who stands taller than the rest.
    /// </summary>
    private static FighterKind Human(string id, string prefix, FighterArm arm, FighterBlow blow, SKColor shirt, SKColor pants,
        HumanHead head, int seed, int shield = 0, float scale = 0.92f)
    {
        // Skin and hair come from the head, so bare parts of the body match the face. HairStyle is
        // None because HumanHead paints the hair itself.
        var body = new Body
        {
            Skin = head.Skin, Shirt = shirt, Pants = pants, Shoes = Tone.Hex("4a3428"), Hair = head.Hair,
            HairStyle = HairStyle.None, Stains = false, Seed = 100 + seed, Scale = scale, LongSleeves = true,
            HandR = 4.8f, TorsoDepth = 24, ShoulderW = 34,
        };
        // Created before the hooks are added, since they read the glove and shield colours from it
        // when they run.
        var kind = new FighterKind
        {
            Id = id, Prefix = prefix, Body = body, Head = head, Arm = arm, Blow = blow, Shield = shield,
            Gait = new Gait { Stride = 26, KneeBend = 42, Lean = 5, HeadTilt = 0, HeadBob = 2, Reach = false, Jaw = 0, FootLift = 5, Sway = 2 },
            
        };
        body.Gear.Add(new HookGear
        {
            OnHead = c => DrawHead(c, head),
            OnNearHand = c => FighterWeapon.Draw(c, arm),
            // The shield goes over the body but under the weapon arm, so a raised blade stays in sight.
            OnTorso = c =>
            {
                if (shield > 0)
                {
                    FighterWeapon.Shield(c, shield == 2, shield == 2 ? Tone.Hex("7a2e36") : kind.ShieldFace, kind.ShieldTrim);
                }
            },
            OnFront = c => FighterWeapon.Fist(c, kind.Glove),
        });
        return kind;
    }

    /// <summary>
    /// The radius is a tenth larger than the rig's HeadR. Views other than Side and Back fall to
    /// the Front drawing.
    /// </summary>
    private static void DrawHead(RigContext c, HumanHead head)
    {
        using (c.HeadSpace())
        {
            head.Draw(c.Pen, c.Body.HeadR * 1.1f, c.View == View.Side ? HeadView.Side : c.View == View.Back ? HeadView.Back : HeadView.Front);
        }
    }

    /// <summary>The zombies the magic tower raises: the rig's own zombie, in a violet shroud with glowing eyes.</summary>
    private static FighterKind Zombie()
    {
        var shroud = Tone.Hex("5a3a7e");
        var body = new Body
        {
            Skin = Tone.Hex("8fae8a"), Shirt = shroud, Pants = Tone.Hex("3e3450"), Shoes = Tone.Hex("2e2a3a"),
            Hair = Tone.Hex("3a3330"), HairStyle = HairStyle.Mop, Seed = 140, Scale = 0.95f,
            Eye = Tone.Hex("e6d4ff"), Pupil = Tone.Hex("9a4ae0"),
        };
        // The only hook set is the glow: no weapon, shield or glove is added, so the rig's own
        // hands stay visible.
        body.Gear.Add(new HookGear
        {
            OnHead = c =>
            {
                // A violet glow round the head marks it as one of ours.
                var p = c.Pen.Map(c.J.Head);
                // The head joint is mapped through the pen, and the radius is multiplied by Px to
                // bring it to the same pixel scale.
                c.Pen.Glow(p.X, p.Y, c.Body.HeadR * 1.8f * c.Px, Tone.Alpha(Tone.Hex("b07aff"), 0.35f));
            },
        });
        return new FighterKind
        {
            Id = "zombieFighter", Prefix = "FighterZombie", Body = body, Arm = FighterArm.Claws, Blow = FighterBlow.Claw,
            Gait = new Gait { Stride = 20, KneeBend = 32, Lean = 10, Limp = 0.2f },
        };
    }
}
