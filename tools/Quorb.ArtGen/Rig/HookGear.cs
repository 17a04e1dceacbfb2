namespace Quorb.ArtGen.Rig;

/// <summary>Gear given by drawing callbacks, so a kind's look can keep its props next to its body.</summary>
public sealed class HookGear : Gear
{
    public Action<RigContext>? OnBehind { get; init; }
    public Action<RigContext>? OnTorso { get; init; }
    public Action<RigContext>? OnHead { get; init; }
    public Action<RigContext>? OnNearHand { get; init; }
    public Action<RigContext>? OnFarHand { get; init; }
    public Action<RigContext>? OnFront { get; init; }

    public override void Behind(RigContext c) => OnBehind?.Invoke(c);
    public override void Torso(RigContext c) => OnTorso?.Invoke(c);
    public override void Head(RigContext c) => OnHead?.Invoke(c);
    public override void NearHand(RigContext c) => OnNearHand?.Invoke(c);
    public override void FarHand(RigContext c) => OnFarHand?.Invoke(c);
    public override void Front(RigContext c) => OnFront?.Invoke(c);
}
