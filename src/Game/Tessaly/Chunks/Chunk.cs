using Platform.Core;

namespace Tessaly;

/// A spawned chunk in the scene: the object that shows one chunk data's mesh.
public class Chunk : Behaviour
{
    public ChunkData? chunkData;

    /// Set when the chunk's blocks changed; the chunk rebuilds its mesh in its own update.
    public bool FlaggedToUpdate;
}
