/*
 * Watches one bomber bombard a zombie and checks that bombs, blasts and scorch marks are taken
 * again after use without carrying over anything from their last use. Each frame the live
 * components are gathered, and whatever has newly appeared is recorded as it looks on that first
 * frame. Objects that have gone are forgotten, so the same instance coming back counts as a new
 * appearance. The assertions then compare the appearances with one another.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

public sealed class BlastReuseTests
{
    [Fact]
    public void A_bombers_bombs_blasts_and_scorch_marks_are_reused_and_each_plays_from_its_start()
    {
        using var b = new TowerBattle();
        b.Build(kind: TowerType.Boom);
        var zombie = ArcherTests.sturdy(b.Zombie(new Vector2(-10f, 6f)));
        // Holds the blasts now playing. The same picture list also sits in shows, so adding a
        // picture here extends the record there.
        var blasts = new Dictionary<BoomEffect, List<Sprite?>>();
        var shows = new List<(BoomEffect blast, List<Sprite?> pictures)>();
        var marks = new List<(BoomHole mark, float alpha, Vector3 scale)>();
        var bombs = new List<(FireworkAttack bomb, Vector3 scale, float turn)>();
        var seenBombs = new HashSet<FireworkAttack>();
        var seenMarks = new HashSet<BoomHole>();
        var found = new List<Component>();
        for (var f = 0; f < 60 * 40; f++)
        {
            b.Run(1);
            found.Clear();
            b.World.ActiveScene.FindComponents(found);
            var live = found.Where(c => c.IsAlive && c.GameObject.ActiveInHierarchy).ToList();
            foreach (var blast in live.OfType<BoomEffect>())
            {
                if (!blasts.TryGetValue(blast, out var pictures))
                {
                    blasts[blast] = pictures = new List<Sprite?>();
                    shows.Add((blast, pictures));
                }
                pictures.Add(blast.spriteRenderer.Sprite);
            }
            // Dropping a blast that has gone lets a later reuse of the instance open a new show
            // instead of lengthening the old one.
            foreach (var gone in blasts.Keys.Where(x => !live.Contains(x)).ToList()) blasts.Remove(gone);
            // Add returns true only for a mark not yet in the set, so its alpha and scale are read
            // on the first frame it is found.
            foreach (var mark in live.OfType<BoomHole>().Where(seenMarks.Add))
                marks.Add((mark, mark.spriteRenderer.Color.A, mark.Transform.LocalScale));
            seenMarks.IntersectWith(live.OfType<BoomHole>());
            foreach (var bomb in live.OfType<FireworkAttack>().Where(seenBombs.Add))
                bombs.Add((bomb, bomb.Transform.LocalScale, bomb.Transform.LocalRotation));
            seenBombs.IntersectWith(live.OfType<FireworkAttack>());
        }

        // A blast still playing at the end has an incomplete picture list. The filter goes by
        // instance, so earlier shows of that same blast are left out too.
        var finished = shows.Where(s => !blasts.ContainsKey(s.blast)).ToList();
        Assert.True(finished.Count >= 4, $"only {finished.Count} blasts");
        // The same pictures in the same frames every time, new or taken again.
        Assert.All(finished, s => Assert.Equal(finished[0].pictures, s.pictures));
        // Fewer distinct instances than shows means that at least one instance played twice.
        Assert.True(finished.Select(s => s.blast).Distinct().Count() < finished.Count, "the blasts were not reused");
        Assert.True(bombs.Select(x => x.bomb).Distinct().Count() < bombs.Count, "the bombs were not reused");
        // Every throw leaves at the bomb's own size, turned to where it lands.
        Assert.All(bombs, x => Assert.Equal((bombs[0].scale, bombs[0].turn), (x.scale, x.turn)));
        Assert.True(marks.Select(m => m.mark).Distinct().Count() < marks.Count, "the marks were not reused");
        // Every mark starts unfaded, at its blast's size.
        Assert.All(marks, m => Assert.Equal((marks[0].alpha, marks[0].scale), (m.alpha, m.scale)));
        Assert.True(zombie.healthSystem.isInjured());
    }
}
