namespace Tessaly;

public partial class CommonTerrainGenerator
{
    /// Writes a tree into the generator's working arrays; a cell past the chunk goes through the chunk into its neighbour.
    private readonly struct TreeCells(ChunkData chunk, ushort[] voxels, int side)
    {
        private bool Inside(int x, int y, int z) => x >= 0 && x < side && y >= 0 && y < side && z >= 0 && z < side;

        private int Flat(int x, int y, int z) => x + side * y + side * side * z;

        public void Trunk(int x, int y, int z, int h, ushort id)
        {
            for (var k = 0; k < h; k++) Set(x, y + k, z, id);
        }

        public void Set(int x, int y, int z, ushort id)
        {
            if (Inside(x, y, z)) voxels[Flat(x, y, z)] = id;
            else chunk.SetVoxel(x, y, z, id, true, 0);
        }

        public void SetVoxelIfEmpty(int x, int y, int z, ushort id)
        {
            if (!Inside(x, y, z))
            {
                if (chunk.GetVoxel(x, y, z) == 0) chunk.SetVoxel(x, y, z, id, true, 0);
                return;
            }
            var i = Flat(x, y, z);
            if (voxels[i] == 0) voxels[i] = id;
        }

        /// The one leaves block on a trunk's top; above the chunk it is written through the chunk unconditionally.
        public void TopLeaves(int x, int y, int z, ushort id)
        {
            if (y < side) SetVoxelIfEmpty(x, y, z, id);
            else chunk.SetVoxel(x, y, z, id, true, 0);
        }
    }
}
