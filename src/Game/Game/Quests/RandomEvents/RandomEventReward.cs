using Tessaly;

namespace Gameplay;

/// A reward that places a random event near the player.
public class RandomEventReward : Common.Gameplay.Reward
{
    public RandomEvent? randomEvent;
    public float distance = 10f;
    public float minDistanceFromCenter;
    public float yOffset = 1f;
    public List<Voxel> allowedGround = [];
    public bool gridRaycast;

    public override void ClaimReward()
    {
        if (randomEvent != null) RandomEventManager.Place(randomEvent, distance, minDistanceFromCenter, yOffset, allowedGround, gridRaycast);
    }

    /// Claimed while its lone event still stands.
    public override bool Claimed() => randomEvent?.CanSpawn() ?? false;
}
