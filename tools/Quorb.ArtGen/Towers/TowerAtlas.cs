/*
 * Fills the "towers" atlas: Generate runs one method per group, and each draws its frames and
 * registers them under named sets. Small helpers such as Building, Shooter and Thing turn a
 * painter's size and pivot from units into pixels, then pass the drawing on as a callback. The
 * painters hold the shapes; this class decides names, sizes, frame counts, frame order and the
 * moment each frame shows. Apart from the atlas that is passed along, the groups share no state
 * here, just the rank names.
 */
using Quorb.ArtGen.Core;
using SkiaSharp;

namespace Quorb.ArtGen.Towers;

/// <summary>Archer towers and their shooters, the other kinds' first buildings, projectiles, bombs, blasts and the range marker.</summary>
public sealed class TowerAtlas : IAtlasGenerator
{
    public string AtlasName => "towers";

    /// <summary>
    /// The position is the rank handed to the painters and the index into the wizard and bomber
    /// looks, and the text becomes part of frame and set names. Reordering it would pair names with
    /// the wrong art.
    /// </summary>
    private static readonly string[] Ranks = { "Lv1", "Lv2", "Lv3", "Special_1", "Special_2", "Special_3" };

    public void Generate(AtlasBuilder atlas)
    {
        Buildings(atlas);
        Shooters(atlas);
        WizardTower(atlas);
        BomberTower(atlas);
        Projectiles(atlas);
        Blasts(atlas);
    }

    /// <summary>
    /// Gives the three kinds of tower the same picture size and the same ground pivot, so one can
    /// stand in another's place. The casts drop any fraction of a pixel from the size, while the
    /// pivot keeps it.
    /// </summary>
    private static ArtFrame Building(AtlasBuilder atlas, string name, Action<SKCanvas> paint) =>
        atlas.Draw(name, (int)(TowerPainter.PictureW * Masonry.Ppu), (int)(TowerPainter.PictureH * Masonry.Ppu),
            TowerPainter.GroundX * Masonry.Ppu, TowerPainter.GroundY * Masonry.Ppu, Masonry.Ppu, paint);

    private static void Buildings(AtlasBuilder atlas)
    {
        for (int i = 0; i < Ranks.Length; i++)
        {
            // A for loop has one variable for all its turns, so the callback captures this copy,
            // which keeps its value however late it is painted.
            int rank = i;
            var frame = Building(atlas, $"shootTower_{Ranks[i]}", c => TowerPainter.Archer(c, rank));
            atlas.Set($"ShootTower_{Ranks[i]}", "buildings", new[] { frame });
        }
    }

