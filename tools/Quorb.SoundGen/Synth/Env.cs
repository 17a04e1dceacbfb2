namespace Quorb.SoundGen.Synth;

/// <summary>One-line envelope shapes for percussive sounds.</summary>
public static class Env
{
    /// <summary>Linear rise over <paramref name="attack"/>, then exponential fall with time constant <paramref name="tau"/>.</summary>
    public static double Perc(double t, double attack, double tau)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return Math.Exp(-(t - attack) / tau);
    }

    /// <summary>Rises over attack, holds, and falls over release, all linear; 0 outside [0, total].</summary>
    public static double Trapezoid(double t, double attack, double total, double release)
    {
        if (t < 0 || t > total) return 0;
        if (t < attack) return t / attack;
        if (t > total - release) return (total - t) / release;
        return 1;
    }

    /// <summary>Exponential glide from a to b over the time span, then holds b.</summary>
    public static double Glide(double t, double duration, double a, double b)
    {
        double x = Math.Clamp(t / duration, 0, 1);
        return a * Math.Pow(b / a, x);
    }

    /// <summary>Linear interpolation from a to b over the time span, then holds b.</summary>
    public static double Line(double t, double duration, double a, double b) =>
        a + (b - a) * Math.Clamp(t / duration, 0, 1);

    public static double MidiToHz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);
}
