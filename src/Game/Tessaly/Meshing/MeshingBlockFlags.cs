namespace Tessaly;

/// What the mesher needs of each block id, read once from a block table so mesher threads skip the lookups.
internal sealed class MeshingBlockFlags
{
    /// Solid, a cube, and without a start behaviour: a pair of such cells never has a face between them.
    public readonly bool[] PlainSolid;

    /// Opaque for ambient occlusion.
    public readonly bool[] Opaque;

    public readonly bool[] StartBehaviour;

    /// The plain solid ids as characters (ids are stored below the surrogates), for vectorised searches of a chunk.
    public readonly System.Buffers.SearchValues<char> PlainSolidIds;

    private readonly Voxel[] source;

    public MeshingBlockFlags(Voxel[] blocks)
    {
        source = blocks;
        PlainSolid = new bool[blocks.Length];
        Opaque = new bool[blocks.Length];
        StartBehaviour = new bool[blocks.Length];
        for (var id = 0; id < blocks.Length; id++)
        {
            var type = blocks[id];
            if (type == null) continue;
            var solid = type.VTransparency == Transparency.solid;
            Opaque[id] = id is 1 or 2 or 5 || (id is not (0 or 12) && solid);
            StartBehaviour[id] = type.hasStartBehaviour;
            PlainSolid[id] = solid && !type.VCustomMesh && !type.hasStartBehaviour;
        }
        var plain = new List<char>();
        for (var id = 0; id < PlainSolid.Length && id < ChunkData.FirstUnstorableId; id++)
            if (PlainSolid[id]) plain.Add((char)id);
        PlainSolidIds = System.Buffers.SearchValues.Create(plain.ToArray());
    }

    /// Whether these flags were read from that table.
    public bool ReadFrom(Voxel[] blocks) => ReferenceEquals(source, blocks);

    /// The flags of a table, kept by the current world; a table that was replaced or grew is read again.
    public static MeshingBlockFlags For(Voxel[] blocks) => VoxelWorld.Current.MeshingFlagsFor(blocks);
}
