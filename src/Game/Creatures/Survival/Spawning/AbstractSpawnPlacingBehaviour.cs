/*
 * Turns a player's position into a spawn point by trying random columns in a ring around them.
 * GetRandomPosition scans a column for the wanted block, tests the space above it with
 * MonsterFitsInPosition, and falls back to GetRandomSpawnPosition once its attempts run out.
 * Subclasses name the block through placingBlockId and can widen what counts as free through
 * CellIsFree.
 */
using Common.Utils;
using Platform.Mathematics;
using Platform.Physics;
using Tessaly;

namespace SurvivalMobSpawning;

/// Finds a free spot around the player, on the kind of block a monster must stand on, a little ahead of the player.
public abstract class AbstractSpawnPlacingBehaviour : Behaviour
{
    /// <summary>
    /// Doubles as BlockAt's answer for an unloaded chunk and as the placingBlockId that skips the
    /// block scan.
    /// </summary>
    public const ushort NO_BLOCK = 65535;
    public const int ATTEMPTS = 50;
    private const int ScanTop = 100;

    public float spawnRadiusMin = 15f;
    public float spawnRadiusMax = 25f;
    public float spawnForwardOfPlayerFactor = 0.25f;

    public abstract ushort placingBlockId { get; }

    public virtual Vector3 GetRandomPosition(GameObject template, GameObject player)
    {
        for (var attempt = 0; attempt < ATTEMPTS; attempt++)
        {
            var candidate = RandomColumn(player);
            if (placingBlockId == NO_BLOCK) candidate.Y = ScanTop + 4;
            else
            {
                var found = false;
                // Scanning downwards finds the highest matching block. The 3 added below puts a
                // monster with ey = 3 just clear of it: the lowest row tested is y + 3 - 2 = y +
                // 1.
                for (var y = ScanTop; y >= 1 && !found; y--)
                {
                    if (BlockAt(candidate.X, y, candidate.Z) != placingBlockId) continue;
                    candidate.Y = y + 3;
                    found = true;
                }
                if (!found) continue;
            }
            if (MonsterFitsInPosition(template, candidate)) return candidate;
        }
        // This fallback is not tested for fit, so the caller gets a position even when all the
        // attempts fail.
        return GetRandomSpawnPosition(player);
    }

    public virtual Vector3 GetRandomSpawnPosition(GameObject player)
    {
        var column = RandomColumn(player);
        column.Y = Physics.Raycast(column, -Vector3.UnitY, out var hit, 2000f) ? hit.Point.Y + 2 : 16;
        return column;
    }

    /// <summary>
    /// Samples blocks one unit apart over the template's rounded-up bounds: extents of 0.6, 1.2 and
    /// 0.6 give 3 by 3 by 3 samples. An unloaded chunk counts as occupied, whatever CellIsFree
    /// accepts.
    /// </summary>
    public virtual bool MonsterFitsInPosition(GameObject template, Vector3 position)
    {
        var extents = RenderersBounds.MaximumBounds(template).Extents;
        var ex = (int)MathF.Ceiling(extents.X);
        var ey = (int)MathF.Ceiling(extents.Y);
        var ez = (int)MathF.Ceiling(extents.Z);
        for (var x = position.X - ex; x <= position.X + ex; x++)
            for (var y = position.Y - (ey - 1); y <= position.Y + (ey - 1); y++)
                for (var z = position.Z - ez; z <= position.Z + ez; z++)
                {
                    var block = BlockAt(x, y, z);
                    if (block == NO_BLOCK || !CellIsFree(block)) return false;
                }
        return true;
    }

    protected virtual bool CellIsFree(ushort block) => block == 0;

    /// The block at a point, or none in a chunk that is not loaded.
    public static ushort BlockAt(float x, float y, float z)
    {
        var data = Engine.PositionToChunkData(new Vector3(x, y, z));
        if (data == null || !data.VoxelsDone) return NO_BLOCK;
        return data.GetVoxel(data.PositionToVoxelIndex(new Vector3(x, y, z)));
    }

    // A column at a random angle and distance, pulled towards the player's front.
    private Vector3 RandomColumn(GameObject player)
    {
        var angle = GlobalRandom.Range(0, 360) * MathF.PI / 180f;
        var radius = GlobalRandom.Range(spawnRadiusMin, spawnRadiusMax);
        var direction = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
        var forward = player.Transform.Forward with { Y = 0 };
        var toFront = forward.LengthSquared() > 1e-6f ? Quaternion.FromToRotation(direction, Vector3.Normalize(forward)) : Quaternion.Identity;
        // Turns the direction by a share of its angle to the front: at 0.25, one 80 degrees off
        // ends 60 degrees off, with the radius unchanged.
        var pull = Quaternion.Slerp(Quaternion.Identity, toFront, spawnForwardOfPlayerFactor);
        var offset = Vector3.Transform(direction, pull) * radius;
        var at = player.Transform.Position;
        return new Vector3(at.X + offset.X, ScanTop, at.Z + offset.Z);
    }
}
