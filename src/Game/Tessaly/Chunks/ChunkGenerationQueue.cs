using System.Collections.Concurrent;
using Platform.Diagnostics;

namespace Tessaly;

/// Generates terrain for new chunks off the main thread, one chunk after another in the order the spawn pass asked
/// (near rings first); the chunks come back to the main thread, which marks their blocks done (registering them,
/// linking neighbours and asking for meshes). Each chunk store of a world has its own queue (see
/// <see cref="VoxelWorld.Generation"/>), so a chunk that finishes after its world was left is never handed on.
public sealed class ChunkGenerationQueue
{
    private readonly record struct Job(ChunkData Data, int Generation, TerrainGenerator Generator, bool TestWorld, int Seed);

    private readonly ConcurrentQueue<Job> waiting = new();
    private readonly ConcurrentQueue<Job> finished = new();
    private readonly HashSet<Index> pending = new(Index.equalityComparer);
    private int draining;
    private volatile bool abandoned;

    /// Whether a chunk is being generated; the spawn pass must not start it a second time.
    public bool IsPending(Index index) => pending.Contains(index);

    public int PendingCount => pending.Count;

    /// Set once the world was left; nothing more is taken.
    public bool Abandoned => abandoned;

    /// Starts generating a chunk that was just taken from the pool and placed at its index.
    public void Enqueue(ChunkData data, TerrainGenerator generator, bool testWorld)
    {
        // The seed is read here, on the main thread: reading it may open the world's seed file, and a job still
        // running after its world was left must not draw the next world's seed.
        pending.Add(data.ChunkIndex);
        waiting.Enqueue(new Job(data, data.Generation, generator, testWorld, Engine.WorldSeed));
        if (Interlocked.CompareExchange(ref draining, 1, 0) == 0)
            Workers.Run(static queue => queue.Drain(), this);
    }

    // One worker at a time: the generator keeps scratch state of its own, and the order of the pass is kept.
    private void Drain()
    {
        while (true)
        {
            while (waiting.TryDequeue(out var job))
                if (!abandoned) Run(job);
            Volatile.Write(ref draining, 0);
            if (waiting.IsEmpty || Interlocked.CompareExchange(ref draining, 1, 0) != 0) return;
        }
    }

    private void Run(Job job)
    {
        try
        {
            job.Generator.Generate(job.Data, job.TestWorld, job.Seed);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
        finished.Enqueue(job);
    }

    /// Drops every chunk still being generated, for leaving the world: the scene may live on for a frame.
    public void Abandon()
    {
        abandoned = true;
        pending.Clear();
    }

    /// Hands finished chunks on; a chunk that went back to its pool meanwhile is dropped.
    public void CompleteFinished()
    {
        while (finished.TryDequeue(out var done))
        {
            var data = done.Data;
            pending.Remove(data.ChunkIndex);
            if (abandoned || data.InPool || data.Generation != done.Generation) continue;
            data.GenerationFinished();
        }
    }
}
