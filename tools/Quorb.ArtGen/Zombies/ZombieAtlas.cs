/*
 * Renders each catalogued zombie kind into the atlas and registers the frames under the set names
 * the kind supplies. Generate passes the kinds to Draw one by one; Draw turns gaits and blows into
 * lists of poses, and Sequence has FigurePainter render each pose and groups the results into a
 * set. Side walk, death and idle are made for each kind, while sets with a null name are skipped.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Rig;

namespace Quorb.ArtGen.Zombies;

/// <summary>Every zombie kind's walk, attack, death and standing frames.</summary>
public sealed class ZombieAtlas : IAtlasGenerator
{
    public string AtlasName => "zombies";

    public void Generate(AtlasBuilder atlas)
    {
        foreach (var kind in ZombieCatalog.All())
        {
            Draw(atlas, kind);
        }
    }

    private static void Draw(AtlasBuilder atlas, ZombieKind k)
    {
        Sequence(atlas, k, k.Side, "side", Motion.Walk(k.Gait, View.Side, k.WalkFrames));
        if (k.Down != null)
        {
            Sequence(atlas, k, k.Down, "down", Motion.Walk(k.Gait, View.Front, k.DownFrames));
        }
        if (k.Up != null)
        {
            Sequence(atlas, k, k.Up, "up", Motion.Walk(k.Gait, View.Back, k.UpFrames));
        }
        if (k.Attack != null)
        {
            // A kind with a ChargeGait attacks by running, so its poses come from the walk
            // generator instead of its Blow.
            var poses = k.ChargeGait != null
                ? Motion.Walk(k.ChargeGait, View.Side, k.AttackFrames)
                : Moves.Attack(k.Gait, k.Blow, k.AttackFrames);
            foreach (var p in poses)
            {
                // Walk poses must be marked as attack too, because gear such as Lv9's FireOn tests
                // Kind. This has to happen before Sequence renders them.
                p.Kind = FrameKind.Attack;
            }
            Sequence(atlas, k, k.Attack, "attack", poses);
        }
        Sequence(atlas, k, k.Death, "death", Moves.Death(k.Body, k.Gait, k.DeathFrames));
        var idle = FigurePainter.Render(atlas, $"{k.Id}_idle", k.Body, Motion.Stand(k.Gait));
        // The standing pose is a single frame named without an index, such as lv4_idle, so it is
        // registered directly.
        atlas.Set(k.Idle, k.Id, new[] { idle });
        if (k.IdleLoop != null)
        {
            Sequence(atlas, k, k.IdleLoop, "fidget", Motion.Fidget(k.Gait, k.IdleLoopFrames));
        }
    }

    public static void Sequence(AtlasBuilder atlas, ZombieKind k, string setName, string part, IReadOnlyList<Pose> poses)
    {
        var frames = new List<ArtFrame>();
        for (int i = 0; i < poses.Count; i++)
        {
            // Six poses of lv4's side walk become lv4_side_0 to lv4_side_5. The part must differ
            // between a kind's sequences, or their frame names would collide.
            frames.Add(FigurePainter.Render(atlas, $"{k.Id}_{part}_{i}", k.Body, poses[i]));
        }
        atlas.Set(setName, k.Id, frames);
    }
}
