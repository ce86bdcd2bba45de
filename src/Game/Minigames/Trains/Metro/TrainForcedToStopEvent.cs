namespace Minigames.Trains;

/// The train ran into the buffers and was stopped there.
public readonly record struct TrainForcedToStopEvent;
