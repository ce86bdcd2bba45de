/*
 * Lays rails with Voxel.PlaceBlock, sets a board with a TrickChecker on them and steps the world,
 * then reads isSliding, the heading and the position. The rider moves by itself as frames pass;
 * the tests give it only a start cell, a heading and the rail types it may ride.
 */
using Tessaly;

namespace Game.Tests.Tessaly.Behaviours;

/// A board grinding along rails and dropping off where they end.
public class RailRidingTests
{
    private static readonly ushort[] Rails = [470, 475, 474, 477, 478, 481, 484, 480];

    [Fact]
    public void ABoardOnARailFollowsItAndFallsOffAtItsEnd()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // Five rails in a row along x; the board starts on the second, so it has three cells ahead
        // before the end.
        for (var x = 3; x <= 7; x++) Voxel.PlaceBlock(new VoxelInfo(x, 5, 5, chunk), 470);
        var board = new GameObject("Board");
        board.Transform.Position = chunk.VoxelIndexToPosition(4, 5, 5);
        // The heading is a little off the rail on purpose, so the check below shows that the rider
        // swings the board into line with it.
        board.Transform.Forward = new Vector3(1, 0, 0.2f);
        var rider = board.AddComponent<TrickChecker>();
        // The shapes that rails take are listed as well as 470, because placing them side by side
        // changes their ids.
        rider.canMoveOnTracks = [.. Rails.Select(id => Engine.GetVoxelType(id))];

        world.Host.StepFrames(10, 0.1f);
        Assert.True(rider.isSliding);
        Assert.True((board.Transform.Forward - new Vector3(1, 0, 0)).Length() < 1e-4f);
        Assert.InRange(board.Transform.Position.X, chunk.VoxelIndexToPosition(5, 5, 5).X, chunk.VoxelIndexToPosition(7, 5, 5).X);
        Assert.Equal(chunk.VoxelIndexToPosition(4, 5, 5).Z, board.Transform.Position.Z, 3);

        // Four more seconds carry the board beyond the last rail at x 7, where sliding stops.
        world.Host.StepFrames(40, 0.1f);
        Assert.False(rider.isSliding);
    }

    [Fact]
    public void OnACornerTheBoardTurnsAQuarterAndRunsOnAlongTheOtherLeg()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        foreach (var (x, z) in ((int, int)[])[(2, 5), (3, 5), (4, 5), (5, 5), (5, 6), (5, 7), (5, 8), (5, 9)])
            Voxel.PlaceBlock(new VoxelInfo(x, 5, z, chunk), 470);
        // Makes sure the track really bends here: the rail at (5, 5) joins one towards lower x and
        // one towards higher z.
        Assert.Equal(477, chunk.GetVoxel(5, 5, 5));
        var board = new GameObject("Board");
        board.Transform.Position = chunk.VoxelIndexToPosition(3, 5, 5);
        board.Transform.Forward = new Vector3(1, 0, 0);
        var rider = board.AddComponent<TrickChecker>();
        rider.canMoveOnTracks = [.. Rails.Select(id => Engine.GetVoxelType(id))];

        world.Host.StepFrames(30, 0.1f);

        Assert.True(rider.isSliding);
        Assert.True((board.Transform.Forward - new Vector3(0, 0, 1)).Length() < 1e-3f);
        Assert.True(board.Transform.Position.Z > chunk.VoxelIndexToPosition(5, 5, 6).Z);
        // The board must come out of the bend in the middle of the new leg, so its x is compared
        // with the corner cell to two decimals.
        Assert.Equal(chunk.VoxelIndexToPosition(5, 5, 5).X, board.Transform.Position.X, 2);
    }
}
