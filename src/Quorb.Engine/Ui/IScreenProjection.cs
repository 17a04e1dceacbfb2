using System.Numerics;

namespace Quorb.Engine;

/// <summary>Maps world points to screen pixels and back (what a camera offers to the interface).</summary>
public interface IScreenProjection
{
    Vector2 WorldToScreen(Vector2 world);
    Vector2 ScreenToWorld(Vector2 screen);
}
