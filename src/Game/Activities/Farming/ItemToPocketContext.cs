using Common.Facts;
using Platform.Rendering;

namespace Gameplay;

/// Something flies from a place in the world into a currency counter.
public class ItemToPocketContext : SignalFactContext
{
    public Vector3 startPosition;
    public Sprite? icon;
}
