using System.Globalization;

namespace Quorb.Game;

/// <summary>How an autoplayed battle ended, and what it took.</summary>
public sealed record AutoplayResult
{
    public required string Level { get; init; }
    public Difficulty Difficulty { get; init; }
    public bool Won { get; init; }

    /// <summary>False when the battle was stopped at the time limit without an end.</summary>
    public bool Ended { get; init; }

    public int Stars { get; init; }
    public float BaseHpLeft { get; init; }
    public float BaseHpMax { get; init; }
    public int GoldSpent { get; init; }
    public int WavesCalled { get; init; }
    public int WavesTotal { get; init; }

    /// <summary>An endless run: no wave total, and <see cref="WavesCalled"/> is the score.</summary>
    public bool Endless { get; init; }
    public int EarlyCalls { get; init; }
    public int TowersBuilt { get; init; }

    /// <summary>How many of the built towers were of each kind, e.g. "3 archer, 1 barracks".</summary>
    public string TowersByKind { get; init; } = "";
    public int Upgrades { get; init; }
    public double GameSeconds { get; init; }
    public TimeSpan WallTime { get; init; }

    /// <summary>One line for the console, e.g. "level1 on Easy: won, 3 stars, base 20/20 hit points, ...".</summary>
    public string describe()
    {
        var c = CultureInfo.InvariantCulture;
        var outcome = Won ? "won" : Ended ? "lost" : "not finished";
        var stars = Stars == 1 ? "1 star" : $"{Stars} stars";
        var kinds = TowersByKind.Length > 0 ? " (" + TowersByKind + ")" : "";
        if (Endless)
            return string.Create(c,
                $"{Level}: {(Ended ? "the base fell" : "still standing")} at wave {WavesCalled} ({EarlyCalls} called early), " +
                $"gold spent {GoldSpent}, {TowersBuilt} towers built{kinds}, {Upgrades} upgrades, " +
                $"{GameSeconds:0} s of play in {WallTime.TotalSeconds:0.00} s");
        return string.Create(c,
            $"{Level} on {Difficulty}: {outcome}, {stars}, base {BaseHpLeft:0.#}/{BaseHpMax:0.#} hit points, " +
            $"gold spent {GoldSpent}, waves {WavesCalled}/{WavesTotal} ({EarlyCalls} called early), " +
            $"{TowersBuilt} towers built{kinds}, {Upgrades} upgrades, " +
            $"{GameSeconds:0} s of play in {WallTime.TotalSeconds:0.00} s");
    }
}
