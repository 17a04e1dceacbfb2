using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// While the pointer rests on a build button, draws that kind's level-1 range around the spot the build panel is
/// open for, with the same marker a built tower shows, so the player sees the reach before paying.
/// </summary>
public sealed class BuildRangePreview : Component, ILateUpdate
{
    public TowerUI? towerUI;
    /// <summary>The marker object in the world: a range picture or, without one, a drawn circle.</summary>
    public GameObject? marker;
    public SpriteRenderer? picture;
    public WorldCircle? circle;
    /// <summary>The drawn circle's rim, so the reach reads clearly under the ring of buttons.</summary>
    public WorldCircle? rim;
    /// <summary>The build ring's picture: faded while a reach is shown, which would otherwise read as a second ring.</summary>
    public UiImage? ringPicture;
    public const float RingAlphaWhilePreviewing = 0.2f;

    private UiSystem? _ui;

    /// <summary>The kind whose range is drawn now, or null.</summary>
    public TowerType? previewed { get; private set; }

    protected override void Awake() => _ui = World.GetSystem<UiSystem>();

    public void LateUpdate(Frame frame)
    {
        var ui = towerUI;
        var slot = ui != null && ui.isBuildMenuOpen && ui.lastEmpty is { IsAlive: true } ? slotUnderPointer() : null;
        previewed = slot?.kind;
        if (ringPicture != null) ringPicture.Alpha = slot != null ? RingAlphaWhilePreviewing : 1f;
        if (marker == null) return;
        if (slot == null || ui!.lastEmpty == null)
        {
            if (marker.ActiveSelf) marker.SetActive(false);
            return;
        }
        var p = ui.lastEmpty.positionEmpty;
        marker.Transform.Position = new Vector3(p.X, p.Y, marker.Transform.Position.Z);
        var diameter = levelOneRange(slot.kind) * TowerTemplates.RangeScale;
        if (picture != null) picture.Size = new Vector2(diameter, diameter);
        if (circle != null) circle.Radius = diameter * 0.5f;
        if (rim != null) rim.Radius = diameter * 0.5f;
        if (!marker.ActiveSelf) marker.SetActive(true);
    }

    /// <summary>The range figure of a kind's level-1 tower.</summary>
    public static float levelOneRange(TowerType kind)
    {
        if (kind == TowerType.Fight)
        {
            TowerBattleValues.returnLevelFighterOneStats(kind, out _, out _, out _, out _, out _, out var fightRange, out _, out _);
            return fightRange;
        }
        TowerBattleValues.returnLevelOneStats(kind, out _, out var range, out _, out _, out _);
        return range;
    }

    /// <summary>The marker, hidden, as a world object of the battle.</summary>
    public static BuildRangePreview create(World world, GameObject owner, TowerUI towerUI)
    {
        var preview = owner.AddComponent<BuildRangePreview>();
        preview.towerUI = towerUI;
        var marker = world.CreateObject("BuildRangePreview");
        var sprite = TowerArt.sprite(world, TowerArtNames.rangeMarker);
        if (sprite != null)
            // Warmer than a built tower's marker: this reach is only offered, not owned yet.
            preview.picture = marker.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = "Shadows", Color = new Color(1f, 0.8f, 0.3f, 1f) });
        else
        {
            preview.circle = marker.AddComponent(new WorldCircle
            {
                Color = new Color(1f, 0.93f, 0.6f, 0.22f), Filled = true, SortingLayer = "Shadows",
            });
            preview.rim = world.CreateObject("rim", marker).AddComponent(new WorldCircle
            {
                Color = new Color(1f, 0.9f, 0.5f, 0.85f), Thickness = 0.45f, SortingLayer = "Shadows", SortingOrder = 1,
            });
        }
        marker.SetActive(false);
        preview.marker = marker;
        return preview;
    }

    private BuildSlot? slotUnderPointer()
    {
        for (var t = _ui?.PointerHit?.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<BuildSlot>() is { } slot) return slot;
        return null;
    }
}
