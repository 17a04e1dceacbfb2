/*
 * Checks that a missing or unreachable X display is explained, while an unreadable display name is
 * passed over.
 */
using Quorb.Desktop.Host;

namespace Quorb.Desktop.Tests;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(null, true, "DISPLAY is not set")]
    [InlineData("  ", true, "DISPLAY is not set")]
    [InlineData(":0", false, "cannot connect to the X server at DISPLAY=:0")]
    [InlineData(":0", true, null)]
    public void A_missing_or_silent_display_is_named(string? display, bool answers, string? problem)
    {
        // The lambda answers instead of a real connection attempt, so no X server is needed.
        var found = DisplayCheck.Problem(display, _ => answers);
        if (problem == null) Assert.Null(found);
        else Assert.Contains(problem, found);
    }

    [Theory]
    [InlineData("wayland-0")]
    [InlineData(":x")]
    [InlineData(":-4")]
    public void A_display_name_we_cannot_read_is_left_to_the_window_code(string display)
    {
        // Null means undecided, not refused.
        Assert.Null(DisplayCheck.CanConnect(display));
    }
}
