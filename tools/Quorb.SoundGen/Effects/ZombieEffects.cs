using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>Zombie bites, the chain zombie's swing and the dying groan.</summary>
public static class ZombieEffects
{
    /// <summary>A short snarl and one chomp.</summary>
    public static AudioBuffer Bite1(Kit k)
    {
        var o = k.Empty(0.5);
        o.Mix(Gore.Growl(k, 0.32, 105, 85, Vowel.Aw, Vowel.U), 0, 0.45);
        o.Mix(Gore.Chomp(k), 0.17, 1.0);
        return o;
    }

    /// <summary>Two crunchy chomps in quick succession.</summary>
    public static AudioBuffer Bite2(Kit k)
    {
        var o = k.Empty(0.55);
        o.Mix(Gore.Growl(k, 0.5, 90, 75, Vowel.O, Vowel.U, rough: 1.1), 0, 0.25);
        o.Mix(Gore.Chomp(k, crunch: 1.4, wet: 0.6), 0.04, 1.0);
        o.Mix(Gore.Chomp(k, crunch: 1.2, wet: 0.8, length: 0.07), 0.22, 0.8);
        return o;
    }

    /// <summary>Wet chewing: a chomp, then slurps and a gurgle.</summary>
    public static AudioBuffer Bite3(Kit k)
    {
        var o = k.Empty(0.65);
        o.Mix(Gore.Chomp(k, crunch: 0.7, wet: 1.3), 0.02, 0.9);
        o.Mix(Gore.Squelch(k, 0.45, 350, 1300), 0.12, 0.7);
        o.Mix(k.Crackle(0.45, _ => 45, t => Kit.Swell(t / 0.45, 0.5), 180, 600, 6), 0.15, 0.5);
        o.Mix(Gore.Growl(k, 0.4, 80, 70, Vowel.U, Vowel.O, rough: 1.2, breath: 0.4), 0.2, 0.25);
        return o;
    }

    /// <summary>A rising snarl that ends with the jaws snapping shut.</summary>
    public static AudioBuffer Bite4(Kit k)
    {
        var o = k.Empty(0.6);
        o.Mix(Gore.Growl(k, 0.42, 100, 155, Vowel.O, Vowel.E, rough: 1.2, peakAt: 0.7), 0, 0.55);
        o.Mix(k.Strike(0.08, 0.5, 4000, new Mode(2600, 1, 0.008), new Mode(4100, 0.6, 0.005)), 0.38, 0.5);
        o.Mix(Gore.Chomp(k, crunch: 1.1, wet: 0.9), 0.38, 0.9);
        return o;
    }

    /// <summary>A chain swung through the air and rattling on impact.</summary>
    public static AudioBuffer Chain(Kit k)
    {
        var o = k.Empty(0.85);
        o.Mix(Gore.Swing(k, 0.3, 500, 1600), 0, 0.5);
        o.Mix(k.Strike(0.4, 0.4, 5000, new Mode(820, 1, 0.09), new Mode(1370, 0.7, 0.07), new Mode(2290, 0.5, 0.05), new Mode(3410, 0.3, 0.03)), 0.26, 0.55);
        for (int i = 0; i < 16; i++)
        {
            double at = 0.26 + Math.Pow(k.Rng.Next(), 1.6) * 0.42;
            o.Mix(Gore.Clink(k, 2600), at, k.Rng.Range(0.15, 0.4));
        }
        o.Mix(Gore.Growl(k, 0.35, 95, 80, Vowel.A, Vowel.O), 0.22, 0.2);
        return o;
    }

    /// <summary>A falling groan that gurgles out, then the body drops.</summary>
    public static AudioBuffer Death(Kit k)
    {
        var o = k.Empty(1.1);
        o.Mix(Gore.Growl(k, 0.75, 125, 62, Vowel.Aw, Vowel.U, rough: 0.8, peakAt: 0.2), 0, 0.7);
        o.Mix(k.Crackle(0.5, _ => 40, t => Kit.Swell(t / 0.5, 0.5), 200, 650, 6), 0.3, 0.45);
        o.Mix(Gore.BodyFall(k), 0.68, 0.8);
        return o;
    }
}
