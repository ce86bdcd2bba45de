using Common.Connection;
using Platform.Diagnostics;

namespace Game.Tests.Common.Connection;

/// A server that stops answering is told of once per outage, and calls repeated on a timer wait longer meanwhile.
public sealed class UnreachableHostsTests : IDisposable
{
    // A host of its own, so no other test's failures count here.
    private readonly string url = $"http://unreachable-{Guid.NewGuid():N}.test:81/path";
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    [Fact]
    public void AnOutageIsToldOfOnceAndTheAnswerAfterItOnce()
    {
        for (var i = 0; i < 5; i++) UnreachableHosts.Failed(url, "try " + i);
        Assert.Equal(["try 0"], log.Warnings.Select(m => m.Split(" (")[0]));
        UnreachableHosts.Answered(url);
        UnreachableHosts.Answered(url);
        Assert.Single(log.Messages, m => m.Level == LogLevel.Info && m.Message.Contains("after 5 requests", StringComparison.Ordinal));

        UnreachableHosts.Failed(url + "/other", "next outage");
        Assert.Equal(2, log.Warnings.Count());
    }

    [Fact]
    public void TheWaitDoublesWithEachFailureUpToItsLongestAndIsBackAtOnceOnAnAnswer()
    {
        var waits = new List<float> { UnreachableHosts.BackOff(url, 10) };
        for (var i = 0; i < 5; i++)
        {
            UnreachableHosts.Failed(url, "down");
            waits.Add(UnreachableHosts.BackOff(url, 10));
        }
        Assert.Equal([10f, 20f, 40f, 80f, 80f, 80f], waits);
        UnreachableHosts.Answered(url);
        Assert.Equal(10f, UnreachableHosts.BackOff(url, 10));
    }

    [Fact]
    public void TheNextRunOfTheEngineTellsOfAServerAgain()
    {
        foreach (var run in new[] { "first run", "second run" })
        {
            using var host = new Platform.Hosting.HeadlessHost(new Platform.Hosting.HostOptions { LogToFile = false });
            // A host starts its log afresh, so each run listens on its own.
            using var told = new LogCapture();
            UnreachableHosts.Failed(url, run);
            Assert.Equal([run], told.Warnings.Select(m => m.Split(" (")[0]));
        }
    }

    [Fact]
    public void EachServerIsCountedOnItsOwn()
    {
        var other = $"http://other-{Guid.NewGuid():N}.test/";
        UnreachableHosts.Failed(url, "down");
        UnreachableHosts.Failed(other, "down too");
        Assert.Equal(2, log.Warnings.Count());
        Assert.Equal(7.5f, UnreachableHosts.BackOff("http://never-failed.test/", 7.5f));
    }
}
