/*
 * Renders four short sounds by layering voices, struck objects and noise from the kit. Layers are
 * mixed in place into a buffer at a start time in seconds and a gain, so each method must reserve
 * enough length for its last layer.
 */
using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>The tappable props: the duck, the monster's door and the horse.</summary>
public static class PropEffects
{
    private static readonly Vowel Nasal = new(950, 1650, 2900);

    /// <summary>Duck quack: a nasal, buzzy "qua-ack" bending up then down.</summary>
    public static AudioBuffer Quack(Kit k)
    {
        const double length = 0.28;
        // The pitch halves meet at 285 Hz after 0.06 s, so the bend has no jump.
        var o = k.Voice(length, t => t < 0.06 ? Env.Line(t, 0.06, 230, 285) : Env.Line(t - 0.06, length - 0.06, 285, 200),
            t => Vowel.Lerp(Nasal, Vowel.A, t / length), t => Env.Trapezoid(t, 0.012, length, 0.08), 0.5, 0.05, 11);
        o = Kit.Drive(o, 1.8);
        // Added after the drive so the click stays unsaturated, with its gain tied to the voice's
        // peak.
        o.Mix(k.Noise(0.02, t => Env.Perc(t, 0.0005, 0.004), FilterMode.BandPass, _ => 1800, 1.5), 0, o.Peak() * 0.3);
        return o;
    }

    /// <summary>Three knocks on a wooden door.</summary>
    public static AudioBuffer Knock(Kit k)
    {
        // The third knock starts at 0.30 s and lasts 0.25 s, filling this length exactly.
        var o = k.Empty(0.55);
        for (int i = 0; i < 3; i++)
        {
            double hz = 175 * k.Rng.Range(0.97, 1.03);
            var knock = k.Strike(0.25, 0.35, 2000, new Mode(hz, 1, 0.05), new Mode(hz * 2.4, 0.6, 0.035), new Mode(hz * 4.9, 0.35, 0.02),
                new Mode(hz * 9.4, 0.2, 0.01));
            o.Mix(knock, i * 0.15, i == 2 ? 0.75 : 1.0);
        }
        return k.WithReverb(o, 0.15, 0.15, 0.3, 0.5);
    }

    /// <summary>A big monster roaring behind the door.</summary>
    public static AudioBuffer Monster(Kit k)
    {
        var o = k.Empty(1.5);
        // Pitch climbs from 62 to 92 Hz at 0.55 s, returns to 62 at 1.1 s and holds there, because
        // Math.Min stops the sine going negative.
        var roar = Gore.Roar(k, 1.35, t => 62 + 30 * Math.Sin(Math.PI * Math.Min(1, t / 1.1)), Vowel.O, Vowel.A, 0.65, 0.3);
        o.Mix(Kit.LowPass(roar, 2600), 0, 0.8);
        o.Mix(DoorThump(k), 0, 0.5);
        return k.WithReverb(o, 0.2, 0.2, 0.5, 0.5).Resize((int)(1.65 * k.Rate));
    }

    /// <summary>Horse whinny: a high trilling voice that rises, falls away, and ends with a snort.</summary>
    public static AudioBuffer Horse(Kit k)
    {
        const double length = 1.1;
        var o = k.Empty(1.45);
        // The same 11 Hz sine drives pitch and level, so the trill is loudest where it is highest.
        var neigh = k.Voice(length,
            t => (t < 0.15 ? Env.Glide(t, 0.15, 480, 920) : Env.Glide(t - 0.15, length - 0.15, 920, 380)) * (1 + 0.07 * Math.Sin(2 * Math.PI * 11 * t)),
            t => Vowel.Lerp(Vowel.E, Vowel.A, t / length).Scaled(1.1), t => Kit.Swell(t / length, 0.12) * (0.7 + 0.3 * Math.Sin(2 * Math.PI * 11 * t)),
            0.25, 0.35, 5);
        o.Mix(neigh, 0, 1.0);
        // The snort starts 0.05 s after the neigh ends.
        o.Mix(k.Noise(0.22, t => Env.Perc(t, 0.01, 0.05) * (0.6 + 0.4 * Math.Sin(2 * Math.PI * 30 * t)), FilterMode.BandPass, _ => 700, 1.0),
            1.15, neigh.Peak() * 0.8);
        return o;
    }

    private static AudioBuffer DoorThump(Kit k) =>
        k.Strike(0.4, 0.3, 900, new Mode(95, 1, 0.1), new Mode(210, 0.6, 0.06), new Mode(380, 0.3, 0.04));
}
