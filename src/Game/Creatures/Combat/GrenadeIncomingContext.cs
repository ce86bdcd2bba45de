using Common.Facts;

namespace Gameplay;

/// An enemy grenade in the air: where the player stands and where the grenade is.
public class GrenadeIncomingContext : SignalFactContext
{
    public Transform? pivot;
    public Transform? grenade;
}
