/*
 * Maps each zombie kind to the sprite set names, frame times and attack sound it is shown with.
 * returnSprites passes the kind through ZombieStats.checkedKind and uses the result as an index
 * into Rows, so the row order must match the enum values. Standard, Lv20 and Boss build the set
 * names from a prefix, which makes the spelling of that prefix part of the link to the art.
 * allSetNames walks the same rows, so a new row is covered by an art check without further work.
 */
namespace Quorb.Game;

/// <summary>The sprite sets, frame times and attack sound of every zombie kind.</summary>
public static class ZombieAnimations
{
    /// <summary>The blood pool shown under every dying zombie.</summary>
    public const string bloodSprite = "bloodSprite";

    /// <summary>
    /// Shorthand for the sound most rows share; as a constant it does not depend on the order of
    /// the static fields.
    /// </summary>
    private const ZombieSound Bite = ZombieSound.playZombieBite;

    // Indexed by TypPotwora value.
    private static readonly ZombieAnimationRow[] Rows =
    {
        Standard("Lv1", "Lv1ZombieHorizontal", null, 0.2f, 0.3f, 0.1f, 0.2f, 0f, Bite),
        Standard("Lv2", "Lv2ZombieHorizontal", null, 0.1f, 0.1f, 0.1f, 0.1f, 0f, Bite),
        Standard("Lv3", "Lv3ZombieHorizontalDown", "Lv3ZombieHorizontalUp", 0.07f, 0.1f, 0.15f, 0.07f, 0.14f, Bite),
        Standard("Lv4", "Lv4ZombieHorizontal", null, 0.15f, 0.1f, 0.1f, 0.12f, 0f, Bite),
        Standard("Lv5", "Lv5ZombieHorizontalDown", "Lv5ZombieHorizontalUp", 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, Bite),
        Standard("Lv6", "Lv6ZombieHorizontal", null, 0.2f, 0.3f, 0.1f, 0.2f, 0f, Bite),
        Standard("Lv7", "Lv7ZombieHorizontalDown", "Lv7ZombieHorizontalUp", 0.19f, 0.15f, 0.2f, 0.18f, 0.18f, Bite),
        new("Lv8ZombieVertical", "Lv8ZombieVertical", null, null, "Lv8ZombieDeath", "Lv8ZombieIdle",
            0.16f, 0.15f, 0.2f, 0.18f, 0.18f, Bite),
        Standard("Lv9", "Lv9ZombieHorizontalDown", "Lv9ZombieHorizontalUp", 0.2f, 0.15f, 0.22f, 0.16f, 0.18f, Bite),
        Standard("Lv10", "Lv10ZombieHorizontal", null, 0.18f, 0.18f, 0.22f, 0.1f, 0f, ZombieSound.playZombieChain),
        Standard("Lv11", "Lv11ZombieHorizontalDown", "Lv11ZombieHorizontalUp", 0.07f, 0.1f, 0.15f, 0.07f, 0.14f, Bite)
            with { idleSet = "Lv11ZombieIdleSprites" },
        Standard("Lv12", "Lv12ZombieHorizontalDown", "Lv12ZombieHorizontalUp", 0.22f, 0.15f, 0.3f, 0.22f, 0.22f, ZombieSound.playZombieBite2),
        Standard("Lv13", "Lv13ZombieHorizontal", null, 0.15f, 0.17f, 0.25f, 0.15f, 0f, ZombieSound.playZombieBite3),
        Standard("Lv14", "Lv14ZombieHorizontalDown", "Lv14ZombieHorizontalUp", 0.18f, 0.15f, 0.2f, 0.18f, 0.21f, ZombieSound.playZombieBite4),
        Standard("Lv15", "Lv15ZombieHorizontal", null, 0.1f, 0.1f, 0.1f, 0.1f, 0f, Bite),
        Standard("Lv16", "Lv16ZombieHorizontal", null, 0.2f, 0.3f, 0.1f, 0.2f, 0f, Bite),
        Standard("Lv17", "Lv17ZombieHorizontal", null, 0.12f, 2.0f, 0.1f, 0.2f, 0f, Bite),
        Standard("Lv18", "Lv18ZombieHorizontal", null, 0.1f, 0.1f, 0.1f, 0.1f, 0f, Bite),
        Standard("Lv19", "Lv19ZombieHorizontalDown", "Lv19ZombieHorizontalUp", 0.19f, 0.17f, 0.2f, 0.18f, 0.18f, Bite),
        Lv20("First"),
        Lv20("Second"),
        Lv20("Third"),
        Boss("Boss1", 0.2f, 0.08f, 0.4f, 0.2f, 0.2f, ZombieSound.playBoss1Attack),
        Boss("Boss2", 0.15f, 0.08f, 1.5f, 0.09f, 0.15f, ZombieSound.playBoss2Attack),
        Boss("Boss3", 0.13f, 0.08f, 1.0f, 0.13f, 0.13f, ZombieSound.playBoss3Attack),
    };

    /// <summary>The animation data of a kind; out-of-range values get lv1's.</summary>
    public static ZombieAnimationRow returnSprites(TypPotwora typ) => Rows[(int)ZombieStats.checkedKind(typ)];

    /// <summary>Every sprite set name the zombies use, for checking an art library.</summary>
    public static IEnumerable<string> allSetNames()
    {
        // Names come out lazily and may repeat: the lv20 and boss rows use one set for both side
        // and down, so it is returned twice. A caller that needs distinct names must filter them.
        foreach (var r in Rows)
        {
            yield return r.sideSet;
            yield return r.downSet;
            // Null marks a set the kind lacks, so it is skipped rather than reported as a name.
            if (r.upSet != null) yield return r.upSet;
            if (r.attackSet != null) yield return r.attackSet;
            yield return r.deathSet;
            yield return r.standingSprite;
            if (r.idleSet != null) yield return r.idleSet;
        }
        // Belongs to no row, so it is added once after the loop.
        yield return bloodSprite;
    }

    /// <summary>
    /// The prefix forms four names: "Lv7" gives Lv7ZombieVertical, Lv7ZombieAttack, Lv7ZombieDeath
    /// and Lv7ZombieIdle. The down and up names are passed whole because their endings differ
    /// between kinds. Rows with a null up set pass 0 as its frame time.
    /// </summary>
    private static ZombieAnimationRow Standard(string p, string down, string? up, float walk, float attack, float death,
        float downTime, float upTime, ZombieSound sound) =>
        new($"{p}ZombieVertical", down, up, $"{p}ZombieAttack", $"{p}ZombieDeath", $"{p}ZombieIdle",
            walk, attack, death, downTime, upTime, sound);

    /// <summary>
    /// The stages share their timings and differ only in names: "First" gives Lv20FirstVertical for
    /// both side and down. There is no up or attack set.
    /// </summary>
    private static ZombieAnimationRow Lv20(string stage) =>
        new($"Lv20{stage}Vertical", $"Lv20{stage}Vertical", null, null, $"Lv20{stage}Death", $"Lv20{stage}Idle",
            0.19f, 0.17f, 0.2f, 0.18f, 0.18f, Bite);

    /// <summary>
    /// One horizontal set serves both side and down, and there is no up set: "Boss2" gives
    /// Boss2Horizontal twice, then Boss2Attack, Boss2Death and Boss2Idle.
    /// </summary>
    private static ZombieAnimationRow Boss(string p, float walk, float attack, float death, float down, float up,
        ZombieSound sound) =>
        new($"{p}Horizontal", $"{p}Horizontal", null, $"{p}Attack", $"{p}Death", $"{p}Idle", walk, attack, death, down, up, sound);
}
