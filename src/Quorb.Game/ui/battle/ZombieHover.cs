using System.Globalization;
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The zombie under the mouse is ringed and named with its hit points on a small plate by the pointer; a click on it
/// (one that no spot or tower takes) opens its <see cref="ZombieInfoCard"/>, and a click elsewhere on the field
/// closes the card. The field is asked only when the pointer moves.
/// </summary>
public sealed class ZombieHover : Component, ILateUpdate
{
    public TapRouter? tapRouter;
    public GameObject? ring;
    public RectTransform? plate;
    public UiText? label;
    public ZombieInfoCard? card;

    private readonly List<Collider2D> _hits = new();
    private UiSystem? _ui;
    private Physics2D? _physics;
    private SpriteRenderSystem? _sprites;
    private Vector2 _askedAt = new(float.NaN, float.NaN);
    private Vector2 _pressedAt;
    private bool _armed;
    private Enemy? _hovered;
    private int _labelHp = -1;
    private ZombieCardWords? _words;

    /// <summary>The zombie under the pointer now, or null.</summary>
    public Enemy? hovered => _hovered is { IsAlive: true } z && !z.returnIsDeath() ? z : null;

    protected override void Awake()
    {
        _ui = World.GetSystem<UiSystem>();
        _physics = World.GetSystem<Physics2D>();
        _sprites = World.GetSystem<SpriteRenderSystem>();
        ring?.SetActive(false);
        plate?.GameObject.SetActive(false);
    }

    protected override void Start() => tapRouter ??= Scene.FindComponent<TapRouter>();

    public void LateUpdate(Frame frame)
    {
        var input = frame.Input;
        var overUi = _ui!.IsPointerOverUi;
        if (overUi) _hovered = null;
        else if (input.PointerPosition != _askedAt || hovered == null && _hovered != null)
        {
            _askedAt = input.PointerPosition;
            _hovered = zombieAt(input.PointerPosition);
        }
        var z = hovered;
        show(z, input.PointerPosition);
        if (input.PointerPressed)
        {
            _armed = !overUi;
            _pressedAt = input.PointerPosition;
        }
        if (!input.PointerReleased || !_armed) return;
        _armed = false;
        if (overUi || Vector2.Distance(_pressedAt, input.PointerPosition) > TapRouter.TapSlop) return;
        if (tapRouter?.targetAt(input.PointerPosition) != null) return; // the spot or tower takes the click
        if (z != null) card?.follow(z);
        else if (card is { isShown: true }) card.hide();
    }

    private void show(Enemy? z, Vector2 pointer)
    {
        ring?.SetActive(z != null);
        plate?.GameObject.SetActive(z != null);
        if (z == null)
        {
            _labelHp = -1;
            return;
        }
        var p = z.Transform.Position;
        if (ring != null) ring.Transform.Position = new Vector3(p.X, p.Y, ring.Transform.Position.Z);
        if (plate == null || label == null) return;
        var canvas = plate.Canvas;
        if (canvas != null) plate.CanvasPosition = canvas.ScreenToCanvas(pointer) + new Vector2(0f, 70f);
        var hp = (int)MathF.Ceiling(MathF.Max(0f, z.healthSystem.returnHP()));
        if (hp == _labelHp && ReferenceEquals(z, _labelFor)) return;
        _labelHp = hp;
        _labelFor = z;
        _words ??= new ZombieCardWords(World);
        var ic = CultureInfo.InvariantCulture;
        label.Text = _words.name(z.returnType()) + "   ♥ " + hp.ToString(ic) + "/" + MathF.Ceiling(z.healthSystem.returnMaxHp()).ToString(ic);
        label.FontName = _words.font;
        plate.SizeDelta = new Vector2(MathF.Min(520f, 60f + 17f * label.Text.Length), plate.SizeDelta.Y);
    }

    private Enemy? _labelFor;

    // The nearest zombie (lowest on the field) whose area holds the point.
    private Enemy? zombieAt(Vector2 screen)
    {
        var camera = _sprites!.MainCamera;
        if (camera == null) return null;
        _physics!.OverlapPoint(camera.ScreenToWorld(screen), 1 << ZombieTemplates.EnemyLayer, _hits);
        Enemy? best = null;
        foreach (var hit in _hits)
        {
            var e = hit.GameObject.GetComponent<Enemy>();
            if (e == null || e.returnIsDeath() || !hit.GameObject.ActiveInHierarchy) continue;
            if (best == null || e.Transform.Position.Y < best.Transform.Position.Y) best = e;
        }
        return best;
    }
}
