namespace Tessaly;

/// Neighbours of a cell; the first six double as the slots of a chunk's neighbour array.
public enum Direction
{
    up = 0,
    down = 1,
    right = 2,
    left = 3,
    forward = 4,
    back = 5,
    forwardright = 6,
    forwardleft = 7,
    backright = 8,
    backleft = 9,
}
