namespace Minigames.Trains;

/// The engine rode onto another section of track.
public readonly record struct TrainChagedChunkEvent(TrainMinigameChunk current);
