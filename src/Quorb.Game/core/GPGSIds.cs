/*
 * Holds the string keys for achievements and one leaderboard as compile-time constants, with no
 * state or behaviour. Each value repeats its constant's name exactly, so renaming a constant alone
 * leaves the key unchanged but breaks that match. The compiler checks the names used by callers,
 * while a mistyped value here would still compile.
 */
namespace Quorb.Game;

/// <summary>Identifiers of the games service's achievements.</summary>
public static class GPGSIds
{
    /// <summary>
    /// Being const, the text is copied into each assembly that uses it, so after changing a value
    /// those assemblies must be rebuilt too. It also lets the ids serve as switch labels.
    /// </summary>
    public const string achievement_welcome_to_the_colony = "achievement_welcome_to_the_colony";
    public const string achievement_fight_tower_max = "achievement_fight_tower_max";
    public const string achievement_shoot_tower_max = "achievement_shoot_tower_max";
    public const string achievement_magic_tower_max = "achievement_magic_tower_max";
    public const string achievement_bomberman = "achievement_bomberman";
    public const string achievement_i_have_no_time = "achievement_i_have_no_time";
    public const string achievement_we_live_in_hope = "achievement_we_live_in_hope";
    public const string achievement_hope_dies_last = "achievement_hope_dies_last";
    public const string achievement_we_survived = "achievement_we_survived";
    public const string achievement_the_first_bosses_behind_the_fences = "achievement_the_first_bosses_behind_the_fences";
    public const string achievement_i_caught_them_all = "achievement_i_caught_them_all";
    public const string achievement_nameless = "achievement_nameless";
    public const string achievement_prospector = "achievement_prospector";
    public const string achievement_survivor = "achievement_survivor";
    public const string achievement_hunter = "achievement_hunter";
    public const string achievement_hitman = "achievement_hitman";
    public const string achievement_ripper = "achievement_ripper";
    public const string achievement_scarecrow = "achievement_scarecrow";
    public const string achievement_demolisher = "achievement_demolisher";
    public const string achievement_catch_me_if_you_can = "achievement_catch_me_if_you_can";
    public const string achievement_brenmo_games = "achievement_brenmo_games";
    public const string achievement_gravedigger = "achievement_gravedigger";
    public const string achievement_monkeeyyy = "achievement_monkeeyyy";
    public const string achievement_murder_weapon = "achievement_murder_weapon";
    public const string achievement_mechanic = "achievement_mechanic";
    public const string achievement_someone_is_watching_me = "achievement_someone_is_watching_me";
    public const string achievement_better_dont_open = "achievement_better_dont_open";
    public const string achievement_take_cover = "achievement_take_cover";
    public const string achievement_supporter = "achievement_supporter";
    /// <summary>
    /// The one key with the leaderboard_ prefix; the others start with achievement_. Code that
    /// walks these constants must set it apart before treating the rest as achievements.
    /// </summary>
    public const string leaderboard_highscore = "leaderboard_highscore";
}
