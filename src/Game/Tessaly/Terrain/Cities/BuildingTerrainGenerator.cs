using Common.Utils;

namespace Tessaly;

/// Worlds dotted with cities: the ordinary landscape, flattened to each city's level and blended back into the
/// hills over a ring of chunks, with the city's buildings facing its centre. The buildings come from the saved city
/// table; trees, flowers and street cars are drawn from the chunk's own seed, as in every world.
public class BuildingTerrainGenerator : CommonTerrainGenerator
{
    private const int SnowHeight = 58;

    public bool simplifyGenerating;
    public int heightOfIsland = 2;

    private SimplexNoise? noise;
    private int noiseSeed;
    private readonly Dictionary<string, BlueprintData?> buildings = new(StringComparer.Ordinal);

    private SimplexNoise Noise(int seed)
    {
        if (noise == null || noiseSeed != seed) (noise, noiseSeed) = (new SimplexNoise(seed), seed);
        return noise;
    }

    public override void GenerateVoxelData(int seed, ChunkData chunk)
    {
        var city = CityManager.GetNearestCity(chunk);
        if (city == null)
        {
            base.GenerateVoxelData(seed, chunk);
            return;
        }
        var index = chunk.ChunkIndex;
        // Drawn from wherever the shared generator stood, a chunk came back with other trees at each visit: a player
        // set back where they stood found a trunk there and was lifted onto the crown.
        GlobalRandom.InitState(index.GetHashCode());
        var side = PrepareChunk(seed, chunk);
        var simplex = Noise(seed);
        SetCityLevel(city, index, simplex);
        var voxels = chunk.VoxelData.GetTmpData();
        var rotations = chunk.VoxelRotation.GetTmpData();
        var blended = city.IsChunkInInterpolationRange(index);
        var inCity = city.IsChunkInCityRange(index);
        if (blended && inCity) SpawnCityChunks(chunk, city, voxels, rotations);
        var cityGround = city.index.y * side;

        for (var z = 0; z < side; z++)
        for (var x = 0; x < side; x++)
        {
            float px = index.x * side + x + seed, pz = index.z * side + z + seed;
            var detail = simplex.Evaluate(px * 0.055f * scaleWorldInX, pz * 0.055f * scaleWorldInZ);
            var baseNoise = PerlinNoise.Sample(perlinTerrainScaleX * px * scaleWorldInX, perlinTerrainScaleZ * pz * scaleWorldInZ);
            var h = Height(GetTerrainHeightRamp(), baseNoise, detail, simplex, px, pz);
            var ground = blended ? h + Blend(city, index, x, z, cityGround - h, inCity) : h;
            var onStreet = OnStreet(x, z);
            var snowy = h >= SnowHeight;

            for (var y = 0; y < side; y++)
            {
                var absY = index.y * side + y;
                var i = x + side * y + side * side * z;
                if (fastWater && absY < waterHeight)
                    voxels[i] = absY < waterHeight - 1 && GlobalRandom.Value < animals.waterPlaceProbability ? animals.animalSpawnerBlockID : otherIDs.waterBlockID;
                if (absY >= ground && !onStreet) continue;
                if (absY < ground && !(onStreet && InTunnelSpace(absY)))
                {
                    Ground(chunk, voxels, rotations, x, y, z, ground, onStreet, detail * 9.1f);
                    if (snowy && absY == ground - 1) voxels[i] = otherIDs.snowBlockID;
                }
                if (onStreet) StreetCell(voxels, rotations, i, x, z, absY, ground);
            }
        }

        chunk.VoxelData.SetDataWithCheck(voxels);
        chunk.VoxelRotation.SetDataWithCheck(rotations);
    }

    /// The first free cell above a column's ground, as a chunk lays it: the land, raised or sunk towards the city
    /// near it. The point carries the world seed added to x and z, as the other generators take it.
    public override int GetWorldHeight(Vector3 voxelWorldPos)
    {
        var (city, index, x, z, h) = Column(voxelWorldPos);
        if (city == null || !city.IsChunkInInterpolationRange(index)) return h;
        return h + Blend(city, index, x, z, city.index.y * ChunkData.SideLength - h, city.IsChunkInCityRange(index));
    }

    /// Whether a world column lies inside a city's chunks, where its buildings stand.
    public bool IsCityColumn(int worldX, int worldZ)
    {
        var seed = Engine.WorldSeed;
        var (city, index, _, _, _) = Column(new Vector3(worldX + seed, 0, worldZ + seed));
        return city != null && city.IsChunkInCityRange(index);
    }

    // The column's city (at its level), chunk, place in the chunk and unblended height.
    private (City? City, Index Chunk, int X, int Z, int Height) Column(Vector3 seeded)
    {
        var seed = Engine.WorldSeed;
        var side = ChunkData.SideLength;
        int wx = (int)MathF.Floor(seeded.X) - seed, wz = (int)MathF.Floor(seeded.Z) - seed;
        var index = new Index((int)MathF.Floor(wx / (float)side), 0, (int)MathF.Floor(wz / (float)side));
        var simplex = Noise(seed);
        float px = seeded.X, pz = seeded.Z;
        var detail = simplex.Evaluate(px * 0.055f * scaleWorldInX, pz * 0.055f * scaleWorldInZ);
        var baseNoise = PerlinNoise.Sample(perlinTerrainScaleX * px * scaleWorldInX, perlinTerrainScaleZ * pz * scaleWorldInZ);
        var h = Height(GetTerrainHeightRamp(), baseNoise, detail, simplex, px, pz);
        var city = CityManager.GetNearestCity(index);
        if (city != null) SetCityLevel(city, index, simplex);
        return (city, index, wx - index.x * side, wz - index.z * side, h);
    }

