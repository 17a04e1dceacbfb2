using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Hides its object once the panel's <see cref="Test"/> marker has been switched off.</summary>
public sealed class DisableUIV2 : Component, IUpdate
{
    public Test? test;

    public void Update(Frame frame)
    {
        if (test != null && !test.Enabled) GameObject.SetActive(false);
    }
}
