using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>Interface clicks.</summary>
public static class UiEffects
{
    /// <summary>Short, rounded tick: a falling sine blip over a tiny click.</summary>
    public static AudioBuffer Tap(Kit k)
    {
        var o = k.Empty(0.12);
        o.Mix(k.Tone(0.12, Waveform.Sine, t => Env.Glide(t, 0.02, 2100, 1250), t => Env.Perc(t, 0.001, 0.014)), 0, 0.7);
        o.Mix(k.Tone(0.12, Waveform.Sine, t => Env.Glide(t, 0.03, 700, 520), t => Env.Perc(t, 0.001, 0.02)), 0, 0.45);
        o.Mix(k.Noise(0.01, t => Env.Perc(t, 0.0003, 0.0015), FilterMode.BandPass, _ => 4500, 1.2), 0, 0.5);
        return o;
    }

    /// <summary>A dull, muffled double knock that says "nothing happens here".</summary>
    public static AudioBuffer TapClosed(Kit k)
    {
        var o = k.Empty(0.26);
        foreach (var (at, hz) in new[] { (0.0, 330.0), (0.075, 247.0) })
        {
            var blip = k.Tone(0.18, Waveform.Triangle, t => hz * (1 - 0.08 * t / 0.18), t => Env.Perc(t, 0.002, 0.03));
            o.Mix(Kit.LowPass(blip, 900), at, 0.8);
            o.Mix(k.Noise(0.02, t => Env.Perc(t, 0.0005, 0.003), FilterMode.BandPass, _ => 1200, 1), at, 0.25);
        }
        return o;
    }
}
