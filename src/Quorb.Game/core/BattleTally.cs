using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// What a battle did, counted as it happens for the result panels and the undo: every hit a zombie took, the damage
/// dealt per tower kind (what the hit took off, not what overkill would have), the zombies that reached the gate per
/// road, and the time played. Counting never changes the battle.
/// </summary>
public sealed class BattleTally : Component, IUpdate
{
    public const int KindCount = 5;

    private readonly float[] _damage = new float[KindCount];
    private int[] _leaks = new int[8];

    /// <summary>Every hit a zombie took and every zombie that reached the gate, whatever dealt it.</summary>
    public int hits { get; private set; }

    /// <summary>Game seconds played (double speed counts double; a pause, a win or a loss stops the clock).</summary>
    public float playSeconds { get; private set; }

    public static BattleTally? of(World world) => world.Slots.Get<BattleTally>();

    protected override void Awake() => World.Slots.Set(this);

    protected override void OnDestroy() => World.Slots.Clear(this);

    public void Update(Frame frame)
    {
        if (IBattlePause.of(World) is not { isPlaying: true, isOver: false }) return;
        playSeconds += frame.DeltaTime;
    }

    /// <summary>A hit on a zombie; <paramref name="kind"/> is null for hits no tower kind is named for.</summary>
    public void noteHit(TowerType? kind, float dealt)
    {
        hits++;
        if (kind is { } k && (int)k is >= 0 and < KindCount && dealt > 0f) _damage[(int)k] += dealt;
    }

    /// <summary>A zombie of a road (its index in the level, or −1) reached the gate.</summary>
    public void noteLeak(int road)
    {
        hits++;
        if (road < 0) return;
        if (road >= _leaks.Length) Array.Resize(ref _leaks, road + 8);
        _leaks[road]++;
    }

    /// <summary>Zombies whose hit points a hit took to zero (those that walked into the gate are not kills).</summary>
    public int kills { get; private set; }

    public void noteKill() => kills++;

    public float damageBy(TowerType kind) => (int)kind is >= 0 and < KindCount ? _damage[(int)kind] : 0f;

    public int leaksOn(int road) => road >= 0 && road < _leaks.Length ? _leaks[road] : 0;

    /// <summary>The road most zombies got through (the lower index on a tie), or −1 when none did.</summary>
    public int leakiestRoad()
    {
        var best = -1;
        for (var r = 0; r < _leaks.Length; r++)
            if (_leaks[r] > 0 && (best < 0 || _leaks[r] > _leaks[best])) best = r;
        return best;
    }
}
