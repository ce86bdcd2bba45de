/*
 * Makes the local backend answer one kind of request with one byte more than its cap and checks
 * what the game does with it. One theory covers the three kinds: it starts the online check
 * manager each time, and adds the statistics routine or the policy button only when that kind is
 * under test. It then steps frames until the size message is logged, and ends with the outcome for
 * that kind.
 */
using Common.Connection;
using Common.Managers;
using Gameplay;
using Platform.Diagnostics;
using Platform.UI;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Common.Connection;

/// Every request reads at most what its answer can need: one byte more and it fails as too large, once, unread.
public sealed class AnswerSizesTests : IDisposable
{
    public enum Request { OnlineCheck, Statistics, PolicyAddress }

    private readonly BackendTestHost env = new();

    public void Dispose() => env.Dispose();

    [Theory]
    [InlineData(Request.OnlineCheck, BackendTestHost.OnlinePath, AnswerSizes.OnlineCheckPage)]
    [InlineData(Request.Statistics, "stats/trackMultipleStats", AnswerSizes.Acknowledgement)]
    [InlineData(Request.PolicyAddress, "policy/getUrl", AnswerSizes.Link)]
    public void AnAnswerPastItsRequestsCapFailsAsTooLargeAndIsReportedOnce(Request kind, string path, long cap)
    {
        // Sent in pieces, with no length up front, so the cap must hold while the answer streams in.
        env.Backend.Handler = r => r.Path == path ? new Answer(200, new string('x', (int)cap + 1), Chunked: true) : Answer.Ok();
        var host = env.StartManagers(typeof(ConnectionInfoManager)).GetComponentInChildren<ConnectionInfoManager>()!;
        // Stays null until the routine calls back, and Assert.False also fails on null, so a
        // callback that never comes isn't taken for a refusal.
        var accepted = (bool?)null;
        var policy = kind == Request.PolicyAddress ? new GameObject("PrivacyPolicy").AddComponent<Button>().GameObject.AddComponent<PrivacyPolicyButton>() : null;
        if (kind == Request.Statistics) host.StartRoutine(new global::Common.Connection.Stats("blockwright", env.HomeUrl).TrackStatsQueue("[]", ok => accepted = ok));

        var tooLarge = $"larger than {cap} bytes";
        Assert.True(env.StepUntil(() => env.Logged(LogLevel.Warning).Concat(env.Logged(LogLevel.Error)).Any(m => m.Contains(tooLarge, StringComparison.Ordinal))));
        // Twenty further frames give a repeated report time to appear, without which the count of
        // one below would prove little.
        env.Settle(20);

        Assert.Single(env.Logged(LogLevel.Warning).Concat(env.Logged(LogLevel.Error)), m => m.Contains(tooLarge, StringComparison.Ordinal));
        switch (kind)
        {
            case Request.OnlineCheck:
                Assert.False(WebRequestManager.isOnline);
                break;
            case Request.Statistics:
                Assert.False(accepted);
                break;
            case Request.PolicyAddress:
                Assert.Equal(policy!.defaultUrl, policy.downloadedUrl);
                break;
        }
    }
}
