namespace Quorb.Game;

/// <summary>Identifiers of the games service's achievements.</summary>
public static class GPGSIds
{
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
    public const string achievement_welcome_to_the_colony = "achievement_welcome_to_the_colony";
}
