using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The widgets of one place on the achievements screen.</summary>
public sealed class AchievementTile
{
    public required GameObject root;
    public required UiImage back;
    public required UiImage icon;
    public required UiImage? padlock;
    public required UiText title;
    public required UiText description;
    public required GameObject bar;
    public required UiImage barFill;
    public required UiText barText;
    public required UiText state;

    /// <summary>The achievement shown, or none for an empty place of the last page.</summary>
    public AchievementInfo? shown;
}
