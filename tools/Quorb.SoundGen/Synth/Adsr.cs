namespace Quorb.SoundGen.Synth;

/// <summary>Attack-decay-sustain-release envelope; the note is held for a given time, then released.</summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>Level at time t of a note held for <paramref name="held"/> seconds.</summary>
    public double Level(double t, double held)
    {
        if (t < 0) return 0;
        if (t < held) return HeldLevel(t);
        double released = t - held;
        if (released >= Release) return 0;
        return HeldLevel(held) * (1 - released / Release);
    }

    /// <summary>Total length including the release.</summary>
    public double Length(double held) => held + Release;

    private double HeldLevel(double t)
    {
        if (t < Attack) return Attack <= 0 ? 1 : t / Attack;
        double d = t - Attack;
        if (d < Decay) return 1 - (1 - Sustain) * (d / Decay);
        return Sustain;
    }
}
