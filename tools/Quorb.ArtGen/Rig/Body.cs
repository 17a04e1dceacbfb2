using SkiaSharp;

namespace Quorb.ArtGen.Rig;

/// <summary>Proportions, colours and gear of one character; sizes are in body units (one unit = one pixel at scale 1).</summary>
public sealed class Body
{
    /// <summary>Picture pixels per body unit; 1 makes a standard zombie about 120 px (5 world units at 24 px each).</summary>
    public float Scale { get; set; } = 1f;

    public float Thigh { get; set; } = 19;
    public float Shin { get; set; } = 18;
    public float LegR { get; set; } = 7f;
    public float FootLen { get; set; } = 11;
    public float HipHalf { get; set; } = 7.5f;

    public float TorsoLen { get; set; } = 33;
    public float TorsoDepth { get; set; } = 25;
    public float ShoulderW { get; set; } = 34;
    public float WaistW { get; set; } = 27;
    public float Belly { get; set; }
    public float Neck { get; set; } = 3;

    public float HeadR { get; set; } = 16.5f;
    public float JawSize { get; set; } = 1f;

    public float UpperArm { get; set; } = 16;
    public float Forearm { get; set; } = 16;
    public float ArmR { get; set; } = 5.4f;
    public float HandR { get; set; } = 5.8f;

    public SKColor Skin { get; set; }
    public SKColor Shirt { get; set; }
    public SKColor Pants { get; set; }
    public SKColor Shoes { get; set; }
    public SKColor Hair { get; set; }
    public SKColor Eye { get; set; } = new(246, 236, 160);
    public SKColor Pupil { get; set; } = new(170, 30, 30);

    /// <summary>Sleeves reach the elbow (false: bare upper arms too).</summary>
    public bool Sleeves { get; set; } = true;
    public bool LongSleeves { get; set; }
    public bool BareFeet { get; set; }

    /// <summary>Torn trousers show skin on the shin.</summary>
    public bool TornShins { get; set; }
    public HairStyle HairStyle { get; set; } = HairStyle.Tufts;
    public bool Stains { get; set; } = true;
    public int Seed { get; set; } = 1;

    public List<Gear> Gear { get; } = new();

    public float LegLen => Thigh + Shin;
}

/// <summary>Hair drawn on the head.</summary>
public enum HairStyle
{
    None,
    Tufts,
    Mop,
    Long,
    Mohawk,
}
