namespace Tessaly;

/// A block mesh's base yaw; the values are stored in block data.
public enum MeshRotation
{
    none = 0,
    back = 1,
    left = 2,
    right = 3,
}
