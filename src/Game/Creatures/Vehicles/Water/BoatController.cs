using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// Beside a boat: it keeps the boat upright, lets it run only while driven, and stops it dead whenever the stick
/// points it at a cell that is not water, so it never leaves the water.
public class BoatController : Behaviour
{
    public ushort blockId;
    public Vector3 neighborDirection = new(0, -1.5f, 0);
    public float boatHeightYOffset = 0.5f;
    public Rigidbody? body;
    public Boat? boat;
    public ushort voxelId;

    protected override void Awake()
    {
        neighborDirection.Y = -1f - boatHeightYOffset;
        body = GetComponent<Rigidbody>();
        boat = GetComponent<Boat>();
        if (blockId == 0) blockId = Engine.usefulIDs.waterBlockID;
    }

    protected override void Update()
    {
        if (boat == null) return;
        var towardWater = ProbeShore(boat);
        Transform.Rotation = Quaternion.Euler(0, Transform.EulerAngles.Y, 0);
        boat.Enabled = boat.isInUse;
        if ((!towardWater || !boat.isInUse) && body != null) body.Velocity = Vector3.Zero;
    }

    /// Whether the cell below and ahead along the stick is water; an unloaded cell counts as land.
    public bool ProbeShore(Boat driven)
    {
        if (driven.isInUse)
        {
            var aim = driven.stick;
            var ahead = aim.Length() > 0.1f ? Vector2.Normalize(aim) : Vector2.Zero;
            neighborDirection = new Vector3(ahead.X, neighborDirection.Y, ahead.Y);
        }
        voxelId = Engine.PositionToVoxelInfo(Transform.Position + Transform.Rotation.Rotate(neighborDirection))?.GetVoxel() ?? 0;
        return voxelId == blockId;
    }
}
