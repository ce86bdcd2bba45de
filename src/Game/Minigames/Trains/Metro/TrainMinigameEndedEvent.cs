namespace Minigames.Trains;

/// The passengers have left, so the run is over.
public readonly record struct TrainMinigameEndedEvent;