    private static int Height(PrecalculatedTerrainRampData ramp, float baseNoise, float detail, SimplexNoise simplex, float px, float pz)
    {
        var h = ramp.RemapHeight((int)MathF.Floor(baseNoise * 60.9f + detail * 9.1f * 2));
        return h > MOUNTAIN_DISTORTION_HEIGHT ? h - (int)(simplex.Evaluate(px * 0.1f, pz * 0.1f) * 5) : h;
    }

    /// How far a column rises or sinks towards the city's level: all the way inside the city, less and less over
    /// the ring around it.
    private static int Blend(City city, Index chunk, int x, int z, int towardsCity, bool inCity)
    {
        if (inCity) return towardsCity;
        var side = ChunkData.SideLength;
        var dx = city.index.x % CityManager.scale - (chunk.x % CityManager.scale - 0.5f + x / (float)side);
        var dz = city.index.z % CityManager.scale - (chunk.z % CityManager.scale - 0.5f + z / (float)side);
        var dist = MathF.Sqrt(dx * dx + dz * dz);
        var share = Math.Clamp(1 - (dist - city.radius) / (city.interpolationRadius - city.radius), 0f, 1f);
        return (int)(towardsCity * share);
    }

    /// The city's level in chunks, from the landscape at its centre in this chunk's tile unless fixed.
    private void SetCityLevel(City city, Index chunk, SimplexNoise simplex)
    {
        if (simplifyGenerating)
        {
            city.index.y = heightOfIsland;
            return;
        }
        var scale = CityManager.scale;
        city.index.x += scale * (int)MathF.Floor(chunk.x / (float)scale);
        city.index.z += scale * (int)MathF.Floor(chunk.z / (float)scale);
        var at = Transform.TransformPoint(new Vector3(city.index.x, 0, city.index.z));
        var baseNoise = PerlinNoise.Sample(at.X * perlinTerrainScaleX * scaleWorldInX, at.Z * perlinTerrainScaleZ * scaleWorldInZ);
        var detail = simplex.Evaluate(at.X * 0.055f * scaleWorldInX, at.Z * 0.055f * scaleWorldInZ);
        var height = Height(GetTerrainHeightRampSecound(), baseNoise, detail, simplex, at.X, at.Z);
        city.index.y = Math.Max(1, height / ChunkData.SideLength);
    }

    /// The buildings of the city chunk this chunk is, at its bottom, turned to face the city's centre.
    private void SpawnCityChunks(ChunkData chunk, City city, ushort[] voxels, byte[] rotations)
    {
        if (chunk.ChunkIndex.y != city.index.y) return;
        var here = CityManager.GetRelativeIndex(chunk.ChunkIndex);
        var centre = CityManager.GetRelativeIndex(city.index);
        var cityChunk = city.cityChunks.Find(c => c.x == centre.x - here.x && c.z == centre.z - here.z);
        if (cityChunk == null) return;
        // Behind the centre in x the building is turned round; level with it, it is turned a quarter and mirrored
        // on the near side.
        var behind = here.x < centre.x;
        var level = here.x == centre.x && here.z != centre.z;
        var mirrored = behind || (level && here.z < centre.z);
        var turn = behind ? 2 : level ? 3 : 0;
        foreach (var building in cityChunk.blueprintsWithPosition)
            if (Building(building.blueprintResourceName) is { } data) PlaceFacing(chunk, voxels, rotations, data, building.x, building.z, mirrored, level, turn);
    }

    private BlueprintData? Building(string name)
    {
        lock (buildings)
        {
            if (!buildings.TryGetValue(name, out var data)) buildings[name] = data = BlueprintDataFiles.ReadDataFromResources(name);
            return data;
        }
    }

    private static void PlaceFacing(ChunkData chunk, ushort[] voxels, byte[] rotations, BlueprintData data, int x0, int z0, bool mirrored,
        bool swapped, int turn)
    {
        var side = ChunkData.SideLength;
        int w = data.width, d = data.depth;
        for (var a = 0; a < w; a++)
        for (var b = 0; b < d; b++)
        for (var k = 0; k < data.height; k++)
        {
            var id = mirrored ? data.GetVoxel(w - 1 - a, k, d - 1 - b, out var stored) : data.GetVoxel(a, k, b, out stored);
            var (tx, tz) = swapped ? (x0 + b, z0 + a) : (x0 + a, z0 + b);
            var rotation = (byte)((stored + turn) % 4);
            if (tx < side && k < side && tz < side)
            {
                var i = tx + side * k + side * side * tz;
                voxels[i] = id;
                rotations[i] = rotation;
            }
            // Cells past this chunk go to a neighbour that exists.
            else chunk.SetVoxel(tx, k, tz, id, true, rotation);
        }
    }
}
