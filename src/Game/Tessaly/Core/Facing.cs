namespace Tessaly;

/// The six faces of a cell, in the order of a chunk's neighbour slots.
public enum Facing
{
    up = 0,
    down = 1,
    right = 2,
    left = 3,
    forward = 4,
    back = 5,
}
