using System.Globalization;
using Common.Managers;
using Platform.Mathematics;
using Platform.Rendering;
using Tessaly;
using Index = Tessaly.Index;

namespace Gameplay;

/// What every building spot of the edition shares: its footprint, its walk-in marker, the spots it waits for, its
/// key in every saved record and the turn of what is built on it.
public abstract class StaticPlace : Behaviour
{
    protected const int GroundSearchHeight = 64;

    protected bool _build;
    private Index? _index;
    protected bool _toBuild;

    /// A fixed turn from 0 to 3 of what is built here; any other value: the turn that faces the marker.
    public int constantRotation = -1;
    public Color customMarkerColor = Color.White;

    /// The keys of the spots that must be built first.
    public List<int> dependencies = [];

    /// What is built here is neither dug nor deleted.
    public bool indestructible;
    public string name = "";

    /// The building level one of the spots waited for must reach first.
    public int neededBuildingLevel;

    /// A box that shows the footprint while the spot may be built.
    public Transform? positionVisualiser;

    /// Scale and move the footprint box to the spot's size and turn.
    public bool resizeVisualisation = true;
    public Vector3Int size;
    public StaticPlaceMarker? staticPlaceMarker;

    /// Where the player is put after building; only with useTeleportationMarker.
    public GameObject? teleportationMarker;

    /// The spot's identity in every saved record; 0 until one is given.
    public int UniqueKey;
    public bool useCustomMarkerColor;
    public bool useTeleportationMarker;

    protected static StaticPlaceManager? Places => Manager.GetIfPresent<StaticPlaceManager>();

    protected static StateMachineManager? Machine => Manager.GetIfPresent<StateMachineManager>();

    public GameObject? Marker => staticPlaceMarker ? staticPlaceMarker!.GameObject : null;

    /// The chunk the spot belongs to: the one under its position, unless the manager gave it one.
    public Index ChunkIndex
    {
        get => _index ??= Engine.PositionToIndex(Transform.Position - Vector3.UnitY);
        set => _index = value;
    }

    public virtual bool build
    {
        get => _build;
        set
        {
            _build = value;
            toBuild = !value && (Places?.DependenciesBuild(dependencies) ?? false);
        }
    }

    /// Takes its state again as it stands, with what the spots it waits for reached by now.
    public void ReapplyBuild() => build = _build;

    /// The spot may be built now; the footprint box and the marker show while it may.
    public virtual bool toBuild
    {
        get => _toBuild;
        set
        {
            positionVisualiser?.GameObject.SetActive(value);
            Marker?.SetActive(value);
        }
    }

    /// Looks again at whether the spot is built and may be built.
    public abstract void Refresh();

    /// What the spots share before their first frame: a key and a name when the record gave none, and a look. The
    /// key comes first, so no status is ever kept under 0.
    protected override void Start()
    {
        if (UniqueKey == 0) AssignUniqueId();
        if (string.IsNullOrWhiteSpace(name)) name = GlobalRandom.Range(int.MinValue, int.MaxValue).ToString(CultureInfo.InvariantCulture);
        Refresh();
    }

    /// The player stepped onto the marker.
    public virtual void EnterMarker()
    {
    }

    /// The record of the spot as it stands now, in the template files' form.
    public virtual StaticPositionSave GetSave()
    {
        var marker = Marker;
        return new StaticPositionSave
        {
            markPos = SavedVector.From(marker ? marker!.Transform.Position : Transform.Position),
            telPos = SavedVector.From(teleportationMarker ? teleportationMarker!.Transform.Position : marker ? marker!.Transform.Position : Transform.Position),
            useTelMarker = useTeleportationMarker,
            pos = SavedVector.From(Transform.Position),
            id = UniqueKey,
            name = name,
            constantRotation = constantRotation,
            useCustomMarkerColor = useCustomMarkerColor,
            customMarkerColor = SavedColor.From(customMarkerColor),
            neededBuildingLevel = neededBuildingLevel,
            type = GetType().Name,
            indestructible = indestructible,
            dependencies = [.. dependencies],
            size = SavedVector.From(new Vector3(size.X, size.Y, size.Z)),
            savedChunkIndex = ChunkIndex,
        };
    }

