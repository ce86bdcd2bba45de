using Common.Gameplay;

namespace Gameplay.Digging;

/// A buried thing was picked up and paid.
public sealed class DiggingPickupEvent(Reward? reward, int amount)
{
    public Reward? reward { get; } = reward;

    public int amount { get; } = amount;
}
