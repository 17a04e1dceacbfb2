namespace Quorb.Engine;

/// <summary>
/// A named recipe that builds an object tree (the object it is given is the root; add components,
/// set fields, create children). <see cref="World.Instantiate"/> runs it on a fresh object each time.
/// </summary>
public sealed class Template
{
    private readonly Action<GameObject> _build;

    public Template(string name, Action<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    /// <summary>An object of this template put away in an <see cref="ObjectPools"/> pool counts as gone until it is
    /// taken again (<see cref="GameObject.IsAlive"/> false, left out of scene searches), as it did when such objects
    /// were destroyed: for shots, whose holders ask whether they still exist. Others stay in the scene, inactive.</summary>
    public bool GoneWhilePutAway { get; init; }

    internal void Build(GameObject root) => _build(root);

    public override string ToString() => $"Template({Name})";
}