    private static void WizardTower(AtlasBuilder atlas)
    {
        var looks = WizardLook.All();
        for (int i = 0; i < Ranks.Length; i++)
        {
            int rank = i;
            var plain = Building(atlas, $"magicTower_{Ranks[i]}", c => MagicTowerPainter.Paint(c, rank, 0));
            atlas.Set($"MagicTower_{Ranks[i]}", "buildings", new[] { plain });
            // The unlit frame is used again as the first of the cast set, followed by glow 0.5 and
            // 1, so casting starts from the picture shown at rest.
            var glows = new List<ArtFrame> { plain };
            for (int k = 1; k <= 2; k++)
            {
                float g = k / 2f;
                glows.Add(Building(atlas, $"magicTower_{Ranks[i]}_glow{k}", c => MagicTowerPainter.Paint(c, rank, g)));
            }
            atlas.Set($"MagicTower_{Ranks[i]}_cast", "buildings", glows);

            var look = looks[i];
            int n = i + 1;
            // Captures this turn's look. The idle frames pass a cast of -1 and differ in sway; the
            // cast frames keep sway at 0 and go through 0.25, 0.5, 0.75 and 1.
            ArtFrame Wizard(string name, float sway, float cast) =>
                atlas.Draw(name, (int)(WizardPainter.PictureW * WizardPainter.Ppu), (int)(WizardPainter.PictureH * WizardPainter.Ppu),
                    WizardPainter.WaistX * WizardPainter.Ppu, WizardPainter.WaistY * WizardPainter.Ppu, WizardPainter.Ppu,
                    c => WizardPainter.Paint(c, look, sway, cast));
            atlas.Set($"Lv{n}Wizard_idle", "wizards", new[] { Wizard($"lv{n}Wizard_idle_0", 0, -1), Wizard($"lv{n}Wizard_idle_1", 1, -1) });
            atlas.Set($"Lv{n}Wizard_cast", "wizards", Enumerable.Range(1, 4).Select(k => Wizard($"lv{n}Wizard_cast_{k}", 0, k / 4f)).ToList());
        }
        ArtFrame Orb(string name, float w, float h, Action<Draw.Pen> paint) => Thing(atlas, name, w, h, paint);
        // Read by rank index, but only for 0, 1, 3 and 5: the loop handles 2 and 4 in branches of
        // their own and continues before it gets to this table.
        var orbs = new (string Core, string Rim, float R, int Sparks)[]
        {
            ("bfe8ff", "4a9aff", 0.55f, 0),
            ("fff6a0", "ffc83a", 0.55f, 4),
            ("", "", 0, 0),
            ("f4fcff", "8ad8ff", 0.75f, 3),
            ("", "", 0, 0),
            ("ffe27a", "ff5a2a", 0.7f, 5),
        };
        for (int i = 0; i < 6; i++)
        {
            int n = i + 1;
            if (i == 2)
            {
                // The comet is moved 0.6 to the right because its tail reaches back to -2.25 and
                // the picture extends only 1.7 from the centre; after the move the tail ends at
                // -1.65.
                atlas.Set("Lv3Hole", "orbs", Enumerable.Range(0, 3).Select(k => Orb($"lv3Hole_{k}", 3.4f, 1.8f,
                    p => { using (p.Push(SkiaSharp.SKMatrix.CreateTranslation(0.6f, 0))) OrbPainter.Comet(p, Draw.Tone.Hex("f0d8ff"), Draw.Tone.Hex("a05aff"), k / 3f); })).ToList());
                continue;
            }
            if (i == 4)
            {
                // The grave: its pivot is the ground under the zombie.
                atlas.Set("Lv5Hole", "orbs", Enumerable.Range(0, 6).Select(k => atlas.Draw($"lv5Hole_{k}", 4 * 24, 5 * 24, 2 * 24, 4.2f * 24, 24,
                    c => OrbPainter.Grave(ProjectilePainter.UnitPen(c, 2 * 24, 4.2f * 24), k / 5f))).ToList());
                continue;
            }
            var (core, rim, r, sparks) = orbs[i];
            // Half of 4.4 r is 2.2 r, the glow's radius before pulsing. For r = 0.55 the picture
            // is 2.42 units, or 58 pixels, on a side.
            float size = r * 4.4f;
            // The phases are 0, 1/3 and 2/3; phase 1 is left out because it would repeat phase 0
            // in a loop. The seed depends on n and not on k, so the sparks keep their shape while
            // they turn.
            atlas.Set($"Lv{n}Hole", "orbs", Enumerable.Range(0, 3).Select(k => Orb($"lv{n}Hole_{k}", size, size,
                p => OrbPainter.Orb(p, Draw.Tone.Hex(core), Draw.Tone.Hex(rim), r, k / 3f, sparks, 10 + n))).ToList());
        }
    }

