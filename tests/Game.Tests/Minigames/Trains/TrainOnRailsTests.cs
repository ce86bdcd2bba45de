using Gameplay;
using static Game.Tests.Minigames.Trains.RailWorld;

namespace Game.Tests.Minigames.Trains;

/// An engine following hand-laid rails: curves, ends of a track and rails that do not lead on.
public class TrainOnRailsTests
{
    private static readonly Vector3 East = Vector3.UnitX, North = Vector3.UnitZ;

    // A straight along x at z = 5 from x = 2 to 5, a curve at x = 6 and a straight along z up to z = 9.
    private static void LayCurve(RailWorld world)
    {
        world.Lay(Straight, 0, (2, 5, 5), (5, 5, 5));
        world.Lay(Corner, 2, (6, 5, 5));
        world.Lay(Straight, 1, (6, 5, 6), (6, 5, 9));
    }

    private static bool Same(Vector3 a, Vector3 b) => (a - b).LengthSquared() < 1e-6f;

    [Fact]
    public void ACurveTurnsTheEngineOnceWhenItHasPassedTheMiddleOfTheCurveBlock()
    {
        using var world = new RailWorld();
        LayCurve(world);
        var engine = world.Car<TrainMountable>(new Vector3(3, 5, 5), East);
        var turns = new List<Vector3>();
        for (var t = 0f; t < 8f; t += Step)
        {
            var before = engine.Transform.Forward;
            var at = engine.Transform.Position;
            Drive(engine, 1f, Step);
            if (!Same(before, engine.Transform.Forward)) turns.Add(at);
        }

        Assert.Single(turns);
        Assert.InRange(turns[0].X, 6f, 6.05f);
        Assert.True(Same(North, engine.Transform.Forward), $"faces {engine.Transform.Forward}");
        Assert.Equal(6f, engine.Transform.Position.X, 3);
        Assert.InRange(engine.Transform.Position.Z, 9f, 10.6f);
    }

    [Fact]
    public void BackingThroughTheCurveTurnsTheOtherWayAndKeepsTheRearLeading()
    {
        using var world = new RailWorld();
        LayCurve(world);
        var engine = world.Car<TrainMountable>(new Vector3(6, 5, 8), North);

        Drive(engine, -1f, 8f);

        Assert.True(Same(East, engine.Transform.Forward), $"faces {engine.Transform.Forward}");
        Assert.Equal(5f, engine.Transform.Position.Z, 3);
        Assert.InRange(engine.Transform.Position.X, 0.4f, 2f);
    }

    public static TheoryData<string, ushort, byte, float, float> Ends => new()
    {
        // Past the last rail the engine rolls on about one block, then stands on nothing and stops.
        { "open end after x = 6", 0, 0, 6.5f, 7.6f },
        // A rail turned across the track does not lead on: the engine stops at the middle of its own block.
        { "a rail across at x = 7", Straight, 1, 6f, 6.1f },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void TheEngineStopsWhereTheTrackNoLongerLeadsOn(string _, ushort atSeven, byte rotation, float min, float max)
    {
        using var world = new RailWorld();
        world.Lay(Straight, 0, (2, 5, 5), (6, 5, 5));
        world.Lay(atSeven, rotation, (7, 5, 5));
        var engine = world.Car<TrainMountable>(new Vector3(3, 5, 5), East);

        Drive(engine, 1f, 8f);

        Assert.InRange(engine.Transform.Position.X, min, max);
        Assert.Equal(Vector3.Zero, engine.VehicleMoveDirection(new Vector3(0, 0, 1), 1f));
    }

    [Fact]
    public void NoInputLeavesTheEngineWhereItIs()
    {
        using var world = new RailWorld();
        world.Lay(Straight, 0, (2, 5, 5), (6, 5, 5));
        var engine = world.Car<TrainMountable>(new Vector3(3.2f, 5, 5), East);
        engine.lastPlayerInput = 0.7f;

        Assert.Equal(Vector3.Zero, engine.VehicleMoveDirection(new Vector3(0, 0, 0), 0f));
        Assert.Equal(0.7f, engine.lastPlayerInput);
    }

    [Fact]
    public void WithoutLoadedBlocksTheStepKeepsTheGivenDirection()
    {
        using var world = new RailWorld();
        var engine = world.Car<TrainMountable>(new Vector3(100, 5, 5), East);

        Assert.Equal(new Vector3(0, 0, 1), engine.VehicleMoveDirection(new Vector3(0, 0, 1), 1f));
    }
}
