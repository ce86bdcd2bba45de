/*
 * Checks which raised funnel steps end up as funnel stats in the stats queue. A test opens a
 * BackendTestHost, creates steps and filters, lets Start build a managers tree with one
 * FunnelCreator per callback, raises the steps and reads the queue through Reported as
 * "funnel/step" strings. Creators have to be configured inside those callbacks, since Start adds
 * the ManagersContainer last. Prefs values that a filter reads at start must likewise be written
 * before Start is called.
 */
using Common.Funnels;
using Common.Managers;
using Game.Tests.Common.Connection;
using Platform.Storage;

namespace Game.Tests.Common.Funnels;

public class FunnelTests
{
    private static FunnelEvent Step(string name)
    {
        var step = DataAsset.Create<FunnelEvent>();
        step.Name = name;
        return step;
    }

    private static T Filter<T>() where T : FunnelFilter, new() => DataAsset.Create<T>();

    /// <summary>Managers with a funnel manager whose creators are set up before the container starts them.</summary>
    private static (StatsManager Stats, FunnelManager Funnels) Start(BackendTestHost env, params Action<FunnelCreator>[] creators)
    {
        var root = new GameObject("Managers");
        foreach (var type in new[] { typeof(ConnectionInfoManager), typeof(StatsManager), typeof(FunnelManager) })
        {
            var child = new GameObject(type.Name);
            child.Transform.SetParent(root.Transform, false);
            child.AddComponent(type);
        }
        // The creators are parented under this object, so it has to exist before the loop runs.
        var funnels = root.GetComponentInChildren<FunnelManager>()!;
        foreach (var setUp in creators)
        {
            var obj = new GameObject("funnel");
            obj.Transform.SetParent(funnels.Transform, false);
            setUp(obj.AddComponent<FunnelCreator>());
        }
        root.AddComponent<ManagersContainer>();
        return (root.GetComponentInChildren<StatsManager>()!, funnels);
    }

    private static List<string> Reported(BackendTestHost env, StatsManager stats)
    {
        // Frames are stepped first so that raised steps can reach the queue. Stats of other types
        // are dropped, and the queue order is kept because some tests compare the list in order.
        env.Host.StepFrames(5);
        return stats.statsQueue!.OfType<FunnelCreator.FunnelReporter.FunnelStat>().Select(s => s.funnelName + "/" + s.actionName).ToList();
    }

    [Fact]
    public void ACreatorWithoutANameReportsNothing()
    {
        using var env = new BackendTestHost();
        var step = Step("tutorial.start");
        var (stats, _) = Start(env, c => c.events = [step]);
        step.Raise();
        Assert.Empty(Reported(env, stats));
        // Nothing is subscribed to the step, so the stat is missing because the creator never
        // listened, not because it was dropped later.
        Assert.Null(step.onRaise);
    }

    [Fact]
    public void TwoCreatorsOfOneStepEachReportItUnderTheirName()
    {
        using var env = new BackendTestHost();
        var step = Step("built");
        var (stats, _) = Start(env,
            c => { c.funnelName = "a"; c.events = [step]; },
            c => { c.funnelName = "b"; c.events = [step]; });
        step.Raise();
        Assert.Equal(["a/built", "b/built"], Reported(env, stats));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void FirstSessionFilterRunsTheFunnelOnlyOnTheFirstRun(int sessionAtStart, bool active)
    {
        using var env = new BackendTestHost();
        Prefs.SetInt("playerSessionNo", sessionAtStart);
        var step = Step("moved");
        var filter = Filter<FirstSesionFilter>();
        var (stats, _) = Start(env, c => { c.funnelName = "f"; c.events = [step]; c.preFilters = [filter]; c.eventsFilters = [filter]; });
        // The counter moves on after the start. In the first row it reads 1 when the step is
        // raised, yet the step is reported, while a 1 at the start blocks the second row. The
        // filter's answer therefore rests on the value at start.
        Prefs.SetInt("playerSessionNo", sessionAtStart + 1);
        step.Raise();
        Assert.Equal(active ? ["f/moved"] : [], Reported(env, stats));
    }

    [Fact]
    public void ThisSessionFilterReportsAStepOncePerRun()
    {
        using var env = new BackendTestHost();
        var step = Step("opened");
        var filter = Filter<ThisSessionNoSendedFilter>();
        var (stats, _) = Start(env, c => { c.funnelName = "f"; c.events = [step]; c.eventsFilters = [filter]; });
        step.Raise();
        step.Raise();
        Assert.Single(Reported(env, stats));
    }

    [Fact]
    public void NeverSentFilterRemembersAcrossRunsPerFunnel()
    {
        using var env = new BackendTestHost();
        var step = Step("placed");
        var (stats, _) = Start(env,
            c => { c.funnelName = "a"; c.events = [step]; c.eventsFilters = [Filter<NeverSendedFilter>()]; },
            c => { c.funnelName = "b"; c.events = [step]; c.eventsFilters = [Filter<NeverSendedFilter>()]; });
        step.Raise();
        step.Raise();
        // Two raises leave one entry per funnel, and the record made for "a" does not hold back
        // "b".
        Assert.Equal(["a/placed", "b/placed"], Reported(env, stats));

        env.Restart();
        // Step, filter and creator are new objects after the restart, so the refusal below must
        // come from a record that outlives them and matches by name.
        var again = Step("placed");
        var (next, _) = Start(env, c => { c.funnelName = "a"; c.events = [again]; c.eventsFilters = [Filter<NeverSendedFilter>()]; });
        again.Raise();
        Assert.Empty(Reported(env, next));
    }

    [Fact]
    public void WhenALaterFilterRefusesTheEarlierOneRecordsNothing()
    {
        using var env = new BackendTestHost();
        Prefs.SetInt("playerSessionNo", 5);
        var step = Step("s");
        var session = Filter<ThisSessionNoSendedFilter>();
        var (stats, _) = Start(env, c => { c.funnelName = "f"; c.events = [step]; c.eventsFilters = [session, Filter<FirstSesionFilter>()]; });
        step.Raise();
        Assert.Empty(Reported(env, stats));
        // The session filter comes first and would accept this first raise. Its record stays empty
        // because the next filter refuses; otherwise an unreported step would count as sent.
        Assert.Empty(session.creators2Sended);
    }

    [Fact]
    public void RaisingAnUnknownStepByNameIsLogged()
    {
        using var env = new BackendTestHost();
        var (_, funnels) = Start(env);
        funnels.RaiseEvent("nope");
        Assert.True(env.LoggedContaining(Platform.Diagnostics.LogLevel.Error, "There is no funnel event named nope"));
    }
}
