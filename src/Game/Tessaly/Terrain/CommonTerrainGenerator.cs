/*
 * Builds a chunk cell by cell from Perlin noise that is sampled per column and remapped through a
 * cached height ramp. GenerateVoxelData reseeds the random source, lets PrepareChunk set the side
 * lengths that Ground and the key packing read, then fills temporary voxel and rotation arrays.
 * Within a column, water goes in first, ground replaces it below the surface, and street cells
 * come last. Only after both arrays are handed back to the chunk do the corner blueprint and the
 * optional flood run, since the flood reads cells through the chunk. GetWorldHeight answers from
 * the same noise without needing a filled chunk.
 */
using Platform.Animation;

namespace Tessaly;

/// The ordinary seeded landscape: noise heights through a ramp, water and ice, ground layers and
/// plants. Every chunk reseeds the global random source from its index, so it comes out the same
/// every time.
public partial class CommonTerrainGenerator : TerrainGenerator
{
    public const int MOUNTAIN_DISTORTION_HEIGHT = 30;
    public const int MAX_TERRAIN_HEIGHT = 70;
    public const float SNOW_HEIGHT = 13.0f;
    private const int SnowLine = 58;

    public int perlTerrainInterval = 1;
    public AnimationCurve terrainHeightRamp = AnimationCurve.EaseInOut(0, 0, 70, 70);
    public AnimationCurve CityManagerRamp = AnimationCurve.EaseInOut(0, 0, 70, 70);
    public bool generateStreets;
    public float scaleWorldInX = 1;
    public float scaleWorldInZ = 1;
    public FlowersConfig flowers = new();
    public AlgaeConfig algae = new();
    public SpecialFlowersConfig specialFlowers = new();
    public TreesConfig trees = new();
    public MirralTrees mirralTrees = new();
    public AnimalsSpawnerConfig animals = new();
    public ChestSpawnConfig chests = new();
    public VoxelSpawnConfig voxelSpawnConfig = new();
    public OtherIDsConfig otherIDs = new();
    public IceConfig ice = new();
    public float perlinTerrainScaleX = 0.01f;
    public float perlinTerrainScaleZ = 0.01f;
    public bool fastWater = true;

    private int chunkSideLength;
    private int chunkSideLengthTemp, chunkDoubleLength, chunkDoubleSquareLength;
    /// <summary>
    /// Horizontal steps only, so the flood search stays in the water surface layer; depth is filled
    /// separately, straight down.
    /// </summary>
    private static readonly Index[] neighbors = [new(-1, 0, 0), new(1, 0, 0), new(0, 0, -1), new(0, 0, 1)];
    private readonly HashSet<int> visited = [];
    public int waterBlocksCount;
    private int calculatedSumOfTreesProbabilityWeights = -1;

    /// <summary>
    /// Both ramps are static, so generators share them: the first one to ask decides the curve, and
    /// later edits to a curve have no effect while its table is cached.
    /// </summary>
    private static PrecalculatedTerrainRampData? terrainHeightRampInstance;
    private static PrecalculatedTerrainRampData? terrainHeightSecoundRampInstance;

    public PrecalculatedTerrainRampData GetTerrainHeightRamp() => terrainHeightRampInstance ??= new PrecalculatedTerrainRampData(terrainHeightRamp);

    public PrecalculatedTerrainRampData GetTerrainHeightRampSecound() => terrainHeightSecoundRampInstance ??= new PrecalculatedTerrainRampData(CityManagerRamp);

    /// Forgets the first ramp so the next height request rebuilds it from the current curve.
    public static void ClearCurrentRamp() => terrainHeightRampInstance = null;

    /// <summary>
    /// Adds the seed to x and z just as generation does. The Vector3 overload adds nothing, so its
    /// caller must pass coordinates that already include the seed.
    /// </summary>
    public override int GetWorldHeight(VoxelInfo info)
    {
        var side = ChunkData.SideLength;
        var seed = Engine.WorldSeed;
        var c = info.chunk.ChunkIndex;
        return GetWorldHeight(new Vector3(c.x * side + seed + info.index.x, 0, c.z * side + seed + info.index.z));
    }

    public override int GetWorldHeight(Vector3 voxelWorldPos)
    {
        var (h, distortion, _) = SampleColumn(voxelWorldPos.X, voxelWorldPos.Z);
        // The result is the first cell above the ground, not the top block. Only heights over 30
        // are roughened: 40 with distortion 4 gives 36, while 30 stays 30.
        return h > MOUNTAIN_DISTORTION_HEIGHT ? h - distortion : h;
    }

