namespace Minigames.Trains;

/// A turn is over; good when its button was tapped in time.
public readonly record struct TrainTurned(bool goodTurn);
