using Common.Utils;

namespace Tessaly;

public partial class CommonTerrainGenerator
{
    public StreetsConfig streets = new();
    public BlueprintWithChance[] blueprintsWithChance = [];

    /// Blueprint cells that fell into chunks not generated yet, by chunk and cell; written when that chunk generates.
    public readonly Dictionary<Index, Dictionary<Index, (ushort Voxel, byte Rotation)>> blueprintVoxelsDictionary = [];
    private readonly Dictionary<string, BlueprintData?> cornerBlueprints = new(StringComparer.Ordinal);

    // The street answers and lane bounds of the chunk being generated.
    private bool horizontalStreet, verticalStreet;
    private int laneMid, laneStart, laneEnd;

    /// The chance that a chunk row or column a number of chunks from the origin is a street.
    public float StreetChance(int chunkIndex)
    {
        var toEdge = Math.Clamp((streets.cityRange - Math.Abs(chunkIndex)) / streets.cityRange, 0f, 1f);
        return streets.minStreetProbability + (streets.maxStreetProbability - streets.minStreetProbability) * toEdge;
    }

    /// Whether the row or column of chunks at this index carries a street; a whole row or column agrees, as the
    /// answer depends only on the seed and the index.
    public bool IsStreet(int seed, int chunkIndex) =>
        generateStreets && new DeterministicRNG(seed + chunkIndex).NextFloat() < StreetChance(chunkIndex);

    /// A street running along x, across the lane in z.
    public bool IsHorizontalStreetChunk(int seed, ChunkData chunk) => IsStreet(seed, chunk.ChunkIndex.z);

    /// A street running along z, across the lane in x.
    public bool IsVerticalStreetChunk(int seed, ChunkData chunk) => IsStreet(seed, chunk.ChunkIndex.x);

    /// Whether a column of the world lies in a street's lane, as the streets are laid when its chunk generates.
    public bool IsStreetColumn(int seed, int worldX, int worldZ)
    {
        var side = ChunkData.SideLength;
        bool InLaneOf(int c) => Math.Abs(c - side * (int)MathF.Floor(c / (float)side) - side / 2) <= streets.streetLaneWidth;
        return (InLaneOf(worldX) && IsStreet(seed, (int)MathF.Floor(worldX / (float)side)))
            || (InLaneOf(worldZ) && IsStreet(seed, (int)MathF.Floor(worldZ / (float)side)));
    }

    private void DecideStreets(int seed, ChunkData chunk)
    {
        horizontalStreet = IsHorizontalStreetChunk(seed, chunk);
        verticalStreet = IsVerticalStreetChunk(seed, chunk);
        laneMid = chunkSideLength / 2;
        laneStart = laneMid - streets.streetLaneWidth;
        laneEnd = laneMid + streets.streetLaneWidth;
    }

    private bool InLane(int c) => c >= laneStart && c <= laneEnd;

    protected bool OnStreet(int x, int z) => (verticalStreet && InLane(x)) || (horizontalStreet && InLane(z));

    // The road's height and the free space above it, where a street column lays no ground.
    protected bool InTunnelSpace(int absY) => absY >= streets.streetLevel && absY <= streets.streetLevel + streets.tunnelHeight;

    private ushort LineBlock => streets.railsInsteadOfStreets ? otherIDs.roadBlockID : otherIDs.roadLineBlockID;

    /// The street passes of one cell of a street column, in the order that lets a later one overwrite.
    protected void StreetCell(ushort[] voxels, byte[] rotations, int i, int x, int z, int absY, int w)
    {
        if (verticalStreet) StreetPass(voxels, rotations, i, x, z, absY, w, along: false);
        if (horizontalStreet) StreetPass(voxels, rotations, i, z, x, absY, w, along: true);
        if (verticalStreet && horizontalStreet && streets.railsInsteadOfStreets) CrossingPass(voxels, rotations, i, x, z, absY);
    }

    /// One street across a chunk: across is the cell's coordinate over the lane, length its coordinate along the
    /// street; a street along x is the horizontal one.
    private void StreetPass(ushort[] voxels, byte[] rotations, int i, int across, int length, int absY, int w, bool along)
    {
        var level = streets.streetLevel;
        var rotation = (byte)(along ? streets.horizontalRotation : streets.verticalRotation);
        var dist = Math.Abs(laneMid - across);
        var edge = across == laneStart || across == laneEnd;
        if (absY == level)
        {
            var centre = across == laneMid && (!streets.lineBlocksSplit || length % 2 == 1);
            // Inside a crossing square the lane edges stay plain road.
            var edgeLine = edge && !(along ? verticalStreet : horizontalStreet);
            voxels[i] = centre || edgeLine ? LineBlock : otherIDs.roadBlockID;
            if (along && centre) rotations[i] = rotation;
            return;
        }
        if (streets.railsInsteadOfStreets && absY == level + 1)
        {
            if (across != laneMid) return;
            voxels[i] = otherIDs.railsStraight;
            rotations[i] = rotation;
            return;
        }
        if (streets.railsInsteadOfStreets && absY == level + 2)
        {
            if (across == laneMid) PlaceRoadblock(voxels, rotations, i, rotation);
            return;
        }
        if (absY <= level || absY > level + streets.tunnelHeight)
        {
            if (absY < level && absY >= w && length % 4 == 3 && edge) voxels[i] = streets.bridgeVoxelId;
            return;
        }
        if (dist == (streets.streetLaneWidth + 1) / 2 && absY == level + 1 && GlobalRandom.Value < streets.carProbability)
        {
            voxels[i] = animals.animalSpawnerBlockID;
            rotations[i] = (byte)(along ? 2 : 1);
            return;
        }
        voxels[i] = 0;
        // The roof is rounded: its two top layers narrow where the hill is above.
        var top = level + streets.tunnelHeight;
        if ((absY == top - 1 && dist > 3) || (absY == top && dist > 1)) SetGroundVoxelInTunnels(voxels, absY, w, i, 4, w > 57);
    }

