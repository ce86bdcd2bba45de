namespace Tessaly;

/// A block behaviour whose cells carry a collider object bound to the cell (doors, changing rooms).
public interface IBoundColliderVoxelEvents
{
    GameObject? BoundColliderTemplate { get; }
}
