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

    internal void Build(GameObject root) => _build(root);

    public override string ToString() => $"Template({Name})";
}
