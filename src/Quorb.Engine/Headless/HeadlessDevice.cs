namespace Quorb.Engine.Headless;

/// <summary>A device for tests: records opened links, lets a test raise focus and pause changes.</summary>
public sealed class HeadlessDevice : IDevice
{
    public List<string> OpenedUrls { get; } = new();
    public bool QuitRequested { get; private set; }
    public bool Fullscreen { get; set; }

    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;

    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void Quit() => QuitRequested = true;
    public void RaiseFocus(bool focused) => FocusChanged?.Invoke(focused);
    public void RaisePause(bool paused) => PauseChanged?.Invoke(paused);
}
