namespace Quorb.Engine;

/// <summary>The device around the game: links, quitting, focus and pause notifications.</summary>
public interface IDevice
{
    /// <summary>Opens a URL in the user's browser (or the app for its scheme), without a shell.</summary>
    void OpenUrl(string url);

    void Quit();

    bool QuitRequested { get; }

    /// <summary>Whether the game fills the screen; a device without a window keeps what it is told.</summary>
    bool Fullscreen { get; set; }

    /// <summary>Raised with true when the window gains focus, false when it loses it.</summary>
    event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the application is paused (minimised), false when it resumes.</summary>
    event Action<bool>? PauseChanged;
}
