namespace Minigames.Trains;

/// The player goes on with a new run from the station.
public readonly record struct TrainMinigameRestartedEvent;
