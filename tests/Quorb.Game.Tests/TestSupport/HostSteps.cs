using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>Stepping a headless battle until something has happened.</summary>
internal static class HostSteps
{
    /// <summary>Steps frames of <paramref name="dt"/> until the condition holds and answers the frames it took;
    /// fails the test after <paramref name="maxSeconds"/>.</summary>
    public static int RunUntil(this HeadlessHost host, Func<bool> condition, float dt, float maxSeconds)
    {
        var limit = (int)(maxSeconds / dt);
        for (var i = 0; i < limit; i++)
        {
            if (condition()) return i;
            host.Run(1, dt);
        }
        throw new Xunit.Sdk.XunitException($"condition not met within {maxSeconds} s");
    }
}
