using System.Collections.Concurrent;

namespace Tessaly;

public partial class ChunkData
{
    /// The process-wide pool of cell arrays and the shared uniform arrays (all air, all stone, all rotation 0).
    /// <remarks>
    /// Returned arrays are zero-filled on a pool thread and then queued again; the queues are concurrent, so
    /// arrays may be taken and returned from any thread. The shared arrays are never written and never pooled.
    /// </remarks>
    public static class ArrayAllocator
    {
        public const int POOL_SIZE_VOXELS = 400;
        public const int POOL_SIZE_ROTATION = 200;

        private static readonly ConcurrentQueue<ushort[]> allocMemoryVoxel = new();
        private static readonly ConcurrentQueue<byte[]> allocMemoryRotation = new();
        private static ushort[] zeroMemory = null!;
        private static ushort[] stoneMemory = null!;
        private static byte[] zeroRotation = null!;
        private static bool inited;
        private static readonly Lock initLock = new();

        private static int Length => SideLength * SquaredSideLength;

        /// Once per process, after the engine has set the chunk side and the stone id.
        public static void Init()
        {
            lock (initLock)
            {
                if (inited) return;
                var length = Length;
                for (var i = 0; i < POOL_SIZE_VOXELS; i++) allocMemoryVoxel.Enqueue(new ushort[length]);
                allocMemoryVoxel.TryDequeue(out var air);
                allocMemoryVoxel.TryDequeue(out var stone);
                Array.Fill(stone!, Engine.usefulIDs.stoneBlockID);
                for (var i = 0; i < POOL_SIZE_ROTATION; i++) allocMemoryRotation.Enqueue(new byte[length]);
                allocMemoryRotation.TryDequeue(out var rotation);
                zeroMemory = air!;
                stoneMemory = stone!;
                zeroRotation = rotation!;
                inited = true;
            }
        }

        private static void EnsureInit()
        {
            if (!Volatile.Read(ref inited)) Init();
        }

        public static ushort[] GetFreeMemory()
        {
            EnsureInit();
            return allocMemoryVoxel.TryDequeue(out var array) ? array : new ushort[Length];
        }

        public static byte[] GetFreeMemoryRotation()
        {
            EnsureInit();
            return allocMemoryRotation.TryDequeue(out var array) ? array : new byte[Length];
        }

        public static ushort[] GetAllAir()
        {
            EnsureInit();
            return zeroMemory;
        }

        public static ushort[] GetAllStone()
        {
            EnsureInit();
            return stoneMemory;
        }

        public static byte[] GetZeroRotation()
        {
            EnsureInit();
            return zeroRotation;
        }

        public static void ReturnToPool(ushort[] array)
        {
            if (array == zeroMemory || array == stoneMemory || array.Length != Length) return;
            Recycle(array, allocMemoryVoxel);
        }

        public static void ReturnToPool(byte[] array)
        {
            if (array == zeroRotation || array.Length != Length) return;
            Recycle(array, allocMemoryRotation);
        }

        private static void Recycle<T>(T[] array, ConcurrentQueue<T[]> queue)
        {
            Workers.Run(() =>
            {
                Array.Clear(array);
                queue.Enqueue(array);
            });
        }

        internal static int FreeVoxelArrays => allocMemoryVoxel.Count;

        internal static int FreeRotationArrays => allocMemoryRotation.Count;

        /// Waits until every returned array is back in its queue (tests and benchmarks count on settled pools).
        internal static void WaitForReturns() => Workers.Finish(TimeSpan.FromSeconds(5));
    }
}
