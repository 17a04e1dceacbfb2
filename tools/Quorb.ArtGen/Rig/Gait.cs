namespace Quorb.ArtGen.Rig;

/// <summary>How a kind moves: stride, lean, where its arms go. Tuned per kind so each walks in its own way.</summary>
public sealed class Gait
{
    /// <summary>Thigh swing either side of straight down, degrees.</summary>
    public float Stride { get; set; } = 24;
    public float KneeBend { get; set; } = 38;
    public float Lean { get; set; } = 10;
    public float HeadTilt { get; set; } = 8;
    public float HeadBob { get; set; } = 4;

    /// <summary>Arms held out in front (the classic shamble) instead of swinging like a runner's.</summary>
    public bool Reach { get; set; } = true;
    public float ArmForward { get; set; } = 78;
    public float ArmSwing { get; set; } = 12;

    /// <summary>0..1: how much the near leg drags.</summary>
    public float Limp { get; set; }

    /// <summary>Front and back view: how high a foot lifts and how far the body rocks.</summary>
    public float FootLift { get; set; } = 6;
    public float Sway { get; set; } = 4;
    public float Jaw { get; set; } = 0.15f;

    /// <summary>Falls face down instead of on its back.</summary>
    public bool FallForward { get; set; }
}
