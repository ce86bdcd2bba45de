/*
 * Walls in a box limit twice over: with blocks written into boundary chunks as they spawn, and
 * with four box colliders made by the initial action. ProcessEvent asks the box which faces a
 * chunk has, and HasToPlaceWall decides for each cell whether the wall reaches that high. The
 * lists of walled chunks and colliders are the record ResetLimit needs to undo both. The shape has
 * to be a LimitRect3D, and the boundary test, faces and colliders all use the corrected bounds, so
 * they must change together.
 */
using Platform.Physics;
using Tessaly;
using Index = Tessaly.Index;

namespace LimitWorld;

/// Builds walls of blocks into the boundary chunks of a box limit, and invisible colliders along its sides.
public class WallLimit : Limit
{
    public ushort _wallBlock;
    public bool useThisBlock = true;
    public bool invisibleWall = true;
    public bool infinityWall = true;
    public bool waterHeightMin = true;
    public bool worldSizeWall;
    /// <summary>
    /// With worldSizeWall this is the world height of the wall's top, otherwise the blocks added
    /// above the ground or water; infinityWall overrides both.
    /// </summary>
    public int wallHeight;
    public List<ChunkData> wallChunks = [];
    public List<GameObject> invisibleWalls = [];

    public override EventTypeLW eventType => EventTypeLW.ChunkSpawned;

    public override bool doChunkCorrection => true;

    public override Action? initialAction => CreateInvisibleWalls;

    private LimitRect3D Box => limitShape as LimitRect3D
        ?? throw new InvalidOperationException("A wall limit needs a box shape, not " + limitShape.GetType().Name);

    public ushort wallBlock
    {
        get
        {
            if (useThisBlock) return _wallBlock;
            return Engine.NotDestroyableBlocks.Count > 0 ? Engine.NotDestroyableBlocks[0] : Engine.usefulIDs.stoneBlockID;
        }
    }

    public override bool ProcessEvent(DataLW data)
    {
        if (data.target is not ChunkData chunk) return true;
        var index = chunk.ChunkIndex;
        // False only tells that this chunk needs no wall; RaiseEvent ignores the result.
        if (!limitShape.IsBoundary(index, true)) return false;
        AddWall(chunk);
        var s = ChunkData.SideLength;
        var voxels = chunk.VoxelData;
        // A chunk still sharing a uniform array (all stone) starts from a copy, so it keeps its blocks.
        var ids = voxels.GetTmpData();
        if (voxels.isDefault) Array.Copy(voxels.data, ids, ids.Length);
        var generator = Engine.TerrainGenerator;
        var block = wallBlock;
        foreach (var face in GetBoundaryAxis(index))
        {
            for (var x = 0; x < s; x++)
            for (var y = 0; y < s; y++)
            for (var z = 0; z < s; z++)
            {
                // An axis component of 0 pins that coordinate to the face's start point, so the
                // three loops cover a flat layer and write its cells repeatedly with the same
                // block.
                var cell = new Index(face.startPoint.x + face.axis.x * x, face.startPoint.y + face.axis.y * y, face.startPoint.z + face.axis.z * z);
                var h = generator ? generator!.GetWorldHeight(new VoxelInfo(x, y, z, chunk)) : 0;
                if (HasToPlaceWall(h, cell.y, chunk)) ids[cell.ToFlat()] = block;
            }
        }
        voxels.SetDataWithCheck(ids);
        return true;
    }

    /// <summary>
    /// The cell's y is local to its chunk, so the chunk's height is added before comparing. With
    /// ground at 10, water at 12 and wallHeight 3 the top is 15, or 13 when waterHeightMin is off;
    /// the cell at the top itself is filled.
    /// </summary>
    public bool HasToPlaceWall(int columnHeight, int y, ChunkData chunkData)
    {
        if (infinityWall) return true;
        int top;
        if (worldSizeWall) top = wallHeight;
        else
        {
            var water = Engine.TerrainGenerator ? Engine.TerrainGenerator!.waterHeight : 0;
            top = (waterHeightMin ? Math.Max(water, columnHeight) : columnHeight) + wallHeight;
        }
        return top >= y + chunkData.ChunkIndex.y * ChunkData.SideLength;
    }

    public void AddWall(ChunkData chunk) => wallChunks.Add(chunk);

    public IndexPair[] GetBoundaryAxis(Index index) => [.. Box.GetBoundaryAxis(index, true)];

    public void CreateInvisibleWalls()
    {
        if (!invisibleWall) return;
        var rows = Box.GetWorldBoundsPositions(300, true);
        // Each row describes one side of the box: column 0 holds the collider's centre, column 1
        // its size.
        for (var row = 0; row < 4; row++)
        {
            var wall = new GameObject("WallColl");
            var collider = wall.AddComponent<BoxCollider>();
            collider.Center = rows[row, 0];
            collider.Size = rows[row, 1];
            invisibleWalls.Add(wall);
        }
    }

    /// <summary>
    /// Runs while the world is still loaded, so the recorded chunks are generated again and the
    /// colliders destroyed; ForgetWorld only drops the references.
    /// </summary>
    public override void ResetLimit()
    {
        base.ResetLimit();
        foreach (var chunk in wallChunks)
        {
            chunk.GetVoxelData();
            chunk.Generate();
        }
        wallChunks.Clear();
        foreach (var wall in invisibleWalls) Destroy(wall);
        invisibleWalls.Clear();
    }

    public override void ForgetWorld()
    {
        base.ForgetWorld();
        // The last world's chunks went back to the pool and its wall objects left with its scene.
        wallChunks.Clear();
        invisibleWalls.Clear();
    }

    public override void ReSetup()
    {
        base.ReSetup();
        var walled = new List<ChunkData>();
        // Works on a copy of the loaded chunks; those spawned later get their walls through the
        // ChunkSpawned event.
        foreach (var chunk in ChunkManager.ChunkDatas.Values.ToList())
        {
            if (!limitShape.IsBoundary(chunk.ChunkIndex, true)) continue;
            ProcessEvent(new DataLW(chunk));
            walled.Add(chunk);
        }
        // Generation waits until the walls of all loaded boundary chunks are written.
        foreach (var chunk in walled) chunk.Generate();
    }
}
