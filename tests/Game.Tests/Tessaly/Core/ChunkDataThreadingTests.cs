using Tessaly;

namespace Game.Tests.Tessaly.Core;

/// Mesher threads read cells without locks while the main thread writes.
public class ChunkDataThreadingTests
{
    [Fact]
    public void AReaderNeverSeesTheCopyOfAStoneChunkBeforeItIsFilled()
    {
        using var world = new VoxelWorld();
        var chunks = new ChunkData[2000];
        for (var i = 0; i < chunks.Length; i++)
        {
            chunks[i] = new ChunkData();
            var stone = ChunkData.ArrayAllocator.GetFreeMemory();
            Array.Fill(stone, VoxelWorld.Stone);
            chunks[i].VoxelData.SetDataWithCheck(stone);
        }
        var wrong = 0;
        using var started = new ManualResetEventSlim();
        var stop = false;

        // A plain thread: the host's main-thread context only runs when the host steps.
        var reader = new Thread(() =>
        {
            started.Set();
            while (!Volatile.Read(ref stop))
                foreach (var chunk in chunks)
                    // The far corner is never written: it reads stone, shared array or private copy alike.
                    if (chunk.GetVoxel(15, 15, 15) != VoxelWorld.Stone)
                        Interlocked.Increment(ref wrong);
        });
        reader.Start();
        started.Wait();
        foreach (var chunk in chunks) chunk.SetVoxel(1, 1, 1, VoxelWorld.Dirt, updateMesh: false, 0);
        Volatile.Write(ref stop, true);
        reader.Join();

        Assert.Equal(0, wrong);
        Assert.All(chunks, c => Assert.False(c.VoxelData.isDefault));
    }
}
