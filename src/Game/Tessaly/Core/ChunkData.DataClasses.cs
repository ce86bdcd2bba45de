namespace Tessaly;

public partial class ChunkData
{
    /// One of a chunk's two cell arrays, shared with every uniform chunk until the first write makes it private.
    public abstract class DataClassBase<T> where T : unmanaged
    {
        private T[] array;
        public readonly ChunkData chunkData;

        protected DataClassBase(ChunkData chunkData, T[] shared)
        {
            this.chunkData = chunkData;
            array = shared;
            isDefault = true;
        }

        /// True while <see cref="data"/> is a shared array that this chunk must not write.
        public bool isDefault { get; protected set; }

        /// Read freely from any thread; the array behind it is whole whenever it is seen.
        public T[] data => array;

        /// Publishes an array only after it is completely filled, so mesher threads never see a half-made one.
        protected void Publish(T[] filled) => Volatile.Write(ref array, filled);

        protected abstract T[] TakeFree();

        protected abstract T[] Shared { get; }

        protected abstract void Return(T[] used);

        /// The holder's own array to fill in place, or a fresh one when it still shares.
        public T[] GetTmpData() => isDefault ? TakeFree() : array;

        public void RelaseTmpMemory(T[] tmp) => Return(tmp);

        /// Goes back to the shared default (an all-stone chunk too); a private array returns to the pool.
        public virtual void Relase()
        {
            var old = isDefault ? null : array;
            Publish(Shared);
            isDefault = true;
            if (old != null) Return(old);
        }

        /// Installs an array: kept when private, else its contents are shared and the array goes back to the pool.
        protected void Install(T[] filled, T[]? sharedEquivalent)
        {
            var previous = isDefault ? null : array;
            if (sharedEquivalent != null)
            {
                Publish(sharedEquivalent);
                isDefault = true;
                Return(filled);
            }
            else
            {
                Publish(filled);
                isDefault = false;
            }
            if (previous != null && previous != filled) Return(previous);
        }
    }

    public sealed class VoxelDataClass(ChunkData chunkData) : DataClassBase<ushort>(chunkData, ArrayAllocator.GetAllAir())
    {
        protected override ushort[] TakeFree() => ArrayAllocator.GetFreeMemory();

        protected override ushort[] Shared => ArrayAllocator.GetAllAir();

        protected override void Return(ushort[] used) => ArrayAllocator.ReturnToPool(used);

        public void PrepareToChange()
        {
            if (!isDefault) return;
            var first = data[0];
            var copy = ArrayAllocator.GetFreeMemory();
            // A write into an all-stone chunk keeps the rest of it stone.
            var stone = Engine.usefulIDs.stoneBlockID;
            if (first == stone) Array.Fill(copy, stone);
            Publish(copy);
            isDefault = false;
            chunkData.Empty = false;
        }

        public override void Relase()
        {
            base.Relase();
            chunkData.Empty = true;
        }

        /// Makes every cell the given id without an array of its own when the id has a shared array (air, stone).
        public void ShareUniform(ushort id)
        {
            if (id == 0)
            {
                Relase();
                return;
            }
            if (id == Engine.usefulIDs.stoneBlockID)
            {
                Install(ArrayAllocator.GetAllStone(), ArrayAllocator.GetAllStone());
                chunkData.Empty = false;
                return;
            }
            var ids = GetTmpData();
            Array.Fill(ids, id);
            Install(ids, null);
            chunkData.Empty = false;
        }

        public void SetDataWithCheck(ushort[] newData)
        {
            var span = newData.AsSpan();
            var stone = Engine.usefulIDs.stoneBlockID;
            if (!span.ContainsAnyExcept((ushort)0))
            {
                Install(newData, ArrayAllocator.GetAllAir());
                chunkData.Empty = true;
            }
            else if (!span.ContainsAnyExcept(stone))
            {
                Install(newData, ArrayAllocator.GetAllStone());
                chunkData.Empty = false;
            }
            else
            {
                Install(newData, null);
                chunkData.Empty = false;
            }
        }
    }

    public sealed class RotationDataClass(ChunkData chunkData) : DataClassBase<byte>(chunkData, ArrayAllocator.GetZeroRotation())
    {
        protected override byte[] TakeFree() => ArrayAllocator.GetFreeMemoryRotation();

        protected override byte[] Shared => ArrayAllocator.GetZeroRotation();

        protected override void Return(byte[] used) => ArrayAllocator.ReturnToPool(used);

        public void PrepareToChange()
        {
            if (!isDefault) return;
            Publish(ArrayAllocator.GetFreeMemoryRotation());
            isDefault = false;
        }

        public void SetDataWithCheck(byte[] newData) =>
            Install(newData, newData.AsSpan().ContainsAnyExcept((byte)0) ? null : ArrayAllocator.GetZeroRotation());
    }
}
