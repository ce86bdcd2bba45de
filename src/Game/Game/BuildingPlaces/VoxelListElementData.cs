using Gameplay;
using Tessaly;

namespace States;

/// One block offered on a block spot.
public sealed record VoxelListElementData(Voxel Voxel, VoxelStaticPlace voxelStaticPlace);
