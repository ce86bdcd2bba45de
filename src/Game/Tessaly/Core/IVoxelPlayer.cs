namespace Tessaly;

/// <summary>The player as the voxel engine sees it: where it stands and whether it is under water.</summary>
public interface IVoxelPlayer
{
    Transform Transform { get; }

    bool underwater { get; }

    /// <summary>How far below the surface of its water, from 0 to 1; 0 out of water.</summary>
    float UnderwaterDepth();

    /// <summary>Off whatever carries it and back in the world's own scene, so nothing taken down takes it along.</summary>
    void StandFree() => Transform.SetParent(null, true);
}
