using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// Where a player leaving a vehicle is put: the first free authored exit, else beside the body's left or right side,
/// else a fixed point above and to the left of the seat.
public static class VehicleExits
{
    /// The box a player needs to stand at an exit point.
    public static readonly Vector3 ExitBoxSize = new(1f, 1.8f, 1f);

    /// Where the player is put, in the player's own space, when no exit is free.
    public static readonly Vector3 FallbackExit = new(-3f, 4f, 0f);

    /// The exit in the seated player's own space, so that setting it as the local position puts the player there.
    public static Vector3 Find(Transform vehicle, Transform seated, IReadOnlyList<Vector3> exitOffsets, GameObject? mainMesh)
    {
        foreach (var offset in exitOffsets)
        {
            var point = vehicle.TransformPoint(offset);
            if (IsFree(point)) return InSpaceOf(seated, point);
        }
        if (mainMesh == null || MeshBounds(mainMesh) is not { } bounds) return FallbackExit;
        var side = bounds.Size.X / 2f + 1f;
        foreach (var local in (ReadOnlySpan<Vector3>)[new Vector3(-side, 1, 0), new Vector3(side, 1, 0)])
        {
            var point = vehicle.TransformPoint(local);
            if (IsFree(point)) return InSpaceOf(seated, point);
        }
        return FallbackExit;
    }

    /// For the vehicles that put the player out above the seat: left of it when there is room, else right of it, else
    /// left as it always was. The result is in the seat's own space.
    public static Vector3 BesideSeat(Transform seat)
    {
        var right = FallbackExit with { X = -FallbackExit.X };
        foreach (var local in (ReadOnlySpan<Vector3>)[FallbackExit, right])
            if (IsFree(seat.TransformPoint(local))) return local;
        return FallbackExit;
    }

    public static bool IsFree(Vector3 point) =>
        Physics.OverlapBox(point, ExitBoxSize / 2f, Quaternion.Identity, Physics.AllLayers, QueryTriggerInteraction.Ignore).Length == 0;

    private static Vector3 InSpaceOf(Transform seated, Vector3 point) =>
        seated.Parent != null ? seated.Parent.InverseTransformPoint(point) : point;

    private static Bounds? MeshBounds(GameObject mesh)
    {
        Bounds? all = null;
        foreach (var renderer in mesh.GetComponentsInChildren<Renderer>(true))
        {
            if (all is not { } b) all = renderer.Bounds;
            else
            {
                b.Encapsulate(renderer.Bounds);
                all = b;
            }
        }
        return all;
    }
}
