using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The wave-call button: where the next wave enters, an arrow turned by a direction code, and a ring that empties
/// while the call window runs.
/// </summary>
public sealed class WaveButton : Component, ILateUpdate
{
    public RectTransform? buttonWave;
    public Transform? borderButton;
    public Transform? centerButton;
    public UiImage? imageTimer;
    public SoundMenuManager? soundMenuManager;
    public event EventHandler? buttonClick;
    public bool waveEnabled;

    // Where the level places the button on the 16:9 reference canvas.
    private Vector2 _referencePosition;
    private Canvas? _canvas;
    private bool _placed;

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        trickDisableTimer();
    }

    /// <summary>Bound to the button; also called when the call window runs out.</summary>
    public void clickButton()
    {
        (soundMenuManager ?? SoundMenuManager.dajInstancja(World))?.playStartBattle();
        buttonWave?.GameObject.SetActive(false);
        waveEnabled = true;
        buttonClick?.Invoke(this, EventArgs.Empty);
    }

    public void enableButtonWave()
    {
        (soundMenuManager ?? SoundMenuManager.dajInstancja(World))?.playNextWave();
        waveEnabled = false;
        resetImageTimer();
        buttonWave?.GameObject.SetActive(true);
    }

    public void setTimerOnScreen(float value)
    {
        if (imageTimer != null) imageTimer.FillAmount = value;
    }

    public void resetImageTimer() => setTimerOnScreen(1f);

    /// <summary>An empty ring: the first wave waits for the player.</summary>
    public void trickDisableTimer() => setTimerOnScreen(0f);

    public bool isShown => buttonWave != null && buttonWave.GameObject.ActiveSelf;

    /// <summary>The button's centre in world units (where the bonus popup appears).</summary>
    public Vector3 returnButtonLocation()
    {
        var camera = World.GetSystem<SpriteRenderSystem>().MainCamera;
        if (buttonWave == null || camera == null) return Vector3.Zero;
        var r = buttonWave.ScreenRect;
        var world = camera.ScreenToWorld(new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f));
        return new Vector3(world, 0f);
    }

    public void setNewPositon(float x, float y, float z)
    {
        _referencePosition = new Vector2(x, y);
        _placed = true;
        followField();
    }

    public void LateUpdate(Frame frame) => followField();

    /// <summary>The battle camera always spans the reference canvas's width of field, while the interface canvas keeps
    /// its height; scaling by the canvas's width keeps the button on its road entrance at every aspect (a 4:3 screen
    /// would otherwise push a left-edge button off the screen) and after a window resize.</summary>
    private void followField()
    {
        if (buttonWave == null || !_placed) return;
        _canvas ??= buttonWave.Canvas;
        var k = _canvas == null ? 1f : _canvas.Size.X / _canvas.ReferenceResolution.X;
        var anchored = _referencePosition * k;
        buttonWave.AnchoredPosition = anchored;
        if (followsCamera && _canvas != null) followCamera(anchored);
    }

    /// <summary>The button marks a road entrance: once the player zooms or pans, it goes with the field.</summary>
    public bool followsCamera;

    // The point of the field the button marks is the one the battle's resting view (the whole field, centred) shows
    // under it; while the camera is elsewhere the button is put over that point, kept on screen.
    private void followCamera(Vector2 anchored)
    {
        var camera = World.GetSystem<SpriteRenderSystem>().MainCamera;
        if (camera == null || buttonWave == null) return;
        var w = (float)World.Renderer.ScreenWidth;
        var h = (float)World.Renderer.ScreenHeight;
        var fitted = CameraFit.fittedSize(w, h);
        if (camera.Position == Vector2.Zero && MathF.Abs(camera.OrthographicSize - fitted) < 1e-3f && camera.ShakeOffset == Vector2.Zero) return;
        var canvas = _canvas!;
        var size = canvas.Size;
        var atRest = canvas.CanvasToScreen(size * 0.5f + anchored);
        var field = new CameraView(Vector2.Zero, fitted, w, h).ScreenToWorld(atRest);
        var p = canvas.ScreenToCanvas(camera.WorldToScreen(field));
        var half = buttonWave.SizeDelta * 0.5f;
        p.X = Math.Clamp(p.X, half.X, MathF.Max(half.X, size.X - half.X));
        p.Y = Math.Clamp(p.Y, half.Y, MathF.Max(half.Y, size.Y - half.Y));
        buttonWave.CanvasPosition = p;
    }

    /// <summary>Which edge the wave comes from: 1 the left, 2 the top, 3 the right, 0 (and any other) the bottom.</summary>
    public void setDirectionButton(int direction)
    {
        switch (direction)
        {
            case 1: setBorderAndCenter(0f, new Vector3(1, 1, 1), 0f, new Vector3(1, 1, 1)); break;
            case 2: setBorderAndCenter(-90f, new Vector3(1, 1, 1), 90f, new Vector3(1, 1, 1)); break;
            case 3: setBorderAndCenter(0f, new Vector3(-1, 1, 1), 0f, new Vector3(-1, 1, 1)); break;
            default: setBorderAndCenter(-90f, new Vector3(-1, 1, 1), -90f, new Vector3(-1, 1, 1)); break;
        }
    }

    /// <summary>The border is turned in world terms, the centre relative to the button.</summary>
    public void setBorderAndCenter(float borderRotation, Vector3 borderScale, float centerRotation, Vector3 centerScale)
    {
        if (borderButton != null)
        {
            borderButton.Rotation = borderRotation;
            borderButton.LocalScale = borderScale;
        }
        if (centerButton != null)
        {
            centerButton.LocalRotation = centerRotation;
            centerButton.LocalScale = centerScale;
        }
    }
}
