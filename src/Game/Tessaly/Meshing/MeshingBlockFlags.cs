namespace Tessaly;

/// What the mesher needs of each block id, read once from a block table so mesher threads skip the lookups.
internal sealed class MeshingBlockFlags
{
    /// Solid, a cube, and without a start behaviour: a pair of such cells never has a face between them.
    public readonly bool[] PlainSolid;

    /// Opaque for ambient occlusion.
    public readonly bool[] Opaque;

    public readonly bool[] StartBehaviour;

    /// Per id the <see cref="MeshCells"/> class bits: solid, can show a face, opaque.
    public readonly byte[] FaceClasses;

    /// The class of every storable id as a cell of the padded box takes it below its top layer, so a row is read
    /// without a branch: unknown ids as air, the positional id showing faces, a missing cell solid.
    public readonly byte[] CellClasses = new byte[ushort.MaxValue + 1];

    /// The plain solid ids as characters (ids are stored below the surrogates), for vectorised searches of a chunk.
    public readonly System.Buffers.SearchValues<char> PlainSolidIds;

    private readonly Voxel[] source;

    /// The positional id (blueprint cells) is always noted: the block it shows may need it.
    public MeshingBlockFlags(Voxel[] blocks, ushort positionalId)
    {
        source = blocks;
        PlainSolid = new bool[blocks.Length];
        Opaque = new bool[blocks.Length];
        StartBehaviour = new bool[blocks.Length];
        FaceClasses = new byte[blocks.Length];
        var noted = new List<char>();
        for (var id = 0; id < blocks.Length; id++)
        {
            var type = blocks[id];
            if (type == null) continue;
            var solid = type.VTransparency == Transparency.solid;
            Opaque[id] = id is 1 or 2 or 5 || (id is not (0 or 12) && solid);
            StartBehaviour[id] = type.hasStartBehaviour;
            PlainSolid[id] = solid && !type.VCustomMesh && !type.hasStartBehaviour;
            var showsFaces = type.VTransparency != Transparency.transparent && !type.VCustomMesh;
            FaceClasses[id] = (byte)((solid ? MeshCells.SolidBit : 0) | (showsFaces ? MeshCells.ShowsFacesBit : 0) | (Opaque[id] ? MeshCells.OpaqueBit : 0));
            if ((type.VCustomMesh || type.hasStartBehaviour) && id < ChunkData.FirstUnstorableId) noted.Add((char)id);
        }
        if (positionalId < ChunkData.FirstUnstorableId && !noted.Contains((char)positionalId)) noted.Add((char)positionalId);
        Array.Fill(CellClasses, blocks.Length > 0 ? FaceClasses[0] : (byte)0);
        FaceClasses.CopyTo(CellClasses, 0);
        // A blueprint cell may show any block: it counts as showing faces and hiding none, so the full test decides.
        CellClasses[positionalId] = (byte)(MeshCells.ShowsFacesBit | (positionalId < FaceClasses.Length ? FaceClasses[positionalId] & MeshCells.OpaqueBit : 0));
        CellClasses[ChunkData.MissingVoxel] = MeshCells.SolidBit;
        // Cells the mesher notes one by one (custom meshes, start behaviours) carry a bit of their own.
        foreach (var id in noted) CellClasses[id] |= MeshCells.NotedBit;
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
