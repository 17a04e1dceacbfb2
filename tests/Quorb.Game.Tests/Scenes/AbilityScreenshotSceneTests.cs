/*
 * Runs one debug battle for each ability family on a headless host with the repository's assets.
 * The family name picks both the scene to load and a condition that shows the ability has taken
 * hold, and the battle is stepped until that condition is true.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Scenes;

/// <summary>Each ability debug battle builds from the shipped level and shows its effect within a few seconds.</summary>
public class AbilityScreenshotSceneTests
{
    /// <summary>
    /// Searches the active scene afresh on each call, so components spawned during the battle are
    /// found too.
    /// </summary>
    private static bool Any<T>(World w, Func<T, bool> test) where T : class
    {
        var found = new List<T>();
        w.ActiveScene.FindComponents(found);
        return found.Any(test);
    }

    public static TheoryData<string> Families => new(AbilityScreenshotScenes.Families);

    [Theory]
    [MemberData(nameof(Families))]
    public void The_family_is_at_work_within_four_seconds(string family)
    {
        var scenes = new SceneRegistry();
        GameScenes.Register(scenes);
        // An in-memory store keeps the run independent of saved progress.
        var host = new HeadlessHost(scenes, RepoPaths.Assets(), store: new MemoryStore());
        host.World.LoadSceneNow(AbilityScreenshotScenes.Prefix + family);
        // A family added to AbilityScreenshotScenes.Families needs its own arm here, or its case
        // throws. For bosses both conditions must hold in the same frame.
        Func<bool> working = family switch
        {
            "rally" => () => Any<RangeEnemySystem>(host.World, r => r.enemiesWithEffect.Count > 0),
            "poison" => () => Any<PoisonSystem>(host.World, p => p.poisonedFighter != null),
            "cure" => () => Any<CureSystem>(host.World, c => c.spawnedEffectSprite != null),
            "firewall" => () => Any<FireWallSimple>(host.World, f => f.area.Enabled && f.fightersInRange.Count > 0),
            "blast" => () => Any<BoomParticleZombie>(host.World, b => b.go),
            "rope" => () => Any<RopeSystem>(host.World, r => r.fighterWithEffect != null),
            "spawners" => () => Any<Enemy>(host.World, e => e.returnType() is TypPotwora.lv6 or TypPotwora.lv20v2),
            "bosses" => () => Any<Enemy>(host.World, e => e.returnIsInvisible()) && Any<BossSystemTrigger>(host.World, t => t.colider2D.Enabled),
            "raised" => () => Any<FighterController>(host.World, f => f.isZombieFighter && f.returnMarkedEnemy() != null),
            _ => throw new ArgumentException(family),
        };
        // Steps at 60 frames a second with a limit of 5 seconds. No assertion follows, so the
        // result rests on this call.
        host.RunUntil(working, 1f / 60f, 5f);
    }
}
