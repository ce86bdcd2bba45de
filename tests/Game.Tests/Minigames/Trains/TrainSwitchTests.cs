/*
 * Drives an engine up to a switch and checks when it is held, which ways are offered and what a
 * choice does to the switch block. Junction builds the track and the controls watching the engine,
 * and DriveToSwitch moves it until canTrainMove turns false. The ways on offer are then read from
 * the gameplay facts through Ways, and a choice is handed straight to OnTrainSwitchEvent. A test
 * must reach the held state before it sends a choice.
 */
using Common.Facts;
using Gameplay;
using Tessaly;
using UEM;
using static Game.Tests.Minigames.Trains.RailWorld;

namespace Game.Tests.Minigames.Trains;

/// A ridden train held in front of a switch, the ways offered there and the switch turned by the choice.
public class TrainSwitchTests
{
    private static readonly Vector3 East = Vector3.UnitX;

    // Rails along x up to a switch at x = 6 (its shared edge towards -x), and the branches asked for beyond it.
    private static (RailWorld World, TrainMountable Engine, TrainControlsOverrideManager Controls) Junction(params (int X, int Z)[] branches)
    {
        var world = new RailWorld();
        world.Lay(Straight, 0, (2, 5, 5), (5, 5, 5));
        world.Lay(Switch, 1, (6, 5, 5));
        // Branches in the switch's own column, x = 6, run along z and need rotation 1; the others
        // continue along x with rotation 0.
        foreach (var (x, z) in branches) world.Lay(Straight, (byte)(x == 6 ? 1 : 0), (x, 5, z));
        var engine = world.Car<TrainMountable>(new Vector3(3, 5, 5), East);
        return (world, engine, Controls(engine));
    }

    private static TrainSwitchContext? Ways() => GameplayFacts.get!.GetFactContext<TrainSwitchContext>(Fact.IN_FRONT_OF_TRAIN_SWITCH);

    /// <summary>
    /// With the switch at (6, 5), a branch at (7, 5) is forward, (6, 6) is left and (6, 4) is
    /// right.
    /// </summary>
    public static TheoryData<string, (int, int)[], bool, bool, bool> Offers => new()
    {
        // forward, left, right; facing +x, the left hand is +z
        { "straight on only", [(7, 5)], true, false, false },
        { "a T reached from its stem", [(6, 6), (6, 4)], false, true, true },
        { "on and to the right", [(7, 5), (6, 4)], true, false, true },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void ASwitchAheadHoldsTheTrainAndOffersTheWaysOnButNeverBack(string _, (int, int)[] branches, bool forward, bool left, bool right)
    {
        var (world, engine, controls) = Junction(branches);
        using var __ = world;

        Assert.True(DriveToSwitch(engine, controls));

        var ways = Ways()!;
        Assert.Equal((forward, left, right), (ways.canGoForward, ways.canGoLeft, ways.canGoRight));
        // The way the train came from has a rail too, so it must be left out on purpose.
        Assert.DoesNotContain(controls.worldPossibleDirections, d => Vector3.Distance(d, -East) < 1e-4f);
        // The cell before the switch is x = 5 and begins at 4.5, so the train is held as soon as
        // it enters that cell.
        Assert.InRange(engine.Transform.Position.X, 4.5f, 4.6f);
    }

    /// <summary>
    /// The text names the two sides the switch joins afterwards. The train's side, -x, is in both,
    /// paired with -z for right and +x for straight on.
    /// </summary>
    public static TheoryData<TrainSwitchEvent.Direction, ushort, string> Choices => new()
    {
        { TrainSwitchEvent.Direction.Right, SwitchTurned, "-x -z" },
        { TrainSwitchEvent.Direction.Up, Switch, "-x +x" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void AChoiceTurnsTheSwitchToJoinTheTrainsSideWithTheChosenWayAndLetsItGo(TrainSwitchEvent.Direction choice, ushort block, string _)
    {
        var (world, engine, controls) = Junction((7, 5), (6, 4));
        using var __ = world;
        // Junction lays the switch in the very state that going up asks for. Turning it beforehand
        // makes sure that the choice really changes the block.
        if (choice == TrainSwitchEvent.Direction.Up) world.Lay(SwitchTurned, 1, (6, 5, 5));
        Assert.True(DriveToSwitch(engine, controls));

        controls.OnTrainSwitchEvent(new EventContext(new TrainSwitchEvent { chosenDirection = choice }, null, 0, typeof(TrainSwitchEvent), 1));

        Assert.True(controls.canTrainMove);
        Assert.Equal(block, world.Chunk.GetVoxel(6, 5, 5));
        // Only the block id changes with the choice; the rotation stays 1.
        Assert.Equal(1, world.Chunk.GetVoxelRotation(new global::Tessaly.Index(6, 5, 5)));
    }

    [Fact]
    public void AWayTheSwitchDoesNotOfferLeavesTheTrainHeld()
    {
        var (world, engine, controls) = Junction((7, 5));
        using var _ = world;
        Assert.True(DriveToSwitch(engine, controls));

        // The only branch lies ahead, so left is not among the ways and the choice must change
        // neither the hold nor the block.
        controls.OnTrainSwitchEvent(new EventContext(new TrainSwitchEvent { chosenDirection = TrainSwitchEvent.Direction.Left }, null, 0, typeof(TrainSwitchEvent), 1));

        Assert.False(controls.canTrainMove);
        Assert.Equal(Switch, world.Chunk.GetVoxel(6, 5, 5));
    }

    [Fact]
    public void AChoiceAfterTheSwitchWasDugOnlyReleasesTheTrain()
    {
        var (world, engine, controls) = Junction((7, 5), (6, 4));
        using var _ = world;
        Assert.True(DriveToSwitch(engine, controls));
        // Id 0 empties the cell while the train is still held in front of it.
        world.Lay(0, 0, (6, 5, 5));

        controls.OnTrainSwitchEvent(new EventContext(new TrainSwitchEvent { chosenDirection = TrainSwitchEvent.Direction.Right }, null, 0, typeof(TrainSwitchEvent), 1));

        Assert.True(controls.canTrainMove);
        // The choice must not put a switch back into the empty cell.
        Assert.Equal(0, world.Chunk.GetVoxel(6, 5, 5));
        Assert.DoesNotContain(world.Voxels.Errors, e => e.Contains("impossible"));
    }

    [Fact]
    public void EachSwitchIsReportedOncePerApproachAndNeverWhileBacking()
    {
        var (world, engine, controls) = Junction((7, 5), (8, 5));
        using var _ = world;
        Assert.True(DriveToSwitch(engine, controls));
        // Released by hand, without a choice, so the switch ahead is the same one that was just
        // reported.
        controls.canTrainMove = true;

        // Rolling on over the same switch does not stop the train again.
        Assert.False(DriveToSwitch(engine, controls, 0.5f));

        var backing = world.Car<TrainMountable>(new Vector3(8, 5, 5), East);
        // The controls must watch the backing car, or its passing would prove nothing.
        controls.currentTrain = backing;
        for (var t = 0f; t < 2f; t += Step) Drive(backing, -1f, Step);
        Assert.True(controls.canTrainMove);
        // Held the way a forward train is, it would have stopped on entering cell 7, at about 7.5.
        // Ending at 7 or less shows that it went on.
        Assert.InRange(backing.Transform.Position.X, 3f, 7f);
    }
}
