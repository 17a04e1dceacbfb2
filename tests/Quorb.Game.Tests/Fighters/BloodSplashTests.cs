/*
 * Checks that blood splashes are pooled: over thirty seconds of fighting, few BloodParticle
 * objects must serve many splashes, and each must restart its animation. The test scans the scene
 * after every frame and counts each change from inactive to active as a start.
 */
namespace Quorb.Game.Tests.Fighters;

public class BloodSplashTests
{
    [Fact]
    public void A_long_fight_reuses_a_few_splashes_and_each_one_plays_from_its_first_picture()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        for (var i = 0; i < 3; i++)
        {
            var z = b.Zombie(-20f - i * 3f);
            // Huge hit points on both sides keep anyone from dying, so the blows go on for the
            // whole run.
            z.healthSystem.hpMAX = z.healthSystem.actualHP = 100000f;
        }
        foreach (var f in squad.fighterControllers) f.healthSystem.hpMAX = f.healthSystem.actualHP = 100000f;

        var shown = new HashSet<BloodParticle>();
        var starts = 0;
        var found = new List<BloodParticle>();
        var wasActive = new Dictionary<BloodParticle, bool>();
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            b.Run(1);
            found.Clear();
            b.World.ActiveScene.FindComponents(found);
            foreach (var splash in found)
            {
                var active = splash.GameObject.ActiveInHierarchy;
                // For a splash not seen before, the lookup leaves false, so its first active frame
                // counts as a start.
                wasActive.TryGetValue(splash, out var before);
                if (active && !before)
                {
                    starts++;
                    shown.Add(splash);
                    Assert.True(splash.frame <= 1, $"a splash came back at picture {splash.frame}");
                }
                wasActive[splash] = active;
            }
        }

        Assert.True(starts > 30, $"only {starts} splashes");
        // At 31 starts, at most 7 objects pass (7 × 4 = 28).
        Assert.True(shown.Count * 4 < starts, $"{shown.Count} splash objects for {starts} splashes");
    }
}
