/*
 * Ties a fighter's animation to its effects: when a blow lands, what a death shows and plays, and
 * that a death cancels a blow in progress. Each test steps a SquadBattle until a fighter reaches a
 * state, then reads the sprites, the status and the audio log. Test art with a chosen number of
 * frames per set makes the expected times computable.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Fighters;

public class AnimatorFighterTests
{
    /// <summary>
    /// Keeps the log entries that start with "play " and cuts off those five characters, leaving
    /// the bare sound name.
    /// </summary>
    private IEnumerable<string> Played(SquadBattle b) =>
        b.Host.Audio.Log.Where(l => l.StartsWith("play ", StringComparison.Ordinal)).Select(l => l[5..]);

    [Theory]
    [InlineData(LevelTower.Lv1, 4, 0.2f)]
    [InlineData(LevelTower.Lv2, 5, 0.045f)]
    public void The_blow_lands_when_the_attack_frames_have_been_shown(LevelTower level, int frames, float frameTime)
    {
        using var b = new SquadBattle(name => name.EndsWith("FighterAttack", StringComparison.Ordinal) ? frames : 4);
        var (tower, squad) = b.Barracks();
        if (level != LevelTower.Lv1) tower.levelUp(level);
        var f = squad.fighterControllers[0];
        var zombie = b.Zombie(-30f, TypPotwora.lv4);
        b.RunUntil(() => f.returnStatus() == StatusFighter.Attack, 20f);
        var hp = zombie.healthSystem.returnHP();
        var shown = new List<int>();
        // The condition doubles as a sampler: each check notes the attack frame on show before it
        // looks for the damage.
        var took = b.RunUntil(() =>
        {
            shown.Add(TestArt.FrameOf(f.animatorFighter.spriteRenderer.Sprite));
            return zombie.healthSystem.returnHP() < hp;
        }, 3f);

        // Each frame shows for its time, rounded up to whole ticks (a countdown acts once it is below zero).
        const float dt = SquadBattle.Dt;
        // For Lv1, 4 frames of 0.2 s give about 0.816 to 0.884 s; for Lv2, 5 of 0.045 s give about
        // 0.241 to 0.326 s.
        Assert.InRange(took * dt, frames * frameTime + dt - 0.001f, frames * (frameTime + dt) + dt + 0.001f);
        Assert.Equal(Enumerable.Range(0, frames), shown.Skip(1).Distinct());
        Assert.Contains("fighterAttack1Sound", Played(b));
    }

    [Fact]
    public void A_death_plays_its_frames_and_fades_before_the_respawn_wait_and_is_heard_every_time()
    {
        using var b = new SquadBattle(name => name.EndsWith("FighterDeath", StringComparison.Ordinal) ? 6 : 4);
        var (_, squad) = b.Barracks();
        var f = squad.fighterControllers[2];
        var a = f.animatorFighter;
        var ended = 0;
        a.fighterIsDeath += (_, _) => ended++;

        // The second life proves that the fade, the event and the sound all work again after a
        // respawn.
        for (var life = 1; life <= 2; life++)
        {
            f.damage(100f);
            b.RunUntil(() => a.statusFighter == StatusFighter.Death, 1f);
            Assert.Equal("bloodSprite", TestArt.SetOf(a.spriteShadow.Sprite));
            // Waiting for the count to equal the life number ties each death to its own end event.
            // The status is still Death then, because the respawn wait only starts afterwards.
            var took = b.RunUntil(() => ended == life, 5f) * SquadBattle.Dt;
            // Six frames of 0.1 s, then the bar and the body fade out.
            Assert.InRange(took, 0.6f, 2f);
            Assert.Equal(0f, a.spriteRenderer.Color.A);
            Assert.Equal(0f, a.spriteShadow.Color.A);
            Assert.Equal(StatusFighter.Death, f.returnStatus());
            b.RunUntil(() => f.returnStatus() == StatusFighter.Search, 15f);
            // Both alphas were faded to zero, so a respawn has to restore them or the fighter
            // would walk back unseen.
            Assert.Equal(1f, a.spriteRenderer.Color.A);
            Assert.Equal(AnimatorFighter.FullShadowAlpha, a.spriteShadow.Color.A, 3);
        }
        Assert.Equal(2, Played(b).Count(p => p == "fighterDeadSound"));
    }

    [Fact]
    public void A_fighter_killed_in_mid_blow_does_not_strike_and_dies()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        var f = squad.fighterControllers[0];
        var zombie = b.Zombie(-30f, TypPotwora.lv4);
        b.RunUntil(() => f.returnStatus() == StatusFighter.Attack, 20f);
        // Read as soon as the attack begins, before its blow has landed, so any later drop would
        // be a strike by the dead fighter or another.
        var hp = zombie.healthSystem.returnHP();
        f.damage(1000f);
        f.damage(5f); // a second blow on the same frame changes nothing
        b.RunSeconds(1f);
        Assert.Equal(hp, zombie.healthSystem.returnHP(), 3);
        Assert.Equal(StatusFighter.Death, f.returnStatus());
        Assert.Null(f.returnMarkedEnemy());
    }
}