    // Three noise layers through the height ramp: (ramp height, roughness, grass value).
    private (int Height, int Distortion, float Grass) SampleColumn(float px, float pz)
    {
        var baseNoise = PerlinNoise.Sample(perlinTerrainScaleX * px * scaleWorldInX, perlinTerrainScaleZ * pz * scaleWorldInZ);
        var detail = PerlinNoise.Sample(px * 0.055f * scaleWorldInX, pz * 0.055f * scaleWorldInZ);
        var rough = PerlinNoise.Sample(px * 0.1f, pz * 0.1f);
        // With both noises at 0.5 this is 30.45 + 9.1 = 39.55, floored to 39. With both at 1 it is
        // 79, the last entry of the ramp table; RemapHeight clamps anything outside.
        var raw = (int)MathF.Floor(baseNoise * 60.9f + 2 * (detail * 9.1f));
        return (GetTerrainHeightRamp().RemapHeight(raw), (int)(rough * 5), detail * 9.1f);
    }

    public override void GenerateVoxelData(int seed, ChunkData chunk)
    {
        var index = chunk.ChunkIndex;
        // The draws that follow form one sequence, so adding, removing or reordering a
        // GlobalRandom call changes what later cells of the chunk receive.
        GlobalRandom.InitState(index.GetHashCode());

        var side = PrepareChunk(seed, chunk);
        // The lower bound of 1 keeps the modulo and division below from dividing by zero.
        var interval = Math.Clamp(perlTerrainInterval, 1, 16);
        // One slot per x, refreshed only on sampled rows, so the rows between reuse the last
        // sampled heights.
        var heights = new int[side];

        var voxels = chunk.VoxelData.GetTmpData();
        var rotations = chunk.VoxelRotation.GetTmpData();
        var ids = otherIDs;
        var pending = PendingCells(index);
        // Stays -1 unless the surface of column (0, 0) lies inside this chunk and above the water.
        var anchorHeight = -1;
        int distortion = 0, grid = 0;
        float grass = 0;

        for (var z = 0; z < side; z++)
        for (var x = 0; x < side; x++)
        {
            float px = index.x * side + x + seed, pz = index.z * side + z + seed;
            if (x % interval == 0 && z % interval == 0)
            {
                (grid, distortion, grass) = SampleColumn(px, pz);
                heights[x] = grid;
            }
            // Snaps x down to its sampled column: with an interval of 4, x = 6 reads heights[4].
            var h = heights[interval * (x / interval)];
            var w = h > MOUNTAIN_DISTORTION_HEIGHT ? h - distortion : h;
            var onStreet = OnStreet(x, z);

            for (var y = 0; y < side; y++)
            {
                var absY = index.y * side + y;
                var i = x + side * y + side * side * z;

                // Pending cells win over terrain. The continue also skips the random draws and the
                // anchor check for that cell.
                if (pending != null && pending.TryGetValue(new Index(x, y, z), out var cell))
                {
                    voxels[i] = cell.Voxel;
                    rotations[i] = cell.Rotation;
                    continue;
                }

                // Runs before the height test on purpose: cells under the surface are overwritten
                // by Ground further down, and the open ones keep their water. With waterHeight 12
                // the top water layer is at 11.
                if (absY < waterHeight)
                {
                    if (absY == waterHeight - 1)
                    {
                        // Ice covers only this top layer. A low noise value writes 0, an empty
                        // cell, which FloodWater can later start from.
                        if (ice.enabled)
                            voxels[i] = PerlinNoise.Sample(px * ice.perlinInputScaler, pz * ice.perlinInputScaler) < ice.airHoleSize ? (ushort)0 : ids.iceBlockID;
                        else
                            voxels[i] = ids.waterBlockID;
                    }
                    else
                    {
                        voxels[i] = GlobalRandom.Value < animals.waterPlaceProbability ? animals.animalSpawnerBlockID : ids.waterBlockID;
                    }
                }

                if (x == 0 && z == 0 && absY == w && w > waterHeight) anchorHeight = y;
                // w is the first cell above ground, so solid ground is everything below it. Street
                // columns go on past w because StreetCell may also need cells higher up.
                if (absY > w && !onStreet) continue;
                if (absY == w) FirstCellAboveGround(chunk, voxels, rotations, x, y, z, w);
                else if (absY < w && !(onStreet && InTunnelSpace(absY))) Ground(chunk, voxels, rotations, x, y, z, w, onStreet, grass);
                if (onStreet) StreetCell(voxels, rotations, i, x, z, absY, w);
            }
        }

        // Must come before the flood, which reads and writes through the chunk rather than these
        // arrays.
        chunk.VoxelData.SetDataWithCheck(voxels);
        chunk.VoxelRotation.SetDataWithCheck(rotations);
        PlaceCornerBlueprint(chunk, anchorHeight);
        if (!fastWater) FloodWater(chunk);
    }

