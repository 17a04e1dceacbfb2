#pragma warning disable CS8981 // the record keeps the name the leaderboard code uses
namespace Quorb.Game;

/// <summary>The answer of a leaderboard request: whether it succeeded (for a name check: whether the name is
/// free) and what it carried back.</summary>
public sealed class checkname : GameEventArgs
{
    public bool isFree;
    public string checkedName = "";

    public checkname() { }

    public checkname(bool isFree, string checkedName)
    {
        this.isFree = isFree;
        this.checkedName = checkedName;
    }
}
