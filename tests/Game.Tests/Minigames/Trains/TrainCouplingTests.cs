/*
 * Builds short trains on a hand-laid track and checks how cars link up, share speed, keep their
 * gap and separate. CheckWagons makes the links: wagonPrev points to the car behind and wagonNext
 * to the car ahead, and both ends must agree. Most tests couple by calling it from the engine
 * backwards, then look at the links, the speeds or the direction a step returns. The gap test sets
 * the link by hand instead, so that it can choose the distance freely.
 */
using Gameplay;
using static Game.Tests.Minigames.Trains.RailWorld;

namespace Game.Tests.Minigames.Trains;

/// Wagons coupling behind an engine, following it, holding it back and letting go.
public class TrainCouplingTests
{
    private static readonly Vector3 East = Vector3.UnitX;

    /// <summary>
    /// Cars are 1.1 apart and 1 long, so each rear bumper reaches the next car. The engine at 9 has
    /// its bumper zone from 8.3 to 8.7, and the first wagon's front is at 7.9 + 0.5 = 8.4. The
    /// wagons start at half the engine's speed, which makes both taking it over and getting it back
    /// visible.
    /// </summary>
    private static (RailWorld World, TrainMountable Engine, WagonMountable First, WagonMountable Second) Chain()
    {
        var world = new RailWorld();
        world.Lay(Straight, 0, (1, 5, 5), (12, 5, 5));
        var engine = world.Car<TrainMountable>(new Vector3(9, 5, 5), East);
        engine.speedMultiplier = 3f;
        var first = world.Car<WagonMountable>(new Vector3(7.9f, 5, 5), East);
        var second = world.Car<WagonMountable>(new Vector3(6.8f, 5, 5), East);
        first.speedMultiplier = second.speedMultiplier = 1.5f;
        return (world, engine, first, second);
    }

    [Fact]
    public void AWagonTouchingTheRearBumperCouplesAndTakesTheEnginesSpeedDownTheChain()
    {
        var (world, engine, first, second) = Chain();
        using var _ = world;

        // The engine goes first: the first wagon must already have speed 3 when it couples the
        // second, or there would be nothing to pass down.
        engine.CheckWagons();
        first.CheckWagons();

        Assert.Same(first, engine.wagonPrev);
        Assert.Same(engine, first.wagonNext);
        Assert.Same(second, first.wagonPrev);
        Assert.Same(first, second.wagonNext);
        Assert.Equal([3f, 3f], new[] { first.speedMultiplier, second.speedMultiplier });
        Assert.Equal(1.2f, first.maxDistanceToNextWagon, 4);
        Assert.True(first.vehicle!.connectToTrain);
    }

    [Fact]
    public void AWagonOutOfReachOfTheBumperStaysFree()
    {
        using var world = new RailWorld();
        world.Lay(Straight, 0, (1, 5, 5), (12, 5, 5));
        var engine = world.Car<TrainMountable>(new Vector3(9, 5, 5), East);
        // The front of this wagon is at 7.5, short of the bumper zone that starts at 8.3.
        var wagon = world.Car<WagonMountable>(new Vector3(7, 5, 5), East);

        engine.CheckWagons();

        Assert.Null(engine.wagonPrev);
        Assert.Null(wagon.wagonNext);
    }

    [Fact]
    public void AnEngineTooFarFromItsFirstWagonDissolvesTheChainAndEveryWagonGetsItsSpeedBack()
    {
        var (world, engine, first, second) = Chain();
        using var _ = world;
        engine.CheckWagons();
        first.CheckWagons();
        // Far enough that the bumper cannot pick the wagon up again.
        engine.Transform.Position = new Vector3(13.1f, 5, 5);

        // No CheckWagons call here: one world step has to notice the gap of 13.1 - 7.9 = 5.2 and
        // undo both links.
        world.Voxels.Host.Step(Step);

        Assert.Null(engine.wagonPrev);
        Assert.Null(first.wagonNext);
        Assert.Null(first.wagonPrev);
        Assert.Null(second.wagonNext);
        Assert.Equal([1.5f, 1.5f], new[] { first.speedMultiplier, second.speedMultiplier });
        Assert.False(first.vehicle!.connectToTrain);
        Assert.Equal(1f, first.maxDistanceToNextWagon);
    }

    [Fact]
    public void AnEngineWhoseLastWagonCannotMoveStandsStill()
    {
        using var world = new RailWorld();
        world.Lay(Straight, 1, (3, 5, 5));
        world.Lay(Straight, 0, (4, 5, 5), (9, 5, 5));
        var engine = world.Car<TrainMountable>(new Vector3(5.1f, 5, 5), East);
        var wagon = world.Car<WagonMountable>(new Vector3(4f, 5, 5), East);
        engine.CheckWagons();
        Assert.Same(wagon, engine.wagonPrev);

        // Backing up, the wagon meets the rail turned across the track behind it.
        Assert.Equal(Vector3.Zero, engine.VehicleMoveDirection(new Vector3(0, 0, -1), -1f));
        Assert.True(Vector3.Distance(East, engine.VehicleMoveDirection(new Vector3(0, 0, 1), 1f)) < 1e-4f, "pulling forward still moves");
    }

    /// <summary>
    /// Above the kept distance a car pulled forward speeds up to 1.2 and below it slows to 0.8.
    /// Backing mirrors this, since the wagon then leads and must slow down to let the engine catch
    /// up. No input counts as backing.
    /// </summary>
    public static TheoryData<float, float, float> GapFactors => new()
    {
        // input, distance to the car ahead (kept distance 1.2), factor
        { 1f, 2f, 1.2f },
        { 1f, 1f, 0.8f },
        { 1f, 1.2f, 1f },
        { -1f, 2f, 0.8f },
        { -1f, 1f, 1.2f },
        { -1f, 1.2f, 1f },
        { 0f, 2f, 0.8f },
    };

    [Theory]
    [MemberData(nameof(GapFactors))]
    public void ACoupledCarClosesUpOrFallsBackToKeepItsGap(float input, float distance, float factor)
    {
        using var world = new RailWorld();
        var engine = world.Car<TrainMountable>(new Vector3(5, 5, 5), East);
        var wagon = world.Car<WagonMountable>(new Vector3(5 - distance, 5, 5), East);
        wagon.wagonNext = engine;
        wagon.maxDistanceToNextWagon = 1.2f;

        Assert.Equal(factor, wagon.AutoRepairSpeedByDistances(input), 4);
        // The engine has no car ahead, so it has no gap to correct.
        Assert.Equal(1f, engine.AutoRepairSpeedByDistances(input));
    }
}
