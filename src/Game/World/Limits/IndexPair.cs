using Tessaly;
using Index = Tessaly.Index;

namespace LimitWorld;

/// One face of a chunk: the axes it spans and the cell it starts at.
public readonly struct IndexPair(Index axis, Index startPoint)
{
    public readonly Index axis = axis;
    public readonly Index startPoint = startPoint;
}
