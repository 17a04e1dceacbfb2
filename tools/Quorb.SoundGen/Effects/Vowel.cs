namespace Quorb.SoundGen.Effects;

/// <summary>Three formant frequencies of a vowel (Hz); voices are filtered through them.</summary>
public readonly record struct Vowel(double F1, double F2, double F3)
{
    public static readonly Vowel A = new(800, 1200, 2500);
    public static readonly Vowel O = new(450, 800, 2830);
    public static readonly Vowel U = new(325, 700, 2530);
    public static readonly Vowel E = new(400, 2000, 2550);
    public static readonly Vowel I = new(270, 2300, 3000);
    public static readonly Vowel Uh = new(620, 1050, 2400);
    public static readonly Vowel Aw = new(570, 840, 2410);

    /// <summary>Formants of a bigger (or smaller) throat: all scaled together.</summary>
    public Vowel Scaled(double factor) => new(F1 * factor, F2 * factor, F3 * factor);

    public static Vowel Lerp(Vowel a, Vowel b, double x)
    {
        x = Math.Clamp(x, 0, 1);
        return new(a.F1 + (b.F1 - a.F1) * x, a.F2 + (b.F2 - a.F2) * x, a.F3 + (b.F3 - a.F3) * x);
    }
}
