using Common.Utils;

namespace Tessaly;

/// The cells a block's object takes beside its own (a launcher's table, pond or seat): put down against the aim, the
/// object cannot lift itself clear as it does in the placement view, so every one of them must be free.
public static class SpawnedObjectFootprint
{
    // Less of the object than this in a neighbouring cell leaves the cell out.
    private const float Overhang = 0.1f;

    /// True when the object the block makes in <paramref name="cell"/>, turned by <paramref name="rotation"/> quarter
    /// turns, meets nothing but air, water, flowers and tall grass, and what the object lays around itself has room; a
    /// block that makes no object always fits.
    public static bool IsFree(VoxelInfo cell, ushort blockId, byte rotation)
    {
        if (Template(blockId) is not { } template) return true;
        if (RenderersBounds.MaximumBoundsOrNone(template) is not { } box) return true;
        var turn = Quaternion.Euler(0, rotation * 90f, 0);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(-float.MaxValue);
        foreach (var corner in Corners(box))
        {
            var turned = Vector3.Transform(corner, turn);
            min = Vector3.Min(min, turned);
            max = Vector3.Max(max, turned);
        }
        var index = cell.index;
        // The ground under the object's foot is not part of it.
        var low = new Vector3Int(Near(min.X), Math.Max(0, Near(min.Y)), Near(min.Z));
        var high = new Vector3Int(Far(max.X), Math.Max(0, Far(max.Y)), Far(max.Z));
        for (var x = low.X; x <= high.X; x++)
            for (var y = low.Y; y <= high.Y; y++)
                for (var z = low.Z; z <= high.Z; z++)
                    if ((x, y, z) != (0, 0, 0) && !GivesWay(cell.chunk.GetVoxel(index.x + x, index.y + y, index.z + z))) return false;
        return template.GetComponentInChildren<InteractiveObject>() is not { } laid || laid.HasRoomAround(Engine.VoxelInfoToPosition(cell), rotation);
    }

    /// True for a block that stands for an object beside its cell: a launcher, a machine.
    public static bool MakesObject(ushort blockId) => Template(blockId) != null;

    private static GameObject? Template(ushort blockId) =>
        VoxelEventsInstancesCache.GetInstanceForVoxelId(blockId) is TemplateSpawnerVoxelEvents { templateToSpawn: { } template } ? template : null;

    // Cells are a unit wide around their centres: the object reaches the next one only beyond its half and the overhang.
    private static int Near(float offset) => (int)MathF.Ceiling(offset + Overhang - 0.5f);

    private static int Far(float offset) => (int)MathF.Floor(offset - Overhang + 0.5f);

    /// True for what an object may be put over: air, water, flowers and the grass one walks through.
    public static bool GivesWay(ushort id)
    {
        if (id == 0 || id == Engine.usefulIDs.waterBlockID) return true;
        var type = Engine.GetVoxelType(id);
        // The grass block counts as grass too, but it is ground: only the grass one walks through gives way.
        return type.isThatFlower || type.isItSomeKindOfGrass && type.VColliderType == ColliderType.none;
    }

    private static IEnumerable<Vector3> Corners(Bounds box)
    {
        for (var i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z);
    }
}
