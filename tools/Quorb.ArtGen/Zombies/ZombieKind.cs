using Quorb.ArtGen.Rig;

namespace Quorb.ArtGen.Zombies;

/// <summary>Everything that draws one zombie kind: its set names, frame counts, body, gait and blow.</summary>
public sealed class ZombieKind
{
    public ZombieKind(string id, string side, string death, string idle, Body body, Gait gait)
    {
        Id = id;
        Side = side;
        Death = death;
        Idle = idle;
        Body = body;
        Gait = gait;
    }

    /// <summary>Prefix of the region names (lv1, boss2...).</summary>
    public string Id { get; }

    public string Side { get; }

    /// <summary>Downward set, or null when the side set is used for walking down too.</summary>
    public string? Down { get; init; }

    public string? Up { get; init; }

    public string? Attack { get; init; }

    public string Death { get; }

    public string Idle { get; }

    public Body Body { get; }

    public Gait Gait { get; }

    public Blow Blow { get; init; } = Blow.Claw;

    /// <summary>Name of a looping standing set, for the one kind that fidgets while it waits.</summary>
    public string? IdleLoop { get; init; }

    public int IdleLoopFrames { get; init; } = 6;

    public int WalkFrames { get; init; } = 6;

    public int DownFrames { get; init; } = 6;

    public int UpFrames { get; init; } = 6;

    public int AttackFrames { get; init; } = 4;

    public int DeathFrames { get; init; } = 6;

    /// <summary>Gait for the attack set when it is a run rather than a blow (boss1's charge loops it).</summary>
    public Gait? ChargeGait { get; init; }
}