    // Grass, beach or snow on top of two layers of dirt over stone; plants grow on grass off the streets.
    protected void Ground(ChunkData chunk, ushort[] voxels, byte[] rotations, int x, int y, int z, int w, bool onStreet, float grass)
    {
        var absY = chunk.ChunkIndex.y * chunkSideLength + y;
        var i = x + chunkSideLength * y + chunkSideLength * chunkSideLength * z;
        var ids = otherIDs;
        var plantable = false;
        // For w = 20 the top block is at 19, dirt at 18 and 17, and stone from 16 down. Grass
        // needs its own cell above waterHeight: with 12, w = 14 gets grass and w = 13 gets beach.
        if (absY == w - 1)
        {
            if (w >= SnowLine) voxels[i] = ids.snowBlockID;
            else if (w - 1 > waterHeight)
            {
                voxels[i] = ids.grassBlockID;
                plantable = true;
            }
            else voxels[i] = ids.beachBlockID;
        }
        else if (absY > w - 4)
        {
            voxels[i] = ids.dirtBlockID;
        }
        else
        {
            voxels[i] = ids.stoneBlockID;
        }

        if (plantable && !onStreet) Plant(chunk, voxels, rotations, x, y, z, grass);
    }

    /// The working side lengths and the street answers of a chunk about to be generated.
    protected int PrepareChunk(int seed, ChunkData chunk)
    {
        var side = ChunkData.SideLength;
        chunkSideLength = side;
        // These sizes pack cell coordinates into an int. A side of 16 gives 160, 320 and 102400,
        // and the largest key, just under 320 cubed, fits easily.
        chunkSideLengthTemp = 10 * side;
        chunkDoubleLength = 20 * side;
        chunkDoubleSquareLength = chunkDoubleLength * chunkDoubleLength;
        DecideStreets(seed, chunk);
        return side;
    }

    // Drowns large air pockets that touch the water surface layer (ice holes and the like).
    private void FloodWater(ChunkData chunk)
    {
        var side = ChunkData.SideLength;
        var index = chunk.ChunkIndex;
        visited.Clear();
        // Local y of the top water layer. With waterHeight 12 and side 16, chunk row 0 gives 11,
        // while row 1 gives -5 and has nothing to flood.
        var m = waterHeight - index.y * side - 1;
        if (m < 0 || m >= side) return;
        var queue = new Queue<(int X, int Y, int Z)>();
        var region = new List<(int X, int Y, int Z)>();
        for (var z = 0; z < side; z++)
        for (var x = 0; x < side; x++)
        {
            // visited is shared by the searches of this pass, so a pool already walked is not
            // searched again from another of its cells.
            if (chunk.GetVoxelSimple(x, m, z) != 0 || !visited.Add(EncodeXYZToInt(x, m, z))) continue;
            queue.Clear();
            region.Clear();
            queue.Enqueue((x, m, z));
            region.Add((x, m, z));
            int minX = side, maxX = -1, minZ = side, maxZ = -1;
            while (queue.Count > 0)
            {
                var (cx, cy, cz) = queue.Dequeue();
                if (cx >= 0 && cx <= side && cy >= 0 && cy <= side && cz >= 0 && cz <= side && chunk.GetVoxel(cx, cy, cz) == 0)
                {
                    minX = Math.Min(minX, cx);
                    maxX = Math.Max(maxX, cx);
                    minZ = Math.Min(minZ, cz);
                    maxZ = Math.Max(maxZ, cz);
                }
                foreach (var step in neighbors)
                {
                    int nx = cx + step.x, ny = cy + step.y, nz = cz + step.z;
                    var id = chunk.GetVoxel(nx, ny, nz);
                    // Water counts as passable, so separate air holes joined by water form one
                    // region, and those water cells add to its size.
                    if (id != 0 && id != otherIDs.waterBlockID) continue;
                    // Keys only pack cells within ten chunks of this one; the search never gets that far.
                    if (Math.Abs(nx) >= chunkSideLengthTemp || Math.Abs(nz) >= chunkSideLengthTemp) continue;
                    if (!visited.Add(EncodeXYZToInt(nx, ny, nz))) continue;
                    queue.Enqueue((nx, ny, nz));
                    region.Add((nx, ny, nz));
                }
            }
            chunk.minMaxXZ = [minX, maxX, minZ, maxZ];
            // Regions under 180 cells stay dry, though their bounds have already been stored.
            if (region.Count < 180) continue;
            foreach (var (rx, ry, rz) in region)
            {
                // Fills each column down to the first cell that isn't empty; a region cell that is
                // already water ends its loop at once.
                for (var cy = ry; chunk.GetVoxel(rx, cy, rz) == 0; cy--)
                {
                    // Keeps a bottomless shaft from being filled forever. It leaves the whole
                    // method, not just this column.
                    if (index.y * side + cy <= -32) return;
                    chunk.SetVoxel(rx, cy, rz, otherIDs.waterBlockID, true, 0);
                    waterBlocksCount++;
                    MarkWater(chunk, rx, cy, rz);
                }
            }
            chunk.hasWater = true;
        }
    }

