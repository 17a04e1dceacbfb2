using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>The heavy loading-screen doors: a grinding slide and a wooden thud.</summary>
public static class DoorEffects
{
    public static AudioBuffer Close(Kit k)
    {
        // The doors slide at a steady speed and take about 0.92 s to meet; the thud lands then.
        const double slide = 0.9;
        var o = k.Empty(1.5);
        o.Mix(Slide(k, slide, t => Math.Min(1, t / 0.06) * (0.75 + 0.25 * t / slide), rising: true), 0, 0.55);
        o.Mix(Thud(k, 1.0), slide, 1.0);
        // The latch bounces twice after the doors meet.
        o.Mix(Knock(k, 260, 0.05), slide + 0.09, 0.25);
        o.Mix(Knock(k, 300, 0.04), slide + 0.15, 0.12);
        return k.WithReverb(o, 0.22, 0.3, 0.5, 0.5).Resize((int)(1.6 * k.Rate));
    }

    public static AudioBuffer Open(Kit k)
    {
        var o = k.Empty(1.25);
        // The latch lets go: a metal click over a small wooden knock.
        o.Mix(k.Strike(0.12, 0.4, 5000, new Mode(1850, 0.5, 0.02), new Mode(2950, 0.35, 0.015), new Mode(4200, 0.2, 0.01)), 0, 0.6);
        o.Mix(Knock(k, 150, 0.08), 0.005, 0.7);
        // The doors travel for a little under a second; the slide dies away as they leave the screen.
        o.Mix(Slide(k, 0.9, t => Math.Min(1, t / 0.06) * (1 - 0.6 * t / 0.9) * Math.Min(1, (0.9 - t) / 0.15), rising: false), 0.05, 0.6);
        o.Mix(k.Boom(0.3, 85, 50, 0.05, 0.07), 0.92, 0.3);
        return k.WithReverb(o, 0.22, 0.3, 0.5, 0.5).Resize((int)(1.45 * k.Rate));
    }

    /// <summary>Wood grinding over stone: rumbling low noise with grit that speeds up or slows down.</summary>
    private static AudioBuffer Slide(Kit k, double seconds, Func<double, double> env, bool rising)
    {
        Func<double, double> cutoff = rising ? t => Env.Line(t, seconds, 300, 750) : t => Env.Line(t, seconds, 750, 280);
        var body = k.Noise(seconds, env, FilterMode.LowPass, cutoff, 0.9);
        var grit = k.Crackle(seconds, t => 120 + 500 * env(t), env, 180, 900, 3);
        var rumble = k.Noise(seconds, env, FilterMode.LowPass, _ => 90, 0.7);
        return body.Mix(grit, 0, 0.35).Mix(rumble, 0, 1.6);
    }

    private static AudioBuffer Thud(Kit k, double amount)
    {
        var o = k.Strike(0.55, 0.3, 900,
            new Mode(92, 1.0, 0.16), new Mode(171, 0.7, 0.1), new Mode(297, 0.45, 0.07), new Mode(515, 0.25, 0.04));
        o.Mix(k.Boom(0.55, 120, 42, 0.07, 0.13), 0, 1.1);
        o.Mix(k.Noise(0.2, t => Env.Perc(t, 0.001, 0.035), FilterMode.LowPass, _ => 900, 0.8), 0, 0.8);
        return o.Scale(amount);
    }

    private static AudioBuffer Knock(Kit k, double hz, double decay) =>
        k.Strike(decay * 5, 0.3, 1500, new Mode(hz, 1, decay), new Mode(hz * 2.3, 0.5, decay * 0.6), new Mode(hz * 4.1, 0.25, decay * 0.4));
}
