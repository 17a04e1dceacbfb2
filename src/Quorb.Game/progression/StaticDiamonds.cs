using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A static way to add diamonds for objects that hold no reference to the scene's <see cref="DiamondSystem"/>.</summary>
public sealed class StaticDiamonds : Component
{
    public static DiamondSystem? diamondSystem;

    protected override void Awake() => diamondSystem = GetComponent<DiamondSystem>();

    protected override void OnDestroy()
    {
        if (diamondSystem != null && diamondSystem.GameObject == GameObject) diamondSystem = null;
    }

    /// <summary>Adds through the published system; with none in the scene nothing is paid.</summary>
    public static void addDiamonds(int value) => diamondSystem?.addDiamonds(value);
}
