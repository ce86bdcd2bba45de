/*
 * Tests of the delivery run's rules, on a bare host with one manager and three drop points instead
 * of a whole play world. A run starts with EnterGame, moves on with CheckPointReached and starts
 * its countdown with ExitingGame; entering again in time resumes it. The tests read the manager's
 * target, money and counts after such calls, and the static InGame and IsExiting flags.
 */
using Common.Managers;
using Game.Tests.Player;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Creatures.Vehicles;

/// The delivery run: paid drops, the depot after a trunk's worth, the countdown out of the van.
public sealed class DeliveryTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly DeliveryManManager manager;

    public DeliveryTests()
    {
        var managers = new GameObject("Managers");
        manager = PlayWorld.Child<DeliveryManManager>(managers);
        managers.AddComponent<ManagersContainer>();
        host.Step();
        // Set after the first step, so nothing the manager does on that step can replace these
        // values.
        manager.points = [new Vector3(10, 0, 0), new Vector3(20, 0, 0), new Vector3(30, 0, 0)];
        manager.mainPoint = new Vector3(-5, 0, -5);
        manager.moneyPerDelivery = 10;
        manager.maxTip = 5;
    }

    public void Dispose() => host.Dispose();

    private void Steps(float seconds)
    {
        // Time passes in tenths of a second; the small margin prevents an extra step when float
        // rounding leaves the sum just short of the goal.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.1f) host.Step(0.1f);
    }

    [Fact]
    public void NineDropsPayEachThenTheDepotPaysNothingAndRefillsTheTrunk()
    {
        // Starts at -1, a count no run reports, so the checks below cannot pass unless the event
        // was raised.
        var counts = (Left: -1, Delivered: -1);
        manager.onValuesChange += (left, delivered, _) => counts = (left, delivered);
        manager.EnterGame();

        for (var i = 0; i < 9; i++)
        {
            var before = manager.moneyMade;
            manager.CheckPointReached();
            // A drop pays 10 plus a whole tip of 0 to 4, one less than maxTip at most.
            Assert.InRange(manager.moneyMade - before, 10, 14);
        }
        Assert.Equal((0, 9), counts);
        Assert.Equal(manager.mainPoint, manager.pointToGo);

        var atDepot = manager.moneyMade;
        manager.CheckPointReached();
        Assert.Equal(atDepot, manager.moneyMade);
        // The depot refills the trunk to 9 but is not counted as a delivery, so the second number
        // stays at 9.
        Assert.Equal((9, 9), counts);
        Assert.NotEqual(manager.mainPoint, manager.pointToGo);
    }

    [Fact]
    public void TheNextPointIsNeverTheOneJustReached()
    {
        manager.EnterGame();
        // Eight drops stay below the nine that empty the trunk, so the depot does not come up as a
        // target here.
        for (var i = 0; i < 8; i++)
        {
            var reached = manager.pointToGo;
            manager.CheckPointReached();
            Assert.NotEqual(reached, manager.pointToGo);
        }
    }

    [Fact]
    public void GettingBackInBeforeTheCountdownEndsKeepsTheTargetAndTheMoneyButRefillsTheTrunk()
    {
        manager.EnterGame();
        manager.CheckPointReached();
        manager.CheckPointReached();
        var (target, money) = (manager.pointToGo, manager.moneyMade);

        manager.ExitingGame();
        Assert.Equal(60, manager.GetTimeToEndMission());
        Steps(30);
        manager.EnterGame();

        Assert.False(DeliveryManManager.IsExiting);
        // Two drops were made, yet visitedPoints is 0: getting back in resets the trunk's count
        // while target and money carry over.
        Assert.Equal((target, money, 0), (manager.pointToGo, manager.moneyMade, manager.visitedPoints));
    }

    [Fact]
    public void OutOfTheVanTheRunEndsWhenTheCountdownRunsOut()
    {
        manager.EnterGame();
        manager.ExitingGame();

        // 59.5 seconds is just inside the 60 second countdown; one more second makes 60.5 and ends
        // the run.
        Steps(59.5f);
        Assert.True(DeliveryManManager.InGame);
        Steps(1f);

        Assert.False(DeliveryManManager.InGame);
        Assert.False(DeliveryManManager.IsExiting);
    }

    /// <summary>
    /// A readable file with one point replaces the three from the constructor. Broken text, and
    /// valid JSON without points, both leave those three in place.
    /// </summary>
    [Theory]
    [InlineData("{\"points\":[{\"x\":1,\"y\":2,\"z\":3}],\"mainPoint\":{\"x\":0,\"y\":0,\"z\":0}}", 1)]
    [InlineData("not json", 3)]
    [InlineData("{}", 3)]
    public void ThePointsFileReplacesThePointsOnlyWhenReadable(string file, int points)
    {
        manager.Load(file);

        Assert.Equal(points, manager.points.Count);
    }

    [Fact]
    public void WithUnderTwoPointsNoRunStarts()
    {
        // A single point could not offer a next target different from the one just reached, so
        // entering must leave the game off.
        manager.points = [new Vector3(1, 0, 0)];

        manager.EnterGame();

        Assert.False(DeliveryManManager.InGame);
    }
}