    /// Takes the record's settings; the marker stands on the ground at the record's marker column. The spot's own
    /// position is set when it is made.
    public virtual void LoadProperties(StaticPositionSave record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (Marker is { } marker) marker.Transform.Position = OnGround(record.markPos.ToVector3());
        if (teleportationMarker) teleportationMarker!.Transform.Position = record.telPos.ToVector3();
        useTeleportationMarker = record.useTelMarker;
        UniqueKey = record.id;
        indestructible = record.indestructible;
        dependencies = [.. record.dependencies ?? []];
        name = record.name ?? "";
        useCustomMarkerColor = record.useCustomMarkerColor;
        customMarkerColor = (record.customMarkerColor ?? new SavedColor()).ToColor();
        if (useCustomMarkerColor) TintMarker();
        constantRotation = record.constantRotation;
        neededBuildingLevel = record.neededBuildingLevel;
        size = Vector3Int.RoundToInt((record.size ?? new SavedVector()).ToVector3());
        SetSizePositionVisualiser();
    }

    // The marker is drawn by its lines.
    private void TintMarker()
    {
        if (Marker is not { } marker) return;
        foreach (var line in marker.GetComponentsInChildren<LineRenderer>(true))
        {
            line.StartColor = line.EndColor = customMarkerColor;
            if (line.SharedMaterial is { } material) line.SharedMaterial = new Material(material) { Color = customMarkerColor };
        }
    }

    /// A key no other spot, template record or saved progress uses, counted up from the bits of this frame's step.
    public void AssignUniqueId()
    {
        var start = BitConverter.SingleToInt32Bits(Time.DeltaTime);
        var places = Places;
        UniqueKey = StaticPlaceManager.FreeKey(start, key => places?.IdUsed(key, this) ?? false);
    }

    /// Centres the footprint box on the cells the spot covers: a side of even length moves half a cell toward
    /// the side its turn gives.
    public void SetSizePositionVisualiser()
    {
        if (!resizeVisualisation || positionVisualiser == null) return;
        var (offset, scale) = FootprintBox(size, GetRotation());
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
        if (!useTeleportationMarker || !teleportationMarker) return;
        var target = teleportationMarker!.Transform.Position;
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

    /// A fixed turn from 0 to 3, else the one that faces what is built toward its marker.
    public int GetRotation()
    {
        if (constantRotation is >= 0 and <= 3) return constantRotation;
        var marker = Marker;
        return RotationToward((marker ? marker!.Transform.Position : Transform.Position) - Transform.Position);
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

    /// The point on the ground of its column, or the point itself while that part of the world is missing.
    protected static Vector3 OnGround(Vector3 point) => GroundTop(point) ?? point;

    /// The first free cell above the highest block of a column, searched from high above, where the block a spot
    /// holds counts as free; none while that part of the world is missing.
    public static Vector3? GroundTop(Vector3 column, ushort standing = 0)
    {
        for (var y = (int)column.Y + GroundSearchHeight; y > (int)column.Y - GroundSearchHeight; y--)
        {
            var cell = Engine.PositionToVoxelInfo(column with { Y = y });
            if (cell == null || Free(cell.GetVoxel(), standing)) continue;
            // A hill may rise above where the search began, or on into a chunk not yet in the world: the top is the
            // first free cell over the ground, else unknown.
            for (var above = y + 1; ; above++)
            {
                var over = Engine.PositionToVoxelInfo(column with { Y = above });
                if (over == null) return null;
                if (Free(over.GetVoxel(), standing)) return column with { Y = above };
            }
        }
        return null;
    }

    private static bool Free(ushort voxel, ushort standing) =>
        voxel is 0 or 12 || voxel == standing || Engine.GetVoxelType(voxel).VTransparency == Transparency.transparent;
}