    private static void BomberTower(AtlasBuilder atlas)
    {
        var looks = BomberLook.All();
        for (int i = 0; i < Ranks.Length; i++)
        {
            int rank = i;
            atlas.Set($"BoomTower_{Ranks[i]}", "buildings", new[] { Building(atlas, $"boomTower_{Ranks[i]}", c => BoomTowerPainter.Paint(c, rank)) });
            var look = looks[i];
            int n = i + 1;
            ArtFrame Bomber(string name, Action<SKCanvas> paint) =>
                atlas.Draw(name, (int)(BomberPainter.PictureW * BomberPainter.Ppu), (int)(BomberPainter.PictureH * BomberPainter.Ppu),
                    BomberPainter.WaistX * BomberPainter.Ppu, BomberPainter.WaistY * BomberPainter.Ppu, BomberPainter.Ppu, paint);
            // The flamethrower is drawn by direction instead of by stage of a throw, so it fills
            // the same idle, aim and throw sets with other frames, adds two walk sets and skips
            // the thrower code below.
            if (look.Kit == BomberKit.Flamethrower)
            {
                // The position in this array is the direction number given to Flamer, so the idle
                // frame's 2 means Down. The aim and throw sets hold their frames in this same
                // order.
                string[] dirs = { "Up", "Right", "Down", "Left" };
                atlas.Set($"Lv{n}Bomber_idle", "bombers", new[] { Bomber($"lv{n}Bomber_idle", c => BomberPainter.Flamer(c, look, 2, false)) });
                atlas.Set($"Lv{n}Bomber_aim", "bombers", Enumerable.Range(0, 4).Select(d => Bomber($"lv{n}Bomber_aim{dirs[d]}", c => BomberPainter.Flamer(c, look, d, false))).ToList());
                atlas.Set($"Lv{n}Bomber_throw", "bombers", Enumerable.Range(0, 4).Select(d => Bomber($"lv{n}Bomber_fire{dirs[d]}", c => BomberPainter.Flamer(c, look, d, true))).ToList());
                // A walk cycle of four frames: neutral, one side, neutral, the other side, ready
                // to loop.
                float[] steps = { 0, 1, 0, -1 };
                atlas.Set($"Lv{n}Bomber_walkUp", "bombers", Enumerable.Range(0, 4).Select(k => Bomber($"lv{n}Bomber_walkUp_{k}", c => BomberPainter.FlamerWalk(c, look, true, steps[k]))).ToList());
                atlas.Set($"Lv{n}Bomber_walkDown", "bombers", Enumerable.Range(0, 4).Select(k => Bomber($"lv{n}Bomber_walkDown_{k}", c => BomberPainter.FlamerWalk(c, look, false, steps[k]))).ToList());
                continue;
            }
            // Thrower's progress value is -1 at rest, 0 when aiming and 0 to 1 through the throw.
            atlas.Set($"Lv{n}Bomber_idle", "bombers", new[] { Bomber($"lv{n}Bomber_idle", c => BomberPainter.Thrower(c, look, -1)) });
            int aims = look.Kit == BomberKit.Molotov ? 3 : 1;
            atlas.Set($"Lv{n}Bomber_aim", "bombers", Enumerable.Range(0, aims).Select(k => Bomber($"lv{n}Bomber_aim_{k}", c => BomberPainter.Thrower(c, look, 0, k))).ToList());
            int throws = look.Kit == BomberKit.Detonator ? 1 : 7;
            // Seven frames step from 0 to 1 in sixths. A single frame passes 1 directly, since k /
            // 6 would be 0 and show the same progress as aiming.
            atlas.Set($"Lv{n}Bomber_throw", "bombers", Enumerable.Range(0, throws).Select(k => Bomber($"lv{n}Bomber_throw_{k}", c => BomberPainter.Thrower(c, look, throws == 1 ? 1 : k / 6f))).ToList());
        }
        atlas.Set("mine", "projectiles", new[] { Thing(atlas, "landMine", 2.4f, 1.6f, p => BoomTowerPainter.MineShape(p, true)) });
        atlas.Set("mineLauncher", "projectiles", new[] { Thing(atlas, "mortarLauncher", 5.4f, 2.8f, BoomTowerPainter.Launcher) });
    }

    /// <summary>
    /// Sets the waist as the pivot, in the up and down views alike, so a shooter stays in place on
    /// the parapet when its pose or view changes.
    /// </summary>
    private static ArtFrame Shooter(AtlasBuilder atlas, string name, ShooterLook look, bool up, ShooterPose pose, float phase = 0) =>
        atlas.Draw(name, (int)(ShooterPainter.PictureW * ShooterPainter.Ppu), (int)(ShooterPainter.PictureH * ShooterPainter.Ppu),
            ShooterPainter.WaistX * ShooterPainter.Ppu, ShooterPainter.WaistY * ShooterPainter.Ppu, ShooterPainter.Ppu,
            c => ShooterPainter.Paint(c, look, up, pose, phase));

