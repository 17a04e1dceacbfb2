using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The statistics block of a result panel: filled from the battle the moment the panel is shown (the battle is over
/// by then, so the figures no longer change), with the labels in the current language; the lose panel adds one tip
/// taken from what went wrong.
/// </summary>
public sealed class ResultStatsUI : Component
{
    public static readonly string[] Rows = { "statWaves", "statKills", "statTime", "statHpLost", "statEarned", "statSpent" };
    public static readonly TowerType[] DamageKinds = { TowerType.Shoot, TowerType.Fight, TowerType.Magic, TowerType.Boom, TowerType.Zombie };

    public bool won;
    /// <summary>Label and value of each row of <see cref="Rows"/>, in that order.</summary>
    public List<UiText> labels = new();
    public List<UiText> values = new();
    public UiText? damageTitle;
    public UiText? damageLine;
    public UiText? tip;

    /// <summary>The figures shown, once the panel has been shown.</summary>
    public BattleStats? shown { get; private set; }

    protected override void OnEnable() => fill(BattleStats.read(World, won));

    public void fill(BattleStats stats)
    {
        shown = stats;
        var words = new FeedbackWords(World);
        var font = words.font;
        var ic = CultureInfo.InvariantCulture;
        string[] figures =
        {
            stats.wavesTotal > 0 ? $"{stats.wavesSurvived.ToString(ic)}/{stats.wavesTotal.ToString(ic)}" : stats.wavesSurvived.ToString(ic),
            stats.zombiesKilled.ToString(ic),
            BattleStats.clock(stats.seconds),
            stats.hitPointsLost.ToString(ic),
            stats.goldEarned.ToString(ic),
            stats.goldSpent.ToString(ic),
        };
        for (var i = 0; i < Rows.Length && i < labels.Count && i < values.Count; i++)
        {
            labels[i].Text = words.text(Rows[i]);
            labels[i].FontName = font;
            values[i].Text = figures[i];
        }
        if (damageTitle != null)
        {
            damageTitle.Text = words.text("statDamage");
            damageTitle.FontName = font;
        }
        if (damageLine != null)
        {
            var parts = new List<string>();
            foreach (var kind in DamageKinds)
            {
                var dealt = stats.damageByKind[(int)kind];
                // Kinds that dealt nothing (not built, or the risen zombies of a battle without graves) stay out.
                if (dealt >= 0.5f) parts.Add(words.text(FeedbackWords.kindRow(kind)) + " " + MathF.Round(dealt).ToString(ic));
            }
            damageLine.Text = parts.Count > 0 ? string.Join("   ", parts) : "—";
            damageLine.FontName = font;
        }
        if (tip != null)
        {
            tip.Text = tipText(words, stats);
            tip.FontName = font;
        }
    }

    /// <summary>The loss's tip: the road most zombies got through (by the edge it comes in from, or by its number when
    /// two come in on one edge), or a general word when none did.</summary>
    public static string tipText(FeedbackWords words, BattleStats stats)
    {
        if (stats.leakiestRoad < 0) return words.text("tipNoLeak");
        if (stats.leakSide != null) return words.text("tipLeak." + stats.leakSide);
        return words.text("tipLeak").Replace("{0}", (stats.leakiestRoad + 1).ToString(CultureInfo.InvariantCulture));
    }
}
