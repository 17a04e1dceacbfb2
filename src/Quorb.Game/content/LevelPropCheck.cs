namespace Quorb.Game.Content;

/// <summary>The rules a level's props keep: a known behaviour, on the field, a sane tap count, a road point that exists.</summary>
internal static class LevelPropCheck
{
    public const int MaxBehaviour = 12;
    public const int MaxProps = 16;
    public const int MaxTaps = 100;
    public const int GraveBehaviour = 5;

    public static void Check(LevelData level, LevelJsonValues v)
    {
        if (level.Props.Count > MaxProps) v.Error("$.props", $"at most {MaxProps} props, found {level.Props.Count}");
        for (var i = 0; i < level.Props.Count; i++)
        {
            var prop = level.Props[i];
            var path = $"$.props[{i}]";
            if (prop.IndexElement is < 0 or > MaxBehaviour)
                v.Error($"{path}.indexElement", $"must be 0 to {MaxBehaviour}, found {prop.IndexElement}");
            if (prop.CountToThis is < 1 or > MaxTaps) v.Error($"{path}.countToThis", $"must be 1 to {MaxTaps}, found {prop.CountToThis}");
            LevelValidator.CheckInField(level, prop.Position, $"{path}.position", v, 0f);
            LevelValidator.CheckInField(level, prop.PointSpawnEffect, $"{path}.pointSpawnEffect", v, 0f);
            // Only the grave lets a zombie out onto a road.
            if (prop.IndexElement != GraveBehaviour) continue;
            if (prop.Road < 0 || prop.Road >= level.Roads.Count)
                v.Error($"{path}.road", $"no road number {prop.Road} (the level has {level.Roads.Count})");
            else if (prop.Waypoint < 0 || prop.Waypoint >= level.Roads[prop.Road].Count)
                v.Error($"{path}.waypoint", $"road {prop.Road} has no point {prop.Waypoint}");
        }
    }
}
