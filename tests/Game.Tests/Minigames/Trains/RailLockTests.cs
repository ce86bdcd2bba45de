using Gameplay;
using Tessaly;

namespace Game.Tests.Minigames.Trains;

/// A rail a train stands on can be neither dug away nor turned under it; one along the track from the train can.
public sealed class RailLockTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void ARailUnderATrainIsNeitherDugNorTurned(int railFromTrain, bool kept)
    {
        using var rails = new RailWorld();
        rails.Lay(RailWorld.Straight, 0, (4, 1, 2), (4, 1, 9));
        // A switch, which turning changes.
        rails.Lay(RailWorld.Switch, 0, (4, 1, 4 + railFromTrain));
        rails.Car<TrainMountable>(new Vector3(4, 1, 4), Vector3.UnitZ);
        rails.Voxels.Host.Step();
        var cell = new VoxelInfo(4, 1, 4 + railFromTrain, rails.Chunk);
        var laid = (cell.GetVoxel(), cell.GetVoxelRotation());
        var aim = new VoxelHoverAction(new HoverActionsConnector(null));

        aim.RotateAt(cell);
        Assert.Equal(kept, (cell.GetVoxel(), cell.GetVoxelRotation()) == laid);

        aim.DigAt(cell);
        Assert.Equal(kept ? RailWorld.Switch : (ushort)0, cell.GetVoxel());
    }
}
