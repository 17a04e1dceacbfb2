/*
 * Holds the shipped campaign levels to rules of design that go beyond a file being readable:
 * usable build spots, rising difficulty, and a place for each zombie kind and boss. Load reads a
 * level through LevelCatalog, and the tests then measure its roads, spots and waves with HitPoints
 * and DistanceToRoad. The Campaign data lists three levels by hand, while the tests that use
 * CampaignScenes.Names cover the full campaign. A failure here usually calls for a change to a
 * level file, not to code.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Content;

public class CampaignLevelTests
{
    private static LevelData Load(string scene) => new LevelCatalog(AssetPaths.FindAssetsRoot()).Load(scene);

    public static TheoryData<string, Levels> Campaign => new()
    {
        { "level1", Levels.Level1 }, { "level2", Levels.Level2 }, { "level3", Levels.Level3 },
    };

    [Theory]
    [MemberData(nameof(Campaign))]
    public void Each_campaign_level_is_a_valid_scene_of_its_own_level(string scene, Levels level)
    {
        var errors = new List<LevelError>();
        // TryLoad is used here instead of Load because it fills a list of errors, so a bad file
        // fails with its messages.
        var data = LevelLoader.TryLoad(Path.Combine(AssetPaths.FindAssetsRoot(), "levels", scene + ".json"), errors);
        Assert.Empty(errors);
        Assert.Equal(level, data!.Level);
        Assert.Equal(scene, CampaignScenes.sceneName(level));
        var registry = new SceneRegistry();
        GameScenes.Register(registry);
        Assert.True(registry.Contains(scene));
    }

    [Theory]
    [MemberData(nameof(Campaign))]
    public void Waves_use_only_kinds_whose_behaviour_is_complete(string scene, Levels _)
    {
        foreach (var line in Load(scene).Waves.SelectMany(w => w.wave))
            Assert.True(ZombieBehaviours.returnBehaviour(line.type).ability == ZombieAbility.none,
                $"{scene}: {line.type} needs an ability that is not built yet");
    }

    [Theory]
    [MemberData(nameof(Campaign))]
    public void Every_build_spot_reaches_a_road_and_stands_clear_of_the_others(string scene, Levels _)
    {
        var level = Load(scene);
        Assert.True(level.BuildSpots.Count >= 6, $"{scene} has only {level.BuildSpots.Count} spots");
        for (var i = 0; i < level.BuildSpots.Count; i++)
        {
            var p = level.BuildSpots[i].Position;
            var nearest = level.Roads.Min(road => DistanceToRoad(p, road));
            // A first archer's range is about 14.8 units: a spot further than 13 from every road covers almost nothing,
            // one nearer than 7 stands on the road.
            Assert.InRange(nearest, 7f, 13f);
            // Starting at i + 1 looks at each pair once and never measures a spot against itself.
            for (var j = i + 1; j < level.BuildSpots.Count; j++)
                Assert.True(Vector2.Distance(p, level.BuildSpots[j].Position) >= 15f, $"{scene}: spots {i} and {j} overlap");
        }
    }

    [Fact]
    public void Later_levels_send_more_and_the_third_comes_in_on_two_roads()
    {
        // Difficulty is measured in zombie hit points, not in numbers of zombies, so a few strong
        // ones can outweigh many weak ones. The index ^2 needs a boss level to have at least two
        // waves.
        var totals = CampaignScenes.Names.Select(s => Load(s)).Select(l => (
            waves: l.Waves.Count,
            firstWave: HitPoints(l.Waves[0].wave),
            // A boss level's last wave repeats its escorts while the boss lives: its wave before shows the climb.
            lastWave: HitPoints(l.Waves[l.IsBossLevel ? ^2 : ^1].wave),
            all: l.Waves.Sum(w => HitPoints(w.wave)))).ToList();
        for (var i = 0; i < totals.Count; i++)
        {
            Assert.True(totals[i].lastWave > 3 * totals[i].firstWave, $"{CampaignScenes.Names[i]}: the last wave is not much harder");
            // The first level has none before it to compare with. Wave counts may stay level from
            // one to the next, but total hit points must strictly grow.
            if (i > 0)
            {
                Assert.True(totals[i].waves >= totals[i - 1].waves, $"{CampaignScenes.Names[i]}: fewer waves than the level before");
                Assert.True(totals[i].all > totals[i - 1].all, $"{CampaignScenes.Names[i]}: no more zombies than the level before");
            }
        }
        var third = Load("level3");
        Assert.Equal(2, third.Roads.Count);
        Assert.Equal(new[] { 0, 1 }, third.Waves.SelectMany(w => w.wave).Select(l => l.location).Distinct().Order());
    }

    /// <summary>
    /// Each entry of a wave counts once, with the hit points its kind has in the ZombieStats table.
    /// </summary>
    private static float HitPoints(IEnumerable<oneLine> wave) => wave.Sum(l => ZombieStats.row(l.type).hp);

    /// <summary>
    /// Takes the shortest distance from p to any segment of the road, ignoring z. The clamp keeps
    /// the nearest point on the segment: for (0, 0) to (10, 0) and p = (13, 4), t is 1.3 and
    /// becomes 1, giving 5 from the end, where the endless line would give 4. Two equal points in a
    /// row would divide by zero; the level loader refuses such roads. A road of one point gives
    /// float.MaxValue.
    /// </summary>
    private static float DistanceToRoad(Vector2 p, IReadOnlyList<Vector3> road)
    {
        var best = float.MaxValue;
        for (var i = 0; i + 1 < road.Count; i++)
        {
            var a = new Vector2(road[i].X, road[i].Y);
            var b = new Vector2(road[i + 1].X, road[i + 1].Y);
            var ab = b - a;
            var t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
        }
        return best;
    }

    [Fact]
    public void Every_zombie_kind_comes_in_some_campaign_level_and_each_boss_on_a_boss_level()
    {
        var levels = CampaignScenes.Names.Select(Load).ToList();
        var seen = levels.SelectMany(l => l.Waves).SelectMany(w => w.wave).Select(e => e.type).ToHashSet();
        var missing = Enum.GetValues<TypPotwora>().Where(k => !seen.Contains(k)).ToList();
        Assert.True(missing.Count == 0, "never in a wave: " + string.Join(", ", missing));
        // The check above has already found each kind in some wave, so none of these three
        // filtered lists is empty and Assert.All really tests something.
        foreach (var boss in new[] { TypPotwora.boss1, TypPotwora.boss2, TypPotwora.boss3 })
            Assert.All(levels.Where(l => l.Waves.Any(w => w.wave.Any(e => e.type == boss))), l => Assert.True(l.IsBossLevel, l.Scene));
    }
}
