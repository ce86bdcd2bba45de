using Common.Behaviours;
using Platform.Physics;
using Tessaly;

namespace Gameplay;

/// Drives a traffic vehicle along road blocks: every 0.2 s it probes the cells ahead and to both sides and turns away
/// from the road's ends and edges; between probes it keeps moving as last decided.
public class CarNavigator : MobNavigator, ITriggerHandler
{
    /// Traffic is made by spawners on roads only.
    public override MobsManager.MobType kind => MobsManager.MobType.VEHICLE;

    public Voxel[] blockToFollow = [];
    public Voxel? blockToSet;
    public float vehicleSpeed = 0.05f;
    public VoxelInfo? currentVoxel;
    public EngineSoundsBasedOnVelocity? engineSound;
    public float coneSize = 45f;
    public float lengthOfProbes = 4f;
    public float sideProbesLenght = 0.75f;
    public float angleToChange = 1f;
    public bool carIsStoped;
    public bool forwardFixer = true;
    public float checkTimeSpace = 0.2f;
    public ushort[] blockToFollowIds = [];
    public bool isVisible = true;
    public bool foundedLine;
    public float lastCheck;
    public float angleValueToFixLater;

    protected override void Start()
    {
        engineSound = GetComponentInChildren<EngineSoundsBasedOnVelocity>();
        // A template made before the block types were loaded names its roads by id.
        if (blockToFollow.Length > 0) blockToFollowIds = [.. blockToFollow.Select(b => b.index)];
    }

    protected override void FixedUpdate() => UpdateMovement();

    public override void UpdateMovement()
    {
        if (carIsStoped || !isVisible) return;
        if (Time.Elapsed - lastCheck > checkTimeSpace)
        {
            foundedLine = FindBlockInLine();
            lastCheck = Time.Elapsed;
        }
        if (!foundedLine) return;
        Transform.Translate(Vector3.Normalize(Transform.Forward) * vehicleSpeed, Space.World);
        engineSound?.PlayAtVolume(1f);
    }

    /// The heading in the ground plane, counter-clockwise from world x; a positive offset looks to the car's left.
    public float GetCurrentAngle(float offset) => 90f - Transform.EulerAngles.Y + offset;

    public bool FindBlockInLine()
    {
        currentVoxel = Engine.VoxelRaycast(Transform.Position + Vector3.UnitY, -Vector3.UnitY, 4f, ignoreTransparent: true);
        if (currentVoxel == null || !IsRoad(currentVoxel.GetVoxel())) return false;
        var ahead = GetCurrentAngle(0);
        var side = lengthOfProbes * sideProbesLenght;
        bool Left() => CheckInLine(ahead + coneSize, side);
        bool Right() => CheckInLine(ahead - coneSize, side);
        if (!CheckInLine(ahead, lengthOfProbes))
        {
            if (Left()) Turn(-0.1f * angleToChange);
            else if (Right()) Turn(angleToChange);
            else return false;
            return true;
        }
        if (!forwardFixer) return true;
        // Small turns away from an edge, undone bit by bit once the road is wide again.
        var nudge = 0.05f * angleToChange;
        if (!Left())
        {
            Turn(nudge);
            angleValueToFixLater += nudge;
        }
        else if (!Right())
        {
            Turn(-nudge);
            angleValueToFixLater -= nudge;
        }
        else if (MathF.Abs(angleValueToFixLater) > 1e-4f)
        {
            var back = angleValueToFixLater / 20f;
            Turn(-back);
            angleValueToFixLater -= back;
        }
        return true;
    }

    /// Every cell of the line is road; cells in chunks that are not loaded are not.
    public bool CheckInLine(float angle, float length)
    {
        if (currentVoxel == null) return false;
        foreach (var (x, y, z) in CheckBlocksOnNaiveLine(currentVoxel.index, angle, length))
            if (currentVoxel.chunk.GetVoxelInfo(x, y, z) is not { } cell || !IsRoad(cell.GetVoxel())) return false;
        return true;
    }

    /// The cells from a start cell towards an angle, one per step of the longer axis; the start itself is not listed.
    public static List<(int X, int Y, int Z)> CheckBlocksOnNaiveLine(Tessaly.Index start, float angle, float distance)
    {
        var theta = angle * (3.1415927f / 180f);
        var dx = MathF.Round(MathF.Cos(theta) * distance);
        var dz = MathF.Round(MathF.Sin(theta) * distance);
        var steps = (int)MathF.Max(MathF.Abs(dx), MathF.Abs(dz));
        var cells = new List<(int, int, int)>(steps);
        float x = start.x, z = start.z;
        for (var i = 0; i < steps; i++)
        {
            x += dx / steps;
            z += dz / steps;
            cells.Add(((int)MathF.Round(x), start.y, (int)MathF.Round(z)));
        }
        return cells;
    }

    private bool IsRoad(ushort id) => Array.IndexOf(blockToFollowIds, id) >= 0;

    private void Turn(float change)
    {
        var yaw = Transform.EulerAngles.Y;
        Transform.Rotation = Quaternion.Euler(0, yaw + change, 0);
    }

    protected override void OnBecameVisible() => isVisible = true;

    protected override void OnBecameInvisible() => isVisible = false;

    public void OnTriggerEnter(Collider other)
    {
        if (StopsTraffic(other)) carIsStoped = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (StopsTraffic(other)) carIsStoped = false;
    }

    // Traffic stops for every vehicle that is not traffic itself.
    private static bool StopsTraffic(Collider other) =>
        string.Equals(other.GameObject.Tag, "vehicle", StringComparison.OrdinalIgnoreCase) && other.GetComponent<CarMob>() == null;
}
