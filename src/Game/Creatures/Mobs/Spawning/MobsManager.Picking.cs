using Common.Utils;
using Tessaly;

namespace Gameplay;

public sealed partial class MobsManager
{
    // Cells looked at for water: one above the spawner, one, three and five below.
    private static readonly int[] WaterProbes = [1, -1, -3, -5];

    /// Swimmers and fliers over water, cars on roads, else the land kinds of this time of day. A car's heading comes
    /// from the spawner's rotation and is handed back with it rather than written into the shared config.
    private (MobSpawnConfig? Config, float? Heading) PickConfig(ChunkData chunk, Vector3 pos, byte spawnerRotation, DeterministicRNG rng)
    {
        var cell = chunk.PositionToVoxelIndex(pos);
        var ids = Engine.usefulIDs;
        if (WaterProbes.Any(dy => CellIs(chunk, cell.x, cell.y + dy, cell.z, ids.waterBlockID)))
            return (Weighted(rng, waterSumOfWeights, c => c.canSpawnInWater), null);
        if (IsRoad(chunk, cell.x, cell.y - 1, cell.z, ids))
        {
            var car = Weighted(rng, vehicleSumOfWeights, c => c.mobType == MobType.VEHICLE);
            return (car, car == null ? null : RoadHeading(spawnerRotation));
        }
        if (spawnConfigs.Length == 0) return (null, null);
        // Land falls back to the first kind that can live on land, never a fish or a car.
        var land = Weighted(rng, sumOfWeights, c => c.canSpawnOnGround && CanBeSpawnedAtCurrentDayTime(c));
        return (land ?? spawnConfigs.FirstOrDefault(c => c.canSpawnOnGround), null);
    }

    /// One draw; the sum may include kinds the filter leaves out, which then count as a miss.
    private MobSpawnConfig? Weighted(DeterministicRNG rng, float sum, Func<MobSpawnConfig, bool> eligible)
    {
        var r = rng.NextFloat();
        var total = 0f;
        foreach (var config in spawnConfigs)
        {
            if (!eligible(config)) continue;
            total += config.weight;
            if (r * sum < total) return config;
        }
        return null;
    }

    private static float RoadHeading(byte rotation) => rotation switch
    {
        1 => 180,
        2 => 270,
        3 => 90,
        _ => 0,
    };

    private static bool IsRoad(ChunkData chunk, int x, int y, int z, CommonTerrainGenerator.OtherIDsConfig ids)
    {
        bool Road(int dx, int dz) => CellIs(chunk, x + dx, y, z + dz, ids.roadBlockID) || CellIs(chunk, x + dx, y, z + dz, ids.roadLineBlockID);
        return Road(0, 0) || Road(1, 0) || Road(-1, 0) || Road(0, 1) || Road(0, -1);
    }

    // Across the chunk's edge its neighbours answer; without them nothing is water or road.
    private static bool CellIs(ChunkData chunk, int x, int y, int z, ushort id) => chunk.GetVoxel(x, y, z) == id;
}
