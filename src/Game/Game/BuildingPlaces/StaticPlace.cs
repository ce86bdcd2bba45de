using System.Globalization;
using Common.Managers;
using Platform.Mathematics;
using Platform.Rendering;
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

    /// Where the player is put after building; only with the record's useTelMarker.
    public GameObject? teleportationMarker;

    /// A box that shows the footprint while the spot may be built.
    public Transform? positionVisualiser;

    /// Scale and move the footprint box to the spot's size and turn.
    public bool resizeVisualisation = true;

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
        ArgumentNullException.ThrowIfNull(saved);
        ArgumentNullException.ThrowIfNull(owner);
        record = saved;
        manager = owner;
        if (saved.id == 0) AssignUniqueId();
        if (string.IsNullOrWhiteSpace(saved.name))
            saved.name = GlobalRandom.Range(int.MinValue, int.MaxValue).ToString(CultureInfo.InvariantCulture);
        var markPos = saved.markPos.ToVector3();
        marker = StaticPlaceManager.markerTemplate?.Invoke() ?? new GameObject("Spot marker");
        marker.Transform.Position = GroundTop(markPos) is { } ground ? ground : markPos;
        marker.Transform.SetParent(Transform, true);
        var walkIn = marker.GetComponent<StaticPlaceMarker>() ?? marker.AddComponent<StaticPlaceMarker>();
        walkIn.staticPlace = this;
        if (saved.useTelMarker)
        {
            teleportationMarker = new GameObject("Teleport marker");
            teleportationMarker.Transform.Position = saved.telPos.ToVector3();
            teleportationMarker.Transform.SetParent(Transform, true);
        }
        if (StaticPlaceManager.footprintTemplate?.Invoke() is { } box)
        {
            positionVisualiser = box.Transform;
            positionVisualiser.SetParent(Transform, false);
        }
        SetSizePositionVisualiser();
    }

    /// A key no other spot, template record or saved progress uses, counted up from the bits of this frame's step.
    public void AssignUniqueId()
    {
        var start = BitConverter.SingleToInt32Bits(Time.DeltaTime);
        record.id = StaticPlaceManager.FreeKey(start, key => manager?.IdUsed(key, this) ?? false);
    }

    /// Shows the marker and the footprint box while the spot is offered.
    protected void ShowOffer(bool markerShown, bool offered)
    {
        marker?.SetActive(markerShown);
        positionVisualiser?.GameObject.SetActive(offered);
    }

    /// Centres the footprint box on the cells the spot covers: a side of even length moves half a cell toward
    /// the side its turn gives.
    public void SetSizePositionVisualiser()
    {
        if (!resizeVisualisation || positionVisualiser == null) return;
        var (offset, scale) = FootprintBox(Size, GetRotation());
        positionVisualiser.LocalPosition = offset;
        positionVisualiser.LocalScale = scale;
    }

    public static (Vector3 Offset, Vector3 Scale) FootprintBox(Vector3Int size, int rotation)
    {
        static float Half(int length, float sign) => length % 2 != 0 ? 0f : 0.5f * sign;
        var offset = rotation switch
        {
            1 => new Vector3(Half(size.Z, 1), 0, Half(size.X, -1)),
            2 => new Vector3(Half(size.X, -1), 0, Half(size.Z, -1)),
            3 => new Vector3(Half(size.Z, -1), 0, Half(size.X, 1)),
            _ => new Vector3(Half(size.X, 1), 0, Half(size.Z, 1)),
        };
        var scale = rotation is 1 or 3 ? new Vector3(size.Z, 1, size.X) : new Vector3(size.X, size.Y, size.Z);
        return (offset, scale);
    }

    /// After building: the player stands at the spot's teleport marker, the camera turned toward the spot.
    public void TeleportPlayer()
    {
        if (!record.useTelMarker || teleportationMarker == null) return;
        var target = teleportationMarker.Transform.Position;
        var player = PlayerGraphic.controlledPlayerInstance;
        var body = player?.GetComponentInParent<PlayerMovement>(true);
        if (body == null) return;
        var free = GroundTop(target) ?? target;
        body.Transform.Position = free;
        body.lastPosition = free;
        if (CameraRig.Instance?.Anchor is not { } anchor) return;
        var toPlace = Transform.Position - anchor.Position;
        var angles = anchor.EulerAngles;
        anchor.EulerAngles = angles with { Y = MathF.Atan2(toPlace.X, toPlace.Z) * 180f / MathF.PI };
    }

    /// The record as the spot stands now, for the authoring export.
    public StaticPositionSave GetSave()
    {
        var saved = record.Copy();
        saved.pos = SavedVector.From(Transform.Position);
        if (marker != null) saved.markPos = SavedVector.From(marker.Transform.Position);
        if (teleportationMarker != null) saved.telPos = SavedVector.From(teleportationMarker.Transform.Position);
        return saved;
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
