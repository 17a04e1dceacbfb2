namespace Quorb.Game;

/// <summary>What battles ask of the video advertising: play an ad and say when it has ended.</summary>
public interface IAdManager
{
    void playAd();
    event EventHandler<GameEventArgs>? adsEnded;
}
