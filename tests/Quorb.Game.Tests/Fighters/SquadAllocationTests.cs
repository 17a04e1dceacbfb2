using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Fighters;

[Collection(BattleCollection.Name)]
public class SquadAllocationTests
{
    [Fact]
    public void A_squad_watching_its_road_allocates_nothing_per_frame()
    {
        using var b = new SquadBattle();
        var (_, squad) = b.Barracks();
        // Zombies no fighter takes keep the search busy every frame without a blow (a blow leaves a blood splash).
        for (var i = 0; i < 12; i++)
        {
            var z = b.Zombie(-8f - i * 2f, TypPotwora.lv8);
            z.singleEnemy.speed = 0.4f;
        }
        b.Host.Run(240, SquadBattle.Dt, draw: true);

        var allocated = new List<long>();
        for (var w = 0; w < 3; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            b.Host.Run(120, SquadBattle.Dt, draw: true);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.NotEmpty(squad.towerRange.returnEnemiesInRange());
        Assert.All(squad.fighterControllers, f => Assert.Equal(StatusFighter.Search, f.returnStatus()));
        Assert.All(allocated, a => Assert.Equal(0, a));
    }
}
