using System.Numerics;

namespace Quorb.Game;

/// <summary>Where the wave button stands for one road: anchored canvas position and direction code.</summary>
public sealed class oneButtonLocation
{
    /// <summary>x, y: anchored position on the reference canvas; z unused.</summary>
    public Vector3 position;
    public int rotation;

    public oneButtonLocation() { }

    public oneButtonLocation(Vector3 position, int rotation)
    {
        this.position = position;
        this.rotation = rotation;
    }
}
