namespace Minigames.Trains;

/// The engine rode onto another piece of track.
public readonly record struct TrainChagedChunkEvent(TrainMinigameChunk current);
