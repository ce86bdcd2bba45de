namespace Tessaly;

/// Chunks waiting for one kind of work (a new mesh, removal), each once, in the order they asked.
public sealed class ChunkQueue
{
    private readonly List<Chunk> order = [];
    private readonly HashSet<Chunk> members = [];

    public int Count => order.Count;

    public bool Contains(Chunk chunk) => members.Contains(chunk);

    /// False when the chunk is already waiting.
    public bool Add(Chunk chunk)
    {
        if (!members.Add(chunk)) return false;
        order.Add(chunk);
        return true;
    }

    public void Remove(Chunk chunk)
    {
        if (members.Remove(chunk)) order.Remove(chunk);
    }

    /// The chunks waiting now, for a pass whose work may add new ones to the queue.
    public Chunk[] Snapshot() => order.ToArray();

    public void Clear()
    {
        order.Clear();
        members.Clear();
    }
}
