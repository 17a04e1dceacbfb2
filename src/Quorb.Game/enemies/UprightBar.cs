using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Keeps a zombie's hit-point bar level while its body leans into a climb or a descent.</summary>
public sealed class UprightBar : Component, ILateUpdate
{
    public void LateUpdate(Frame frame)
    {
        if (Transform.Rotation != 0f) Transform.Rotation = 0f;
    }
}
