namespace Quorb.Game;

/// <summary>The playable levels: the campaign, the endless battle and a test level.</summary>
public enum Levels
{
    Level1 = 0, Level2 = 1, Level3 = 2, Level4 = 3, Level5 = 4, Level6 = 5, Level7 = 6, Level8 = 7,
    Level9 = 8, Level10 = 9, Level11 = 10, Level12 = 11, Level13 = 12, Level14 = 13, Level15 = 14, Level16 = 15,
    EndlessLevel = 16, TestLevel = 17,
}
