using System.Numerics;

namespace Quorb.Engine;

/// <summary>The built-in tracks: interface and transform properties, fades, tints, show/hide and switches.</summary>
public static class Tracks
{
    // Unclamped: overshooting eases (OutBack, OutElastic) go past the end value and come back.
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    public static bool Hold(bool a, bool b, float t) => t >= 1f ? b : a;

    /// <summary>The anchored position of an interface element.</summary>
    public static AnimationTrack AnchoredPosition(string path, params Keyframe<Vector2>[] keys) =>
        new PropertyTrack<RectTransform, Vector2>(path, go => go.GetComponent<RectTransform>(),
            static (r, v) => r.AnchoredPosition = v, Lerp, keys);

    /// <summary>The size delta of an interface element (its size with point anchors).</summary>
    public static AnimationTrack SizeDelta(string path, params Keyframe<Vector2>[] keys) =>
        new PropertyTrack<RectTransform, Vector2>(path, go => go.GetComponent<RectTransform>(),
            static (r, v) => r.SizeDelta = v, Lerp, keys);

    /// <summary>Local position (x, y) of an object; z is kept.</summary>
    public static AnimationTrack LocalPosition(string path, params Keyframe<Vector2>[] keys) =>
        new PropertyTrack<Transform, Vector2>(path, go => go.Transform,
            static (t, v) => t.LocalPosition = new Vector3(v.X, v.Y, t.LocalPosition.Z), Lerp, keys);

    public static AnimationTrack LocalScale(string path, params Keyframe<Vector3>[] keys) =>
        new PropertyTrack<Transform, Vector3>(path, go => go.Transform, static (t, v) => t.LocalScale = v, Lerp, keys);

    /// <summary>Uniform local scale (x = y = z).</summary>
    public static AnimationTrack LocalScale(string path, params Keyframe<float>[] keys) =>
        new PropertyTrack<Transform, float>(path, go => go.Transform, static (t, v) => t.LocalScale = new Vector3(v, v, v), Lerp, keys);

    /// <summary>Local rotation about the view axis, degrees counter-clockwise.</summary>
    public static AnimationTrack Rotation(string path, params Keyframe<float>[] keys) =>
        new PropertyTrack<Transform, float>(path, go => go.Transform, static (t, v) => t.LocalRotation = v, Lerp, keys);

    /// <summary>Opacity: the object's canvas group if it has one, otherwise its first fadable component
    /// (image, text, sprite renderer).</summary>
    public static AnimationTrack Alpha(string path, params Keyframe<float>[] keys) =>
        new PropertyTrack<IAlphaTarget, float>(path, go => (IAlphaTarget?)go.GetComponent<CanvasGroup>() ?? go.GetComponent<IAlphaTarget>(),
            static (a, v) => a.Alpha = v, Lerp, keys);

    /// <summary>Opacity of one kind of component on the object.</summary>
    public static AnimationTrack Alpha<T>(string path, params Keyframe<float>[] keys) where T : class, IAlphaTarget =>
        new PropertyTrack<T, float>(path, go => go.GetComponent<T>(), static (a, v) => a.Alpha = v, Lerp, keys);

    /// <summary>Colour of the object's first tintable component.</summary>
    public static AnimationTrack Color(string path, params Keyframe<Color>[] keys) =>
        new PropertyTrack<IColorTarget, Color>(path, go => go.GetComponent<IColorTarget>(), static (c, v) => c.Color = v, Lerp, keys);

    /// <summary>Fill amount of an image (bars, cooldowns).</summary>
    public static AnimationTrack FillAmount(string path, params Keyframe<float>[] keys) =>
        new PropertyTrack<UiImage, float>(path, go => go.GetComponent<UiImage>(), static (i, v) => i.FillAmount = v, Lerp, keys);

    /// <summary>Shows or hides the object; each key holds until the next.</summary>
    public static AnimationTrack Active(string path, params Keyframe<bool>[] keys) =>
        new PropertyTrack<GameObject, bool>(path, go => go, static (g, v) => g.SetActive(v), Hold, keys);

    /// <summary>Switches a component of type <typeparamref name="T"/> on or off; each key holds until the next.</summary>
    public static AnimationTrack Enabled<T>(string path, params Keyframe<bool>[] keys) where T : Component =>
        new PropertyTrack<T, bool>(path, go => go.GetComponent<T>(), static (c, v) => c.Enabled = v, Hold, keys);

    /// <summary>Any float property of a component, through a setter.</summary>
    public static AnimationTrack Float<T>(string path, Action<T, float> set, params Keyframe<float>[] keys) where T : class =>
        new PropertyTrack<T, float>(path, go => go.GetComponent<T>(), set, Lerp, keys);

    /// <summary>Any colour property of a component, through a setter.</summary>
    public static AnimationTrack Color<T>(string path, Action<T, Color> set, params Keyframe<Color>[] keys) where T : class =>
        new PropertyTrack<T, Color>(path, go => go.GetComponent<T>(), set, Lerp, keys);
}
