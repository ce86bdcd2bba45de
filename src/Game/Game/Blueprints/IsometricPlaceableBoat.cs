using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// Places a boat from above: the copy floats clear of the water and of anything around it, and may be placed only
/// while its bottom is in the water or one cell above it.
public class IsometricPlaceableBoat : IsometricPlaceableCraft
{
    private const float GroundRay = 200f;

    public override string GetErrorKey() => "water.cant.place";

    public override string GetErrorDefaultText() => "This item have to be placed on water";

    protected override void UpdatePlacement()
    {
        base.UpdatePlacement();
        EnablePlacement(CheckIfValid(), "water.cant.place");
    }

    /// The cell under the middle of the copy's bottom, or the one below it, holds water.
    public bool CheckIfValid()
    {
        if (objInstance == null) return false;
        var box = GetBounds();
        var bottom = objInstance.Transform.Position + box.Center - Vector3.UnitY * box.Extents.Y;
        return IsWater(bottom) || IsWater(bottom - Vector3.UnitY);
    }

    private static bool IsWater(Vector3 at) => Engine.PositionToVoxelInfo(at)?.GetVoxel() == Engine.usefulIDs.waterBlockID;

    public override void SnapToGround()
    {
        var box = GetBounds();
        var from = Transform.Position + box.Center - Vector3.UnitY * box.Extents.Y;
        if (Physics.Raycast(from, Vector3.Down, out var hit, GroundRay)) Transform.Position = Snap(Transform.Position with { Y = hit.Point.Y + 0.1f });
        Transform.Position = Snap(Transform.Position);
    }

    /// Clear of everything first, then up through the water to the first cell that is not water; one unit aside
    /// along x and z.
    public override Vector3 MoveFromCollisions(Vector3 starPos)
    {
        var offset = Vector3.One;
        var box = GetBounds();
        var lift = 0;
        do
        {
            offset += Vector3.UnitY;
            previousPosition = Transform.Position;
        } while (++lift < HighestLift && Overlaps(box, starPos + offset));
        do
        {
            offset += Vector3.UnitY;
            previousPosition = Transform.Position;
        } while (++lift < HighestLift && IsWater(objInstance!.Transform.Position + offset));
        return offset;
    }

    public override bool OnPlace()
    {
        PlaceCraft();
        PlacePlayer();
        DestroyObjects();
        return true;
    }

    public override void PlacePlayer()
    {
        if (playerTransform == null || playerTransform.Parent != null || objInstance == null) return;
        playerTransform.Position = objInstance.Transform.Position + Vector3.UnitY * 5f;
    }
}
