using Quorb.Engine;

namespace Quorb.Game;

/// <summary>One connector of an upgrade tree, coloured by the button it leads into.</summary>
public sealed class SingleLine : Component
{
    public static readonly Color Owned = new(0.012f, 0.169f, 0.04f, 1f);
    public static readonly Color Buyable = new(0.047f, 0.433f, 0.103f, 1f);
    public static readonly Color Locked = new(0.415f, 0.139f, 0.115f, 1f);

    public UiImage? imageLine;
    /// <summary>Further pieces of a line that bends, coloured with it.</summary>
    public List<UiImage> segments = new();

    protected override void Awake() => imageLine ??= GameObject.Find("image")?.GetComponent<UiImage>();

    public void setLook(UpgradeLook look)
    {
        var color = look switch { UpgradeLook.Owned => Owned, UpgradeLook.Buyable => Buyable, _ => Locked };
        if (imageLine != null) imageLine.Color = color;
        foreach (var s in segments) s.Color = color;
    }
}
