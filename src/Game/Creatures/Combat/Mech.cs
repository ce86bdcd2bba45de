using Platform.Physics;

namespace Gameplay;

/// A mech in the world to climb into: ridden it shows its inside and may hide the rider; left, it stays where it
/// stood among the world's saved objects, and the rider steps out beside it.
public class Mech : Mountable
{
    // Left first, as the mech always set its rider down; then the other sides.
    private static readonly Vector3[] ExitSides = [-Vector3.UnitX, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitZ];

    public GameObject? mainMesh;
    public GameObject? interiorMesh;
    public bool hasToHideBody;
    public Transform? player;

    public override bool simulateMovement
    {
        set { }
    }

    public override void MountMob(Transform playerTransform)
    {
        ArgumentNullException.ThrowIfNull(playerTransform);
        mainMesh?.SetActive(false);
        interiorMesh?.SetActive(true);
        player = playerTransform;
        MountAndPosition(playerTransform);
        if (hasToHideBody) ShowRider(false);
    }

    public override void Unmount()
    {
        var saved = GetComponentInChildren<SaveTransform>(true);
        var parent = saved?.module?.transformsParent ?? Common.Managers.Manager.GetIfPresent<SaveTransformsManager>()?.Transform;
        Transform.SetParent(parent, true);
        if (player != null) player.Position = ExitPoint(player.Position);
        mainMesh?.SetActive(true);
        interiorMesh?.SetActive(false);
        ShowRider(true);
        onMounted?.Invoke(false);
    }

    /// One unit to the side where the rider fits; left when no side is free.
    public Vector3 ExitPoint(Vector3 from)
    {
        foreach (var side in ExitSides)
            if (Fits(from + side)) return from + side;
        return from + ExitSides[0];
    }

    // The mech itself and its rider are not in the way.
    private bool Fits(Vector3 point) => Physics.OverlapBox(point, VehicleExits.ExitBoxSize / 2f, Quaternion.Identity, Physics.AllLayers, QueryTriggerInteraction.Ignore)
        .All(c => c.Transform.IsChildOf(Transform) || (player != null && c.Transform.IsChildOf(player)));

    private void ShowRider(bool show) => player?.GetComponent<Tessaly.PlayerController>()?.ShowAvatar(show);
}
