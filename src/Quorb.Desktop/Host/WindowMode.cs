using Raylib_cs;

namespace Quorb.Desktop.Host;

/// <summary>F11 and Alt+Enter switch between the window and borderless fullscreen, coming back to the same window size and place.</summary>
internal sealed class WindowMode
{
    private int _width, _height, _x, _y;
    private bool _fullscreen;

    public bool IsFullscreen => _fullscreen;

    /// <summary>The window's size to come back to (the screen size is not it while fullscreen).</summary>
    public (int Width, int Height) WindowedSize => _fullscreen ? (_width, _height) : (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Poll()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        // Enter counts only on the frame it goes down, so holding Alt+Enter switches once.
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || alt && Raylib.IsKeyPressed(KeyboardKey.Enter)) Toggle();
    }

    public void Toggle()
    {
        if (!_fullscreen)
        {
            _width = Raylib.GetScreenWidth();
            _height = Raylib.GetScreenHeight();
            var pos = Raylib.GetWindowPosition();
            (_x, _y) = ((int)pos.X, (int)pos.Y);
            Raylib.ToggleBorderlessWindowed();
            _fullscreen = true;
        }
        else
        {
            // Leaves borderless mode first, so the saved size and position apply to the normal
            // window.
            Raylib.ToggleBorderlessWindowed();
            Raylib.SetWindowSize(_width, _height);
            Raylib.SetWindowPosition(_x, _y);
            _fullscreen = false;
        }
    }
}
