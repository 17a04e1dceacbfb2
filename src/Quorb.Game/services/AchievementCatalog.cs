namespace Quorb.Game;

/// <summary>Every achievement the game reports, in the order the achievements screen lists them.</summary>
public static class AchievementCatalog
{
    /// <summary>The kill achievements with the kills that complete each, lowest first: a kill report adds its steps
    /// to every one whose goal lies above the kills already counted.</summary>
    public static readonly IReadOnlyList<(string id, int limit)> Kills = new[]
    {
        (GPGSIds.achievement_nameless, 15), (GPGSIds.achievement_prospector, 50), (GPGSIds.achievement_survivor, 200),
        (GPGSIds.achievement_hunter, 1000), (GPGSIds.achievement_hitman, 3000), (GPGSIds.achievement_ripper, 10000),
    };

    /// <summary>Level unlocks (15) and the win of the last level.</summary>
    public const int CampaignSteps = 16;

    /// <summary>Switches to double speed.</summary>
    public const int DoubleSpeedSteps = 50;

    public static readonly IReadOnlyList<AchievementInfo> All = build();

    private static readonly Dictionary<string, AchievementInfo> ById = All.ToDictionary(a => a.id, StringComparer.Ordinal);

    public static AchievementInfo? find(string id) => ById.GetValueOrDefault(id);

    private static List<AchievementInfo> build()
    {
        static AchievementInfo unlock(string id) => new(id, 1, false);
        var list = new List<AchievementInfo>
        {
            unlock(GPGSIds.achievement_welcome_to_the_colony),
            unlock(GPGSIds.achievement_we_live_in_hope),
            unlock(GPGSIds.achievement_hope_dies_last),
            unlock(GPGSIds.achievement_the_first_bosses_behind_the_fences),
            new(GPGSIds.achievement_we_survived, CampaignSteps, true),
            unlock(GPGSIds.achievement_fight_tower_max),
            unlock(GPGSIds.achievement_shoot_tower_max),
            unlock(GPGSIds.achievement_magic_tower_max),
            unlock(GPGSIds.achievement_bomberman),
            new(GPGSIds.achievement_i_have_no_time, DoubleSpeedSteps, true),
            unlock(GPGSIds.achievement_i_caught_them_all),
        };
        list.AddRange(Kills.Select(k => new AchievementInfo(k.id, k.limit, true)));
        list.AddRange(new[]
        {
            GPGSIds.achievement_scarecrow, GPGSIds.achievement_demolisher, GPGSIds.achievement_catch_me_if_you_can,
            GPGSIds.achievement_brenmo_games, GPGSIds.achievement_gravedigger, GPGSIds.achievement_monkeeyyy,
            GPGSIds.achievement_murder_weapon, GPGSIds.achievement_mechanic, GPGSIds.achievement_someone_is_watching_me,
            GPGSIds.achievement_better_dont_open, GPGSIds.achievement_take_cover,
        }.Select(unlock));
        return list;
    }
}
