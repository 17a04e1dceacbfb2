using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The games-service sign-in, once per run: activates the client, signs the player in (the answer is only logged)
/// and publishes the achievements layer. It lives on the world for the whole run; nothing waits for the sign-in,
/// a report made before it simply fails.
/// </summary>
public sealed class GooglePlayAuthorize
{
    /// <summary>The activated games-service client.</summary>
    public IGamesClient? platform { get; private set; }

    public static GooglePlayAuthorize? instance(World world) => world.Slots.Get<GooglePlayAuthorize>();

    /// <summary>Signs in with the client <paramref name="makeClient"/> builds, unless this world already did.</summary>
    public static GooglePlayAuthorize signIn(World world, Func<IGamesClient> makeClient)
    {
        if (instance(world) is { } existing) return existing;
        var sign = new GooglePlayAuthorize { platform = makeClient() };
        world.Slots.Set(sign);
        OutsideServices.of(world).achievements ??= new GooglePlayAchievements(world);
        sign.platform.authenticate(ok =>
        {
            if (!ok) world.Log("games service: sign-in failed");
        });
        return sign;
    }
}
