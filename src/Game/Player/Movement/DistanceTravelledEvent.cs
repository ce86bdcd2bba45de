using Tessaly;

namespace Events;

/// One reported step of the player's travel, for the distance challenges.
public class DistanceTravelledEvent(float distanceTravelled, PlayerMovement.Mode movementMode, bool inTrain, bool underwater)
{
    public float distanceTravelled = distanceTravelled;
    public PlayerMovement.Mode movementMode = movementMode;
    public bool inTrain = inTrain;
    public bool underwater = underwater;
}
