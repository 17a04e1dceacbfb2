using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Grows a filled star of the win panel into place once it is shown.</summary>
public sealed class AnimatorStar : Component, IUpdate
{
    public Transform? rectTransform;
    public float speedScale = 2f;

    public void Update(Frame frame)
    {
        var star = rectTransform ?? Transform;
        var t = Math.Clamp(speedScale * frame.DeltaTime, 0f, 1f);
        var scale = star.LocalScale;
        star.LocalScale = scale + (Vector3.One - scale) * t;
    }
}
