/*
 * Fills the "fighters" atlas by drawing frames and then registering them under set names. Generate
 * does the barracks first, then walks through FighterKind.All, turning pose lists from
 * FighterMoves into frames with FigurePainter, and ends with FighterEffects. Frame names start in
 * lower case and set names in upper case, apart from the shared rank suffix.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Rig;

namespace Quorb.ArtGen.Fighters;

/// <summary>The barracks at every rank, its fighters of every rank, the raised zombies, the rally flag and the shot flash.</summary>
public sealed class FighterAtlas : IAtlasGenerator
{
    public string AtlasName => "fighters";

    /// <summary>
    /// The index is the rank given to BarracksPainter, so the order matters: "Special_1" is rank 3.
    /// </summary>
    private static readonly string[] Ranks = { "Lv1", "Lv2", "Lv3", "Special_1", "Special_2", "Special_3" };

    public void Generate(AtlasBuilder atlas)
    {
        for (int i = 0; i < Ranks.Length; i++)
        {
            // A copy per pass, because the lambda would otherwise share the changing loop
            // variable.
            int rank = i;
            var frame = atlas.Draw($"fightTower_{Ranks[i]}", (int)(BarracksPainter.PictureW * 24), (int)(BarracksPainter.PictureH * 24),
                BarracksPainter.GroundX * 24, BarracksPainter.GroundY * 24, 24, c => BarracksPainter.Paint(c, rank));
            atlas.Set($"FightTower_{Ranks[i]}", "barracks", new[] { frame });
        }
        foreach (var kind in FighterKind.All())
        {
            Sequence(atlas, kind, "Walk", "walk", FighterMoves.Walk(kind));
            Sequence(atlas, kind, "Attack", "attack", FighterMoves.Attack(kind));
            Sequence(atlas, kind, "Death", "death", FighterMoves.Death(kind));
            var idle = FigurePainter.Render(atlas, $"{kind.Id}_idle", kind.Body, FighterMoves.Idle(kind));
            atlas.Set(kind.SetName("Idle"), kind.Id, new[] { idle });
        }
        FighterEffects.Add(atlas);
    }

    private static void Sequence(AtlasBuilder atlas, FighterKind k, string set, string part, IReadOnlyList<Pose> poses)
    {
        var frames = new List<ArtFrame>();
        for (int i = 0; i < poses.Count; i++)
        {
            frames.Add(FigurePainter.Render(atlas, $"{k.Id}_{part}_{i}", k.Body, poses[i]));
        }
        atlas.Set(k.SetName(set), k.Id, frames);
    }
}
