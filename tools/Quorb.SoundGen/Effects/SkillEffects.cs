using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>The spell bar's own sounds.</summary>
public static class SkillEffects
{
    /// <summary>A dynamite fuse lit with a scratch and sizzling for its two seconds, spitting sparks.</summary>
    public static AudioBuffer Fuse(Kit k)
    {
        const double length = 2.0;
        var o = k.Empty(length);
        o.Mix(k.Noise(0.06, t => Env.Perc(t, 0.001, 0.03), FilterMode.HighPass, _ => 2500, 0.7), 0, 0.5);
        o.Mix(k.Noise(length, t => Env.Trapezoid(t, 0.04, length, 0.15), FilterMode.HighPass, _ => 4200, 0.6), 0.02, 0.16);
        o.Mix(k.Crackle(length, t => 30 + 25 * t, t => Env.Trapezoid(t, 0.05, length, 0.15), 2500, 9000, 3), 0.02, 0.22);
        return o;
    }
}
