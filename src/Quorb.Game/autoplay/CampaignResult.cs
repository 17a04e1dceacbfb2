/*
 * Collects a campaign's running totals, which CampaignRunner updates after each battle.
 */
namespace Quorb.Game;

/// <summary>How an autoplayed campaign went.</summary>
public sealed class CampaignResult
{
    public int Levels { get; init; }
    public int Won { get; set; }
    public int Stars { get; set; }
    /// <summary>
    /// Stays 0 until the last battle is over, then is read from the save.
    /// </summary>
    public int DiamondsLeft { get; set; }
    public List<AutoplayResult> Results { get; } = new();

    public string summary() => $"campaign: {Won}/{Levels} levels won, {Stars} stars, {DiamondsLeft} diamonds left";
}
