namespace Quorb.Game;

/// <summary>A battle object the player can tap (a build spot or a tower), through its tap area.</summary>
public interface ITapTarget
{
    void onTap();
}
