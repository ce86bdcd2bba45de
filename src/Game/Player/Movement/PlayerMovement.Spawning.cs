using Gameplay;

namespace Tessaly;

public partial class PlayerMovement
{
    /// How deep a water column the climb to its surface goes through at most.
    public const int WaterClimbLimit = 64;

    public GameObject? SpawnAndMountVehicle(VehicleController template) => SpawnAndMountVehicle(template, Vector3.Zero, false);

    /// Makes a vehicle at the player, lifted clear of the blocks around, and seats the player in it. A water
    /// vehicle is refused, and the player left where it stood, unless water lies where the player would land.
    public GameObject? SpawnAndMountVehicle(VehicleController template, Vector3 spawnPosition, bool overridePosition)
    {
        var action = VehicleHoverAction.OfPlayer();
        if (action == null) return null;
        // Over cells not loaded yet there is room at once.
        var above = Transform.Position + new Vector3(0, 3, 0);
        var landing = overridePosition ? spawnPosition : (FreeSpaceAbove(above) ?? above + Vector3.UnitY) + new Vector3(0, 3, 0);
        var from = Transform.Position;
        Transform.Position = landing;
        var spawned = SpawnMount(template.GameObject, template.isWaterVehicle);
        if (spawned == null)
        {
            Transform.Position = from;
            return null;
        }
        spawned.Name = template.GameObject.Name;
        action.ForceEnterVehicle(spawned);
        return spawned;
    }

    /// Makes a creature to ride at the player and seats the player on it; nothing without the mount hover action.
    public GameObject? SpawnAndMountMountable(Mountable template)
    {
        ArgumentNullException.ThrowIfNull(template);
        var action = GetComponent<CameraEventsSender>()?.GetHoverAction<MountMobsHoverAction>();
        if (action == null) return null;
        var spawned = SpawnMount(template.GameObject, false)!;
        spawned.Name = template.Transform.Root.GameObject.Name;
        if (spawned.GetComponentInChildren<Mountable>() is { } mount) action.ForceMount(mount);
        return spawned;
    }

    /// The whole object the template belongs to, made at the player and turned as the player is; on water only at
    /// its surface, and none when the player is not in water.
    private GameObject? SpawnMount(GameObject templateRoot, bool onlyOnWaterSurface)
    {
        var position = Transform.Position;
        if (onlyOnWaterSurface && !GetWaterSurfacePosition(ref position)) return null;
        return EngineObject.Instantiate(templateRoot.Transform.Root.GameObject, position, Transform.Rotation);
    }

    /// Moves the point up to the first cell above the water it is in; false when it is not in water (an unloaded
    /// cell is not water).
    public static bool GetWaterSurfacePosition(ref Vector3 position)
    {
        var water = Engine.usefulIDs.waterBlockID;
        if (Engine.PositionToVoxelInfo(position)?.GetVoxel() != water) return false;
        for (var n = 1; n <= WaterClimbLimit; n++)
        {
            var above = position + new Vector3(0, n, 0);
            if (Engine.PositionToVoxelInfo(above)?.GetVoxel() == water) continue;
            position = above;
            return true;
        }
        return false;
    }
}
