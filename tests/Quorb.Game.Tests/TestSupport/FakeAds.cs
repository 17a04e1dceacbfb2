namespace Quorb.Game.Tests;

/// <summary>An ad manager whose advert ends when the test says so.</summary>
public sealed class FakeAds : IAdManager
{
    public int Played { get; private set; }
    public event EventHandler<GameEventArgs>? adsEnded;

    public void playAd() => Played++;
    public void End() => adsEnded?.Invoke(this, new GameEventArgs());
    public int Subscribers => adsEnded?.GetInvocationList().Length ?? 0;
}
