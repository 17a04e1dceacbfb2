using Quorb.SoundGen.Synth;

namespace Quorb.SoundGen.Effects;

/// <summary>Tower shots: crossbow, thrown axe, sniper rifle, minigun and the wizard's orb.</summary>
public static class WeaponEffects
{
    /// <summary>String twang, wooden stock thunk and the bolt's whoosh.</summary>
    public static AudioBuffer Crossbow(Kit k)
    {
        var o = k.Empty(0.45);
        var twang = k.Pluck(196, 0.3, 0.95, 0.985).Shape(t => Math.Exp(-t / 0.09));
        o.Mix(Kit.HighPass(twang, 120), 0, 0.7);
        o.Mix(k.Strike(0.1, 0.5, 3000, new Mode(260, 1, 0.02), new Mode(560, 0.5, 0.012), new Mode(1320, 0.3, 0.006)), 0, 0.6);
        o.Mix(k.Whoosh(0.3, 4200, 1200, 1.6, 0.15), 0.015, 0.5);
        return o;
    }

    /// <summary>Spinning blade: a whoosh that pulses with every turn.</summary>
    public static AudioBuffer Axe(Kit k)
    {
        const double length = 0.5;
        var o = k.Noise(length, t => Kit.Swell(t / length, 0.35) * Math.Pow(0.25 + 0.75 * Math.Abs(Math.Sin(Math.PI * 8 * t)), 2),
            FilterMode.BandPass, t => Env.Glide(t, length, 1100, 650), 2.2);
        o.Mix(k.Noise(length, t => Kit.Swell(t / length, 0.35), FilterMode.BandPass, _ => 2800, 1.5), 0, 0.15);
        return o;
    }

    /// <summary>Rifle shot: supersonic crack, muzzle boom and an echo off the hills.</summary>
    public static AudioBuffer Sniper(Kit k)
    {
        var o = k.Empty(0.6);
        o.Mix(k.Noise(0.05, t => Env.Perc(t, 0.0003, 0.004), FilterMode.HighPass, _ => 2000, 0.7), 0, 1.0);
        o.Mix(k.Boom(0.4, 190, 55, 0.05, 0.07, 0.001), 0, 1.0);
        o.Mix(k.Noise(0.4, t => Env.Perc(t, 0.001, 0.06), FilterMode.LowPass, _ => 1600, 0.7), 0, 0.7);
        o.Mix(k.Noise(0.6, t => Env.Perc(t, 0.01, 0.2), FilterMode.LowPass, _ => 600, 0.7), 0, 0.25);
        o = Kit.Drive(o, 2);
        return k.WithEcho(o, 0.12, 0.3, 0.3, 0.3).Resize((int)(0.9 * k.Rate));
    }

    /// <summary>A fast burst of small shots over a spinning motor.</summary>
    public static AudioBuffer Minigun(Kit k)
    {
        const int shots = 9;
        const double spacing = 0.05;
        var o = k.Empty(0.6);
        for (int i = 0; i < shots; i++)
        {
            var shot = k.Noise(0.03, t => Env.Perc(t, 0.0002, 0.003), FilterMode.HighPass, _ => 2500, 0.7);
            shot.Mix(k.Boom(0.08, 160, 70, 0.02, 0.018, 0.001), 0, 0.8);
            shot.Mix(k.Noise(0.06, t => Env.Perc(t, 0.0005, 0.014), FilterMode.BandPass, _ => 900, 0.9), 0, 0.6);
            o.Mix(shot, i * spacing + k.Rng.Range(0, 0.004), k.Rng.Range(0.8, 1.0));
        }
        var motor = k.Tone(0.55, Waveform.Saw, t => 95 + 20 * t, t => Kit.Swell(t / 0.55, 0.3));
        o.Mix(Kit.LowPass(motor, 450), 0, 0.12);
        return Kit.Drive(o, 1.6);
    }

    /// <summary>Magic orb: a glowing FM tone rising with a shimmer of bells and air.</summary>
    public static AudioBuffer Mage(Kit k)
    {
        const double length = 0.6;
        var voice = new FmVoice(k.Rate, 1.5);
        var orb = AudioBuffer.Generate(k.Rate, length, (_, t) =>
        {
            double f = Env.Glide(t, 0.3, 620, 990) * (1 + 0.012 * Math.Sin(2 * Math.PI * 9 * t));
            return voice.Next(f, 0.9 + 0.5 * Math.Sin(2 * Math.PI * 3 * t)) * Kit.Swell(t / length, 0.2);
        });
        var o = k.Empty(length);
        o.Mix(orb, 0, 0.5);
        foreach (var (at, hz) in new[] { (0.02, 1320.0), (0.07, 1760.0), (0.12, 2640.0) })
            o.Mix(k.Bell(hz, 0.45, 2.0, 0.35, 0.12), at, 0.2);
        o.Mix(k.Whoosh(length, 1800, 6500, 3, 0.3), 0, 0.2);
        return k.WithReverb(Kit.LowPass(o, 6500), 0.35, 0.35, 0.6, 0.3);
    }
}
