using Common.Managers;
using Tessaly;

namespace Gameplay;

/// What every building spot of the edition shares: its template record, its walk-in marker, the spots it waits for
/// and the turn of what is built on it.
public abstract class StaticPlace : Behaviour
{
    protected const int GroundSearchHeight = 64;

    public StaticPositionSave record = new();
    public StaticPlaceManager? manager;
    public GameObject? marker;

    public int UniqueKey => record.id;

    public List<int> dependencies => record.dependencies;

    public Vector3Int Size => Vector3Int.RoundToInt(record.size.ToVector3());

    /// What is built here is neither dug nor deleted.
    public bool indestructible => record.indestructible;

    /// The spot may be built now.
    public abstract bool toBuild { get; }

    /// Looks again at whether the spot is built and may be built.
    public abstract void Refresh();

    /// The player stepped onto the marker.
    public abstract void EnterMarker();

    public StaticPlaceMarker? Marker => marker?.GetComponent<StaticPlaceMarker>();

    public virtual void LoadProperties(StaticPositionSave saved, StaticPlaceManager owner)
    {
        record = saved;
        manager = owner;
        var markPos = saved.markPos.ToVector3();
        marker = StaticPlaceManager.markerTemplate?.Invoke() ?? new GameObject("Spot marker");
        marker.Transform.Position = GroundTop(markPos) is { } ground ? ground : markPos;
        marker.Transform.SetParent(Transform, true);
        var walkIn = marker.GetComponent<StaticPlaceMarker>() ?? marker.AddComponent<StaticPlaceMarker>();
        walkIn.staticPlace = this;
    }

    /// A fixed turn from 0 to 3, else the one that faces what is built toward its marker.
    public int GetRotation()
    {
        if (record.constantRotation is >= 0 and <= 3) return record.constantRotation;
        var markPos = marker?.Transform.Position ?? record.markPos.ToVector3();
        return RotationToward(markPos - Transform.Position);
    }

    /// Quarter turns from the direction of the marker: toward -z 0, -x 1, +z 2, +x 3.
    public static int RotationToward(Vector3 toMarker)
    {
        var angle = MathF.Atan2(toMarker.X, toMarker.Z) * 180f / MathF.PI + 135f;
        var steps = 0;
        while (angle > 0f)
        {
            angle -= 90f;
            steps++;
        }
        return steps % 4;
    }

    /// The first free cell above the highest block of a column, searched from high above, where the block a spot
    /// holds counts as free; none while that part of the world is missing.
    public static Vector3? GroundTop(Vector3 column, ushort standing = 0)
    {
        for (var y = (int)column.Y + GroundSearchHeight; y > (int)column.Y - GroundSearchHeight; y--)
        {
            var cell = Engine.PositionToVoxelInfo(column with { Y = y });
            if (cell == null) continue;
            var voxel = cell.GetVoxel();
            if (voxel is 0 or 12 || voxel == standing || Engine.GetVoxelType(voxel).VTransparency == Transparency.transparent) continue;
            return column with { Y = y + 1 };
        }
        return null;
    }

    protected StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();
}