    private static void Shooters(AtlasBuilder atlas)
    {
        foreach (var look in ShooterLook.All())
        {
            string id = look.Id;
            // The order the shooter animator reads: idle down, idle up, shoot up, shoot down, aim up, aim down.
            var list = new List<ArtFrame>
            {
                Shooter(atlas, $"{id}_idleDown", look, false, ShooterPose.Idle),
                Shooter(atlas, $"{id}_idleUp", look, true, ShooterPose.Idle),
                Shooter(atlas, $"{id}_shootUp", look, true, ShooterPose.Shoot, 1),
                Shooter(atlas, $"{id}_shootDown", look, false, ShooterPose.Shoot, 1),
                Shooter(atlas, $"{id}_aimUp", look, true, ShooterPose.Aim),
                Shooter(atlas, $"{id}_aimDown", look, false, ShooterPose.Aim),
            };
            atlas.Set(look.Set, "shooters", list);
            if (look.Weapon == ShooterWeapon.Minigun)
            {
                // Phases 1/3, 2/3 and 1 in the aiming pose, all facing down.
                var burst = Enumerable.Range(0, 3).Select(k => Shooter(atlas, $"{id}_burstDown_{k}", look, false, ShooterPose.Aim, (k + 1) / 3f)).ToList();
                atlas.Set("Lv5ShootersMinigun", "shooters", burst);
            }
            if (look.Weapon == ShooterWeapon.Star)
            {
                var frames = new List<ArtFrame>();
                // Three frames facing down come first, then three facing up; the order of this
                // array fixes their places in the set.
                foreach (bool up in new[] { false, true })
                {
                    for (int k = 0; k < 3; k++)
                    {
                        // Frame 0 is wound up, frames 1 and 2 are halfway and at the end of the
                        // throw. By ShooterPainter's angles the arm goes through -130, -50 and 30
                        // degrees facing down, and -150, -90 and -30 facing up.
                        frames.Add(Shooter(atlas, $"{id}_throw{(up ? "Up" : "Down")}_{k}", look, up, k == 0 ? ShooterPose.Aim : ShooterPose.Shoot, k / 2f));
                    }
                }
                atlas.Set("Lv6ShootersStar", "shooters", frames);
            }
        }
    }

    /// <summary>
    /// Puts the pivot in the middle of the picture and the pen's origin on the same point, so a
    /// painter's (0, 0) is where the thing turns. The arrow, 3.2 by 1 units, becomes 76 by 24
    /// pixels with its pivot at (38.4, 12).
    /// </summary>
    private static ArtFrame Thing(AtlasBuilder atlas, string name, float w, float h, Action<Draw.Pen> paint) =>
        atlas.Draw(name, (int)(w * ProjectilePainter.Ppu), (int)(h * ProjectilePainter.Ppu), w * ProjectilePainter.Ppu / 2, h * ProjectilePainter.Ppu / 2,
            ProjectilePainter.Ppu, c => paint(ProjectilePainter.UnitPen(c, w * ProjectilePainter.Ppu / 2, h * ProjectilePainter.Ppu / 2)));

    private static void Projectiles(AtlasBuilder atlas)
    {
        var shots = new List<ArtFrame>
        {
            Thing(atlas, "arrow", 3.2f, 1, ProjectilePainter.Arrow),
            Thing(atlas, "axe", 2.2f, 2.2f, p => ProjectilePainter.Axe(p, 0)),
            Thing(atlas, "shell", 2.4f, 0.8f, p => ProjectilePainter.Shell(p, 1)),
            Thing(atlas, "shellSmall", 1.8f, 0.6f, p => ProjectilePainter.Shell(p, 0.7f)),
            Thing(atlas, "allyShell", 2.4f, 0.8f, p => ProjectilePainter.Shell(p, 0.9f)),
            Thing(atlas, "throwingStar", 1.4f, 1.4f, p => ProjectilePainter.Star(p, 0)),
        };
        atlas.Set("shootProjectiles", "projectiles", shots);
        // Quarter turns from 0 to 270 degrees; a fifth frame would repeat the first. Select is
        // lazy, so the frames are drawn as Set walks the sequence.
        atlas.Set("AxeSpin", "projectiles", Enumerable.Range(0, 4).Select(k => Thing(atlas, $"axeSpin_{k}", 2.2f, 2.2f, p => ProjectilePainter.Axe(p, k * 90))));
        atlas.Set("StarSpin", "projectiles", Enumerable.Range(0, 2).Select(k => Thing(atlas, $"starSpin_{k}", 1.4f, 1.4f, p => ProjectilePainter.Star(p, k * 22.5f))));
        // The place in the list is not the level minus one: Lv5Bomb is at index 3, because Lv4Bomb
        // is a set of its own, the jet below.
        var bombs = new List<ArtFrame>
        {
            Thing(atlas, "Lv1Bomb", 2, 2.4f, ProjectilePainter.Bomb),
            Thing(atlas, "Lv2Bomb", 2, 2.4f, ProjectilePainter.Dynamite),
            Thing(atlas, "Lv3Bomb", 1.6f, 1.8f, ProjectilePainter.Grenade),
            Thing(atlas, "Lv5Bomb", 1.6f, 2.4f, ProjectilePainter.Molotov),
        };
        atlas.Set("bombSprites", "projectiles", bombs);
        // A thrown bomb's trail: smoke and sparks streaming back (left) from its pivot at the right end.
        atlas.Set("bombTrail", "projectiles", new[] { atlas.Draw("bombTrailStreak", 4 * 24, 2 * 24, 3.7f * 24, 1 * 24, 24,
            c => ProjectilePainter.Trail(ProjectilePainter.UnitPen(c, 3.7f * 24, 1 * 24))) });
        // The flamethrower's jet, pointing right from its nozzle (the pivot).
        var jet = Enumerable.Range(0, 6).Select(k => atlas.Draw($"lv4Bomb_{k}", 9 * 24, 4 * 24, 0.5f * 24, 2 * 24, 24,
            c => ProjectilePainter.FlameJet(ProjectilePainter.UnitPen(c, 0.5f * 24, 2 * 24), k / 5f, 40 + k))).ToList();
        atlas.Set("Lv4Bomb", "projectiles", jet);
        // Muzzle flash of the minigun: it leans down to the right, as a shooter aiming down right fires.
        var flash = Enumerable.Range(0, 3).Select(k => atlas.Draw($"minigunFlash_{k}", 4 * 24, 4 * 24, 1 * 24, 1.2f * 24, 24, c =>
        {
            var pen = ProjectilePainter.UnitPen(c, 1 * 24, 1.2f * 24);
            // The 22 degrees match the angle ShooterPainter uses for a gun aimed down, so the
            // flash continues the barrel's line; change both together.
            using (pen.Push(SkiaSharp.SKMatrix.CreateRotationDegrees(22)))
            {
                ProjectilePainter.MuzzleFlash(pen, k, 1.1f + k * 0.15f);
            }
        })).ToList();
        atlas.Set("MinigunFlash", "projectiles", flash);
    }

