namespace LimitWorld;

/// The events that world limits listen to.
public enum EventTypeLW
{
    ChunkSpawned = 0,
    GenerateData = 1,
    PlayerMoved = 2,
    SpawningChunk = 3,
    OnlyInit = 4,
}
