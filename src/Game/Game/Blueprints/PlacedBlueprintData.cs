using Tessaly;

namespace Gameplay;

/// The saved record of one placed blueprint; the field order is the order of its saved fields.
public class PlacedBlueprintData
{
    public List<SavedVector> placedVoxelsList = [];
    public int blocksToFillInBlueprint;
    public SavedVector position = new();
    public int rotation;
    public string dataName = "";
    public int craftableId;
    public SavedVector min = new();
    public SavedVector max = new();
    public SavedVector center = new();
    public bool built;
    public float instantFiledProgress;
    public string placeId = "";

    public Vector3 GetWorldPosition(Vector3 local) => BlueprintTurn.Turn(local - center.ToVector3(), rotation) + position.ToVector3();

    public Vector3 GetLocalPosition(Vector3 world) => BlueprintTurn.Unturn(world - position.ToVector3(), rotation) + center.ToVector3();

    public bool InBounds(Vector3 world, float offset)
    {
        var local = GetLocalPosition(world);
        return local.X >= min.x - offset && local.X <= max.x + offset
            && local.Y >= min.y - offset && local.Y <= max.y + offset
            && local.Z >= min.z - offset && local.Z <= max.z + offset;
    }

    /// Cell indices of a local position, each coordinate truncated toward zero.
    public static (int X, int Y, int Z) Cell(Vector3 local) => ((int)local.X, (int)local.Y, (int)local.Z);

    /// Whether the record can stand for its blueprint: a quarter-turn count and a box inside the blueprint.
    public bool FitsBlueprint(BlueprintData data)
    {
        if (rotation is < 0 or > 3) return false;
        var low = min.ToVector3();
        var high = max.ToVector3();
        return low.X >= 0 && low.Y >= 0 && low.Z >= 0 && high.X < data.width && high.Y < data.height && high.Z < data.depth
            && low.X <= high.X && low.Y <= high.Y && low.Z <= high.Z;
    }
}
