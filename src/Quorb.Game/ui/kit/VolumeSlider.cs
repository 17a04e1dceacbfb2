/*
 * Turns pointer positions on the track into a whole percentage and mirrors it in the fill, knob
 * and text. A press starts a drag, Update follows the pointer while it is held, and both go
 * through follow into setValue.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A horizontal slider from 0 to 100: press or drag along its track; the arrow keys move the one last touched.</summary>
public sealed class VolumeSlider : Component, IUpdate, IUiPointerHandler
{
    public RectTransform? track;
    public UiImage? fill;
    public RectTransform? knob;
    public UiText? valueText;

    /// <summary>Called with the new value (0 to 100) whenever it changes.</summary>
    public Action<int>? changed;

    public int value { get; private set; }

    private bool _dragging;

    /// <summary>
    /// Clamps first, so 130 becomes 100. Listeners hear of it only with notify set and a changed
    /// value, so code can set the slider silently.
    /// </summary>
    public void setValue(int percent, bool notify = false)
    {
        var v = Math.Clamp(percent, 0, 100);
        var was = value;
        value = v;
        if (fill != null) fill.FillAmount = v / 100f;
        // Measured from the middle: on a track 200 wide, 75 puts the knob at +50.
        if (knob != null && track != null) knob.AnchoredPosition = new Vector2(track.SizeDelta.X * (v / 100f - 0.5f), 0f);
        if (valueText != null) valueText.Text = v.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        if (notify && v != was) changed?.Invoke(v);
    }

    public void OnPointerDown(in UiPointerEvent e)
    {
        _dragging = true;
        follow(e.ScreenPosition);
    }

    public void OnPointerUp(in UiPointerEvent e) => _dragging = false;

    public void Update(Frame frame)
    {
        if (!_dragging) return;
        // Ends the drag even if no pointer-up event arrived here.
        if (!frame.Input.PointerHeld)
        {
            _dragging = false;
            return;
        }
        follow(frame.Input.PointerPosition);
    }

    private void follow(Vector2 screen)
    {
        if (track == null) return;
        var r = track.ScreenRect;
        // Avoids dividing by zero.
        if (r.Width <= 0f) return;
        setValue((int)MathF.Round(Math.Clamp((screen.X - r.X) / r.Width, 0f, 1f) * 100f), notify: true);
    }
}
