/*
 * Measures each build spot against the field, the roads and the spots before it, adding an error
 * through v for each rule broken, so one spot can collect several. LevelValidator.Check calls it
 * after checking the roads themselves.
 */
using System.Numerics;

namespace Quorb.Game.Content;

/// <summary>Build spots must lie on the field, off every road and apart from each other.</summary>
internal static class LevelSpotCheck
{
    public static void Check(LevelData level, LevelJsonValues v)
    {
        var spots = level.BuildSpots;
        if (spots.Count > LevelLimits.MaxBuildSpots)
        {
            v.Error("$.buildSpots", $"at most {LevelLimits.MaxBuildSpots} build spots, found {spots.Count}");
            // Stops here because the spots are compared in pairs below, work that grows with the
            // square of their number.
            return;
        }
        for (var i = 0; i < spots.Count; i++)
        {
            var path = $"$.buildSpots[{i}]";
            var at = spots[i].Position;
            LevelValidator.CheckInField(level, at, $"{path}.position", v, 0f);
            if (spots[i].WhereIsRoad is < 0 or > 4)
                v.Error($"{path}.whereIsRoad", $"side code must be 0 to 4, found {spots[i].WhereIsRoad}");
            // Roads over their limits are reported on their own; measuring against them would only take long.
            for (var r = 0; r < Math.Min(level.Roads.Count, LevelLimits.MaxRoads); r++)
            {
                if (level.Roads[r].Count > LevelLimits.MaxRoadPoints) continue;
                var d = RoadGeometry.DistanceToRoad(at, level.Roads[r]);
                // Exactly 5 units from the middle still passes.
                if (d < LevelLimits.RoadHalfWidth)
                    v.Error($"{path}.position", $"({at.X}, {at.Y}) lies on road {r} ({d:0.#} units from its middle, keep at least {LevelLimits.RoadHalfWidth})");
            }
            // Looking only at earlier spots measures each pair once and puts the error on the
            // later of the two.
            for (var j = 0; j < i; j++)
                if (Vector2.Distance(at, spots[j].Position) < LevelLimits.MinSpotDistance)
                    v.Error($"{path}.position", $"stands on build spot {j} (keep spots at least {LevelLimits.MinSpotDistance} units apart)");
        }
    }
}
