using Common.Facts;

namespace Gameplay;

/// A hit on the player in this frame: the horizontal direction it came from, in degrees from +X towards +Z.
public class GotHitContext : SignalFactContext
{
    public float angle;
}
