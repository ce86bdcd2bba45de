namespace Tessaly;

/// <summary>The player as the voxel engine sees it: where it stands and whether it is under water.</summary>
public interface IVoxelPlayer
{
    Transform Transform { get; }

    bool underwater { get; }

    /// <summary>How far below the surface of its water, from 0 to 1; 0 out of water.</summary>
    float UnderwaterDepth();
}
