using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Desktop hover feedback on the battlefield: a free spot under the mouse shows its highlighted picture, and a
/// soft glow lies under a spot or tower that a click would open.
/// </summary>
public sealed class TapHover : Component, ILateUpdate
{
    public const string SpotHoverSprite = "buildSpotHover";

    public TapRouter? tapRouter;
    public GameObject? glow;

    private ITapTarget? _shown;
    private SpriteRenderer? _swapped;
    private Sprite? _swappedFrom;
    private Sprite? _hoverSprite;
    private ITapTarget? _quiet;
    private bool _wasOpen;

    /// <summary>The spot or tower highlighted now, or null.</summary>
    public ITapTarget? hovered => _shown;

    protected override void Awake() => _hoverSprite = TowerArt.sprite(World, SpotHoverSprite);

    protected override void Start() => tapRouter ??= Scene.FindComponent<TapRouter>();

    public void LateUpdate(Frame frame)
    {
        var target = tapRouter is { IsAlive: true } r ? r.hovered : null;
        if (target is Component { IsAlive: false }) target = null;
        if (target is TowerEmpty { isPaused: true }) target = null;
        if (!ReferenceEquals(target, _shown))
        {
            _quiet = null;
            show(target);
        }
        // A click on a selected tower closes its menu: its glow goes with it until the pointer leaves and comes back.
        if (_shown is Tower t)
        {
            var open = t.menuEnable == MenuEnable.Enabled;
            if (_wasOpen && !open) _quiet = t;
            _wasOpen = open;
        }
        else _wasOpen = false;
        glow?.SetActive(_shown != null && !ReferenceEquals(_shown, _quiet));
        if (_shown is Component c && glow != null)
        {
            var p = c.Transform.Position;
            glow.Transform.Position = new Vector3(p.X, p.Y, glow.Transform.Position.Z);
        }
    }

    private void show(ITapTarget? target)
    {
        if (_swapped is { IsAlive: true }) _swapped.Sprite = _swappedFrom;
        _swapped = null;
        _shown = target;
        glow?.SetActive(target != null);
        if (target is not TowerEmpty spot || _hoverSprite == null) return;
        var marker = spot.GameObject.Find("Marker")?.GetComponent<SpriteRenderer>();
        if (marker == null) return;
        _swapped = marker;
        _swappedFrom = marker.Sprite;
        marker.Sprite = _hoverSprite;
    }

    /// <summary>The hover component with its glow (a soft golden disc on the ground).</summary>
    public static TapHover create(World world, GameObject owner)
    {
        var hover = owner.AddComponent<TapHover>();
        var glow = world.CreateObject("HoverGlow");
        glow.AddComponent(new WorldCircle { Radius = 6.5f, Color = new Color(1f, 0.86f, 0.45f, 0.28f), Filled = true, SortingLayer = "Shadows" });
        glow.SetActive(false);
        hover.glow = glow;
        return hover;
    }
}