    private static void Blasts(AtlasBuilder atlas)
    {
        int s = (int)(BlastPainter.Size * BlastPainter.Ppu);
        // Blast frames share one square picture with the pivot at its centre, so they can follow
        // each other without shifting.
        ArtFrame Big(string name, Action<SKCanvas> paint) => atlas.Draw(name, s, s, s / 2f, s / 2f, BlastPainter.Ppu, paint);
        atlas.Set("boomStars", "blasts", Enumerable.Range(0, 2).Select(k => Big($"boomStars_{k}", c => BlastPainter.Stars(c, k))));
        // Used both as the number of frames and as the total told to Cloud, so the two cannot
        // drift apart; smoke and fire clouds have equal length.
        const int clouds = 6;
        atlas.Set("boomCloud", "blasts", Enumerable.Range(0, clouds).Select(k => Big($"boomCloud_{k}", c => BlastPainter.Cloud(c, k, clouds, false))));
        atlas.Set("boomFireCloud", "blasts", Enumerable.Range(0, clouds).Select(k => Big($"boomFireCloud_{k}", c => BlastPainter.Cloud(c, k, clouds, true))));
        atlas.Set("boomHoleSprites", "blasts", new[] { Big("boomHole", BlastPainter.Hole) });
        atlas.Set("boostEffect", "blasts", Enumerable.Range(0, 6).Select(k => atlas.Draw($"boostEffect_{k}", 10 * 24, 12 * 24, 5 * 24, 9 * 24, 24, c => BlastPainter.Boost(c, k, 6))));
        // One world unit across at scale 1, so the game's drawn size (range, range) is the range itself.
        var range = atlas.Add(Full("rangeMarker", 256, c => BlastPainter.RangeMarker(c, 256, SkiaSharp.SKColors.White, new SKColor(255, 236, 170))));
        var rally = atlas.Add(Full("rallyRangeMarker", 256, c => BlastPainter.RangeMarker(c, 256, new SKColor(120, 200, 255), new SKColor(170, 220, 255))));
        // Index 0 is the range marker and index 1 the rally marker.
        atlas.Set("rangeMarkers", "blasts", new[] { range, rally });
    }

    /// <summary>
    /// Makes a frame by hand instead of through atlas.Draw. Passing size as the pixels per unit
    /// makes the picture exactly one unit wide, with the pivot in the middle.
    /// </summary>
    private static ArtFrame Full(string name, int size, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        // The frame takes the bitmap with it, so only the canvas is disposed of here. Trim is off
        // so that empty borders stay and the marker keeps its full size of one unit.
        return new ArtFrame(name, bitmap, size / 2f, size / 2f, size) { Trim = false };
    }
}
