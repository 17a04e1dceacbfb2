using Quorb.Engine;

namespace Quorb.Desktop.Demo;

/// <summary>Runs a radial fill round and round, like a skill cooldown.</summary>
internal sealed class DemoSpinner : Component, IUpdate
{
    public float Period { get; set; } = 4f;
    private UiImage? _image;
    private float _t;

    protected override void Start() => _image = GetComponent<UiImage>();

    public void Update(Frame frame)
    {
        _t = (_t + frame.DeltaTime) % Period;
        if (_image != null) _image.FillAmount = _t / Period;
    }
}