    private static void MarkWater(ChunkData chunk, int x, int y, int z)
    {
        // The search and the fill can leave this chunk, so the flag goes to the chunk that holds
        // the cell, if there is one.
        var holder = chunk.GetVoxelInfo(x, y, z);
        if (holder != null) holder.chunk.hasWater = true;
    }

    /// <summary>
    /// Shifts each coordinate by ten sides to make it non-negative. With side 16, (0, 11, 0)
    /// becomes 160 + 320 * 171 + 102400 * 160 = 16438880. PrepareChunk must have run first, and
    /// coordinates must lie in -160..159 or keys collide.
    /// </summary>
    public int EncodeXYZToInt(int x, int y, int z) =>
        x + chunkSideLengthTemp + chunkDoubleLength * (y + chunkSideLengthTemp) + chunkDoubleSquareLength * (z + chunkSideLengthTemp);

    public int[] DecodeIntArrayFromInt(int key)
    {
        // Undoes the packing from the largest factor down: 16438880 gives z 160, then y 171, then
        // x 160, which shift back to (0, 11, 0).
        var z = key / chunkDoubleSquareLength;
        var rest = key - z * chunkDoubleSquareLength;
        var y = rest / chunkDoubleLength;
        var x = rest - y * chunkDoubleLength;
        return [x - chunkSideLengthTemp, y - chunkSideLengthTemp, z - chunkSideLengthTemp];
    }

    /// Writes a ground cell of a column of the given height (used to rebuild rounded tunnel roofs).
    public void SetGroundVoxelInTunnels(ushort[] voxelData, int absoluteY, int columnHeight, int rawIndex, int dirtHeight, bool snowyTop)
    {
        // Cells at or above the column's height are left untouched, so a caller may pass them
        // freely.
        if (absoluteY >= columnHeight) return;
        voxelData[rawIndex] = GroundFor(absoluteY, columnHeight, dirtHeight, snowyTop);
    }

    public void SetGroundVoxelInTunnels(ChunkData chunk, int absoluteY, int columnHeight, int x, int y, int z, int dirtHeight, bool snowyTop)
    {
        if (absoluteY >= columnHeight) return;
        chunk.SetVoxel(x, y, z, GroundFor(absoluteY, columnHeight, dirtHeight, snowyTop), true, 0);
    }

    private ushort GroundFor(int absoluteY, int columnHeight, int dirtHeight, bool snowyTop)
    {
        // The tunnel voxel, when switched on, replaces every layer. Otherwise a dirtHeight of 4
        // gives the same layers as Ground, but snow follows the caller's flag instead of SnowLine.
        if (streets.useTunnelVoxel) return streets.tunnelVoxelId;
        if (absoluteY == columnHeight - 1)
            return snowyTop ? otherIDs.snowBlockID : absoluteY > waterHeight ? otherIDs.grassBlockID : otherIDs.beachBlockID;
        return absoluteY > columnHeight - dirtHeight ? otherIDs.dirtBlockID : otherIDs.stoneBlockID;
    }
}
