/*
 * Checks that MapVoxelColorNature.MeetReq accepts the grass block and block 150 and rejects stone,
 * with a voxel world kept alive around the check until Dispose.
 */
using Gameplay;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.World.Map;

public sealed class MapVoxelColorNatureTests : IDisposable
{
    private readonly VoxelWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(VoxelWorld.Grass, true)]
    [InlineData((ushort)150, true)]
    [InlineData(VoxelWorld.Stone, false)]
    public void GrassAndFlowersCountAsNatureAndStoneDoesNot(ushort block, bool nature) =>
        Assert.Equal(nature, new MapVoxelColorNature().MeetReq(block));
}
