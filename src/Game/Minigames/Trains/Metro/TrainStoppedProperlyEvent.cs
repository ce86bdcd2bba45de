namespace Minigames.Trains;

/// The train came to a standstill at the platform.
public readonly record struct TrainStoppedProperlyEvent;