    private void PlaceRoadblock(ushort[] voxels, byte[] rotations, int i, byte rotation)
    {
        var r = GlobalRandom.Value;
        foreach (var roadblock in streets.roadblocks)
        {
            if (!roadblock.spawnOnLinesOnly || r > roadblock.probability) continue;
            voxels[i] = roadblock.voxelId;
            rotations[i] = rotation;
        }
    }

    private void CrossingPass(ushort[] voxels, byte[] rotations, int i, int x, int z, int absY)
    {
        var level = streets.streetLevel;
        if (absY == level)
        {
            voxels[i] = otherIDs.roadBlockID;
            return;
        }
        if (absY != level + 1) return;
        if (x == laneMid && z == laneMid) voxels[i] = otherIDs.railCrossroads;
        else if (x == laneMid)
        {
            voxels[i] = otherIDs.railsStraight;
            rotations[i] = (byte)streets.verticalRotation;
        }
        else if (z == laneMid)
        {
            voxels[i] = otherIDs.railsStraight;
            rotations[i] = (byte)streets.horizontalRotation;
        }
    }

    /// The pending blueprint cells of a chunk, when any fell into it.
    private Dictionary<Index, (ushort Voxel, byte Rotation)>? PendingCells(Index chunk)
    {
        lock (blueprintVoxelsDictionary)
            return blueprintVoxelsDictionary.TryGetValue(chunk, out var cells) ? new Dictionary<Index, (ushort, byte)>(cells) : null;
    }

    /// Keeps a blueprint cell for a chunk that is generated later; a later cell at the same place wins.
    public void MarkBlueprintVoxel(Index chunkToMark, int x, int y, int z, ushort voxel, byte rotation)
    {
        lock (blueprintVoxelsDictionary)
        {
            if (!blueprintVoxelsDictionary.TryGetValue(chunkToMark, out var cells)) blueprintVoxelsDictionary[chunkToMark] = cells = [];
            cells[new Index(x, y, z)] = (voxel, rotation);
        }
    }

    /// Maybe a blueprint building on the chunk's corner: the draw is always made, the building only on dry ground,
    /// and the rarest blueprint whose chance covers the draw wins.
    private void PlaceCornerBlueprint(ChunkData chunk, int anchorHeight)
    {
        var r = GlobalRandom.Value;
        if (anchorHeight < 0) return;
        BlueprintWithChance? chosen = null;
        foreach (var candidate in blueprintsWithChance)
            if (candidate.chanceToSpawn >= r && (chosen == null || candidate.chanceToSpawn < chosen.chanceToSpawn)) chosen = candidate;
        if (chosen == null || CornerBlueprint(chosen.blueprintResourceName) is not { } data) return;
        PlaceBlueprintFront(chunk, 0, anchorHeight, 0, data);
    }

    private BlueprintData? CornerBlueprint(string name)
    {
        lock (cornerBlueprints)
        {
            if (!cornerBlueprints.TryGetValue(name, out var data)) cornerBlueprints[name] = data = BlueprintDataFiles.ReadDataFromResources(name);
            return data;
        }
    }

    /// Copies a blueprint into the chunk from a corner cell, air included; cells past the chunk wait for their chunk.
    public void PlaceBlueprintFront(ChunkData chunk, int xStart, int yStart, int zStart, BlueprintData blueprintData)
    {
        var side = ChunkData.SideLength;
        var here = chunk.ChunkIndex;
        for (var i = 0; i < blueprintData.width; i++)
        for (var j = 0; j < blueprintData.depth; j++)
        for (var k = 0; k < blueprintData.height; k++)
        {
            var id = blueprintData.GetVoxel(i, k, j, out var rotation);
            int x = xStart + i, y = yStart + k, z = zStart + j;
            var target = here;
            if (x < 0) (target.x, x) = (target.x - 1, x + side);
            else if (x >= side) (target.x, x) = (target.x + 1, x - side);
            if (y >= side) (target.y, y) = (target.y + 1, y - side);
            if (z < 0) (target.z, z) = (target.z - 1, z + side);
            else if (z >= side) (target.z, z) = (target.z + 1, z - side);
            if (target == here) chunk.SetVoxel(x, y, z, id, true, rotation);
            else MarkBlueprintVoxel(target, x, y, z, id, rotation);
        }
    }
}
